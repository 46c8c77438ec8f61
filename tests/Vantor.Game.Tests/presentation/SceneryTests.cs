/*
 * Checks the camera's view of the field, the nebula's colours and two components that move props.
 * Each test starts its own game, runs it for a known time and compares the result with values
 * worked out from speed and time. Prop hangs a component on a new child of the persistent scene,
 * where nothing else moves it.
 */
namespace Vantor.Game.Tests;

public class SceneryTests
{
    /// <summary>
    /// The field measures 64 by 36. A narrower window keeps the 64 across and shows more height, 48
    /// at 4 to 3; a wider one keeps the 36 and shows 84 across.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 64, 36)]
    [InlineData(1024, 768, 64, 48)]
    [InlineData(2520, 1080, 84, 36)]
    public void The_camera_shows_at_least_the_whole_field(int width, int height, float across, float high)
    {
        using var game = new TestGame();
        game.RunUntil(() => Camera.Main is { IsActiveAndEnabled: true });

        game.Host.Resize(width, height);
        game.RunFrames();

        // The view is centred on the origin, so its top right corner lies at half of each measure;
        // up on the screen is Z in the world.
        var topRight = Camera.Main!.ViewportToWorldPoint(Vector3.One);
        Assert.Equal(across / 2, topRight.X, tolerance: 0.01f);
        Assert.Equal(high / 2, topRight.Z, tolerance: 0.01f);
    }

    [Fact]
    public void An_interrupted_change_of_sky_goes_on_from_the_colours_on_show()
    {
        using var game = new TestGame();
        var nebula = Prop(new Nebula());
        nebula.Show(new(Color.Black, Color.Black, Color.Black));
        nebula.Show(new(Color.White, Color.White, Color.White), seconds: 2);
        game.RunSeconds(1);

        var legendary = Skies.Load().Sectors[SectorRarity.Legendary];
        nebula.Show(legendary, seconds: 1);

        // No frame has run since the new change began, so the colour must still be that of one
        // second out of two from black to white.
        Assert.Equal(0.5f, nebula.Colors.skyBoxColor.R, tolerance: 0.02f);
        game.RunSeconds(1.1f);
        Assert.Equal(legendary, nebula.Colors);
    }

    [Fact]
    public void A_prop_spins_and_bobs_about_its_start_and_rests_while_the_game_is_paused()
    {
        using var game = new TestGame();
        // The axis has a length of 7, yet the prop moves only 0.5 either way, so the length must
        // not scale the bob.
        var prop = Prop(new RotateAndBob { bobAxis = new Vector3(0, 7, 0) }).Transform;
        // Set before the first frame, so that 3 is the height it bobs about.
        prop.LocalPosition = new Vector3(0, 3, 0);
        var heights = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.RunFrames();
            heights.Add(prop.Position.Y);
        }

        Time.Scale = 0;
        game.RunSeconds(0.5f);

        Assert.Equal(2.5f, heights.Min(), tolerance: 0.01f);
        Assert.Equal(3.5f, heights.Max(), tolerance: 0.01f);
        Assert.Equal(heights[^1], prop.Position.Y);
        Assert.Equal(180, prop.EulerAngles.Y, tolerance: 2f);
    }

    [Fact]
    public void A_slow_rotation_prefers_the_first_chosen_axis_and_otherwise_tumbles()
    {
        using var game = new TestGame();
        // Both axes are chosen, but a turn about Y alone is expected: 30 degrees in three seconds.
        var chosen = Prop(new RandomSlowRotation { aroundY = true, aroundZ = true }).Transform;
        var tumbling = Prop(new RandomSlowRotation()).Transform;

        game.RunSeconds(3);

        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, 30, 0), chosen.Rotation), 0, 0.5f);
        // The axis is not known here, so only the size of the turn is checked.
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, tumbling.Rotation), 29.5f, 30.5f);
    }

    private static T Prop<T>(T component) where T : Component => Scenes.Persistent.CreateChild("Prop").Add(component);
}
