/*
 * Tests the free-flying camera and the physics test scene that the debug tools offer. One game
 * with the tools switched on serves each test, and Open brings up the test scene through the menu.
 * Objects are found by component type, then moved by keys and compared with positions noted
 * beforehand.
 */
namespace Vantor.Game.Tests;

public sealed class TestSceneTests : IDisposable
{
    private readonly TestGame game = new(new TestOptions { DebugTools = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_no_clip_camera_flies_no_faster_on_a_diagonal_and_keeps_its_limits()
    {
        // The time scale is set to zero along with the speeds, so the camera has to fly on real
        // time.
        var rig = Find<NoClipController>();
        (rig.moveSpeed, rig.scrollStep, Time.Scale) = (6, 4, 0);
        game.Press(Key.N);
        Assert.True(Cursor.IsLocked && rig.Object.Require<Camera>().Enabled);

        game.Hold(Key.W);
        game.Hold(Key.D);
        var start = rig.Transform.Position;
        game.RunSeconds(1);
        // Two keys at once would cover about 8.5 units if their directions were simply added.
        Assert.Equal(6, Vector3.Distance(start, rig.Transform.Position), 0.01f);

        game.Push(game.Mouse.Delta, new Vector2(0, -9000));
        // However far the mouse is pushed, the pitch stops one degree short of straight down.
        Assert.Equal(89, rig.Transform.EulerAngles.X, 0.1f);

        game.Scroll(-2);
        // The wheel changes the speed only while Alt is held. Two steps of 4 would then take 6
        // below zero, so it stops at the minimum.
        Assert.Equal(6, rig.moveSpeed);
        game.Hold(Key.LeftAlt);
        game.Scroll(-2);
        Assert.Equal(rig.minSpeed, rig.moveSpeed);

        game.Press(Key.N);
        Assert.False(Cursor.IsLocked || rig.Object.Require<Camera>().Enabled);
    }

    [Fact]
    public void No_clip_gives_a_body_back_exactly_what_it_took()
    {
        var rig = Find<NoClipController>().Object;
        var body = rig.Add(new RigidBody { UseGravity = true });
        // One collider is on and one is off beforehand, so the test can tell giving back from
        // simply switching everything on.
        var (solid, off) = (rig.Add(new SphereCollider()), rig.Add(new BoxCollider { Enabled = false }));

        game.Press(Key.N);
        Assert.Equal((true, false, false), (body.IsKinematic, body.UseGravity, solid.Enabled));

        // Disabling the component, without pressing N again, must also give the body back.
        rig.Require<NoClipController>().Enabled = false;
        Assert.Equal((false, true, true, false), (body.IsKinematic, body.UseGravity, solid.Enabled, off.Enabled));
    }

    [Fact]
    public void Space_knocks_the_dummy_over_and_R_sets_everything_up_again()
    {
        Open();
        Transform[] props =
        [
            Find<RagdollActivator>().hipsRigidbody.Transform,
            Find<RagdollTriggerObject>().Transform,
            Find<ForwardImpulse>().Transform,
        ];
        var starts = Array.ConvertAll(props, prop => prop.Position);

        // The second round shows that a reset leaves the scene ready to be knocked over again.
        for (var round = 0; round < 2; round++)
        {
            game.Press(Key.Space);
            Assert.True(Find<ParticleOnDezar>().particles.IsPlaying);
            game.RunSeconds(2);
            Assert.All(props, (prop, i) => Assert.True(Vector3.Distance(prop.Position, starts[i]) > 1));
            Assert.False(Find<RagdollActivator>().Object.Require<BoxCollider>().Enabled);

            game.Press(Key.R);
            game.RunSeconds(1);
            // A second after the reset each prop may have settled a little, but by less than 0.1.
            Assert.All(props, (prop, i) => Assert.True(Vector3.Distance(prop.Position, starts[i]) < 0.1f));
        }

        // Escape leaves the test scene, so its props go inactive and the title's state is
        // unchanged.
        game.Press(Key.Escape);
        Assert.Equal(GameManager.GameState.MainMenu, TestGame.State);
        Assert.False(props[0].Object.IsActive);
    }

    [Fact]
    public void The_test_camera_flies_until_it_is_locked_and_its_keys_leave_the_title_alone()
    {
        Open();
        var eye = Find<CameraNoclip>().Transform;
        var start = eye.Position;

        // W is never released, so after L only the lock can keep the camera still.
        game.Hold(Key.W);
        game.Press(Key.Space);
        game.Press(Key.L);
        var locked = eye.Position;
        game.RunSeconds(3);

        Assert.NotEqual(start, locked);
        Assert.Equal((locked, GameManager.GameState.MainMenu), (eye.Position, TestGame.State));
    }

    [Fact]
    public void A_watched_rectangle_logs_each_real_move_once()
    {
        Open();
        var watched = Find<PositionChangeDetector>().RectTransform;
        // Counted from here, since opening the scene may already have logged moves.
        var before = Moves();

        // A shift of a millionth is too small to count as a move.
        watched.AnchoredPosition += new Vector2(0.000001f, 0);
        game.RunFrames(2);
        Assert.Equal(before, Moves());

        watched.AnchoredPosition += Vector2.UnitX;
        // The second frame would show a move that is logged again while the rectangle rests.
        game.RunFrames(2);
        Assert.Equal(before + 1, Moves());

        int Moves() => game.Log.Lines(LogLevel.Info).Count(line => line.StartsWith("[PositionChangeDetector]"));
    }

    private static T Find<T>()
        where T : class => Scenes.Root.GetInChildren<T>()!;

    private void Open()
    {
        game.Press(Key.Backquote);
        game.Click("Test scene");
        game.RunFrames(2);
    }
}
