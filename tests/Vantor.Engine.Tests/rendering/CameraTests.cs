/*
 * Checks that a camera's point conversions match the matrices handed to drawing, and which way the
 * axes run on screen. One test compares the two routes for a tilted camera, the other works out a
 * pixel position by hand.
 */
namespace Vantor.Engine.Tests;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_and_the_drawn_picture_agree(bool orthographic)
    {
        var camera = NewObject().Add(new Camera { Orthographic = orthographic, OrthographicSize = 18 });
        camera.Transform.Position = new Vector3(3, 40, -20);
        camera.Transform.EulerAngles = new Vector3(60, 15, 0);
        var point = new Vector3(9, 2, 7);

        var screen = camera.WorldToScreenPoint(point);
        var view = new FrameLists().Build()[0].View;
        // Vectors are rows here, so the view matrix stands left of the projection and is applied
        // first.
        var clip = Vector4.Transform(point, view.WorldToView * view.Projection);

        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(screen)), 0.001);
        // Dividing by W gives -1 to 1 on each axis; adding one and halving makes that 0 to 1,
        // which the screen size turns into pixels.
        Assert.Equal(
            0, Vector2.Distance(screen.AsVector2(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.01);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void Seen_from_above_z_runs_up_the_screen_and_x_to_the_right()
    {
        var camera = NewObject().Add(new Camera { OrthographicSize = 18, TargetTexture = new RenderTexture(200, 100) });
        camera.Transform.Position = new Vector3(0, 50, 0);
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);

        // The size of 18 is half the picture's height, so 18 units cover 50 of its 100 pixels.
        // From the centre at (100, 50) the point lands on (150, 100), and the third value is its
        // distance of 50 from the camera.
        Assert.Equal(0, Vector3.Distance(new(150, 100, 50), camera.WorldToScreenPoint(new(18, 0, 18))), 0.001);
    }
}
