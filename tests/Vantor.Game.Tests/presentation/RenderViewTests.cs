/*
 * Checks which size a render view's texture gets and when it is freed. AddView builds a camera and
 * a panel of 800 by 400 joined in a render group; the tests then change the device, template,
 * window or panel and run frames, because the view adapts only while frames run. On the phone the
 * lines come from the template and the width from the panel's shape, while on the computer the
 * panel's pixels decide both.
 */
namespace Vantor.Game.Tests;

public class RenderViewTests
{
    /// <summary>
    /// A phone with 3000 megabytes is treated as weak; the last test sets it against one with 8000.
    /// </summary>
    private static readonly Device WeakPhone = new(DeviceKind.Phone) { SystemMemoryMegabytes = 3000 };

    /// <summary>
    /// The results are whole multiples of eight, 544 being 68 times 8. A template of 300 lines
    /// therefore ends at 304, slightly above its own height.
    /// </summary>
    [Theory]
    [InlineData(1080, 544)]
    [InlineData(400, 320)]
    [InlineData(300, 304)]
    public void A_phone_scales_a_view_down_to_a_multiple_of_eight_lines(int templateLines, int lines)
    {
        using var game = new TestGame(new TestOptions { Device = WeakPhone });
        var (group, _) = AddView();
        // The template's width of 16 has no part in the result: the panel is twice as wide as
        // high, so the width is twice the lines.
        group.textureTemplate = new RenderTexture(16, templateLines);

        game.RunFrames();

        Assert.Equal((2 * lines, lines), SizeOf(group));
    }

    /// <summary>
    /// The panel's 800 by 400 holds for a screen of 1920 by 1080; half that screen gives 400 by
    /// 200.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 800, 400)]
    [InlineData(960, 540, 400, 200)]
    [InlineData(3840, 2160, 1600, 800)]
    public void On_a_computer_a_view_has_the_pixels_that_it_covers(
        int screenWidth, int screenHeight, int width, int height)
    {
        using var game = new TestGame();
        var (group, _) = AddView();
        // The view first gets a texture at the old size, so the resize has to replace it.
        game.RunFrames();

        game.Host.Resize(screenWidth, screenHeight);
        game.RunFrames();

        Assert.Equal((width, height), SizeOf(group));
    }

    [Fact]
    public void The_texture_and_the_camera_follow_the_panel_and_listeners_hear_of_it_once()
    {
        using var game = new TestGame(new TestOptions { Device = WeakPhone });
        var (group, image) = AddView();
        game.RunFrames();
        int changes = 0;
        // Listening starts after the first frame, so the making of the texture is not counted.
        DynamicWidthRenderManager.instance.OnResolutionChanged += () => changes++;

        image.RectTransform.Width = 600;
        // Three frames run, so a change announced again in each frame would be caught.
        game.RunFrames(3);

        // The panel is now 600 by 400, which is 3 to 2, so 544 lines need 816 columns.
        Assert.Equal((816, 544), SizeOf(group));
        Assert.Equal(1.5f, group.targetCamera!.Aspect);
        Assert.Equal(1, changes);
        Assert.Contains(
            "    Test: 816x544, Color=RGBA8, Depth=D24, Created=True, MobileResidency=OnDemand, CameraActive=True, "
            + "DisplayVisible=True, Creates=1, Resizes=1, Failures=0\n",
            DynamicWidthRenderManager.BuildDiagnosticReport());
    }

    [Theory]
    [InlineData(3000, RenderGroup.MobileResidency.OnDemand, true)]
    [InlineData(3000, RenderGroup.MobileResidency.AlwaysResident, false)]
    [InlineData(8000, RenderGroup.MobileResidency.OnDemand, false)]
    public void Only_a_weak_phone_frees_a_hidden_view(
        int megabytes, RenderGroup.MobileResidency residency, bool isFreed)
    {
        var phone = new Device(DeviceKind.Phone) { SystemMemoryMegabytes = megabytes };
        using var game = new TestGame(new TestOptions { Device = phone });
        var (group, image) = AddView();
        group.mobileResidency = residency;
        game.RunFrames();
        // Held here so that its release can be checked once the view is hidden.
        var texture = group.runtimeInstance!;

        image.Enabled = group.targetCamera!.Enabled = false;
        game.RunFrames();
        Assert.Equal((isFreed, isFreed), (texture.IsReleased, image.Texture is null));

        // Only the image is shown again, and that must be enough to give camera and image one and
        // the same created texture.
        image.Enabled = true;
        game.RunFrames();
        Assert.True(group.targetCamera.TargetTexture!.IsCreated);
        Assert.Same(group.targetCamera.TargetTexture, image.Texture);
    }

    private static (int, int) SizeOf(RenderGroup group) => (group.runtimeInstance!.Width, group.runtimeInstance.Height);

    private static (RenderGroup, RawImage) AddView()
    {
        var camera = Scenes.Root.CreateChild("Camera").Add(new Camera());
        var panel = Scenes.Root.CreateRect("Panel");
        panel.Size = new Vector2(800, 400);
        var image = panel.Object.Add(new RawImage());
        return (ViewsScene.AddView(Scenes.Root, "Test", camera, image), image);
    }
}
