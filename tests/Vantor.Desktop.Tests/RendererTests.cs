/*
 * Builds small scenes in an offscreen window, renders them through the real renderer and compares
 * single pixels with colours worked out from the geometry. Each test places objects with the
 * helpers, calls Draw to run one frame and take a picture, then samples it with At, which needs an
 * earlier Draw. The camera, host and post-processing settings are made in the constructor, and
 * Dispose adds a last check to each test: no OpenGL error and no error in the log.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Vantor.Engine.Texture;

namespace Vantor.Desktop.Tests;

/// <summary>Draws small scenes, one unit to a pixel with the origin in the middle, and reads the pixels back.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Side = 256;

    private readonly GameWindow window = GameWindow.OpenOffscreen(new WindowSize(Side, Side));
    private readonly MemoryLog log = new();
    private readonly GameHost host;
    private readonly GlRenderer renderer;
    private readonly Camera camera;
    private SKBitmap? picture;

    public RendererTests()
    {
        host = new GameHost(new HostOptions { Width = Side, Height = Side, Log = log });
        renderer = new GlRenderer(window.Gl);
        // Half the side is the half-height of the view, so 256 units span 256 pixels and scene
        // coordinates can be read as pixel offsets from the middle.
        camera = Scenes.Root.CreateChild("Camera").Add(new Camera { OrthographicSize = Side / 2 });
        camera.Transform.Position = new Vector3(0, 0, -100);
        PostProcessing.Crt = false;
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, false, false)]
    [InlineData(1, true, false, true)]
    [InlineData(1, true, true, true)]
    public void Only_emission_blooms_also_in_a_view(float emission, bool isBloomOn, bool throughView, bool spills)
    {
        PostProcessing.Bloom = isBloomOn;
        Square(new Material { Shading = Shading.Unlit, Emission = emission });
        // The camera then draws into the texture and a canvas shows that texture over the whole
        // window, so the glow has to survive the detour.
        if (throughView)
            FillScreenWith(camera.TargetTexture = new RenderTexture(Side, Side));

        Draw();

        Assert.Equal(SKColors.White, At(0, 0));
        // The square is 64 wide and ends at x = 32, so any red at 38 has spilled out of it.
        Assert.Equal(spills, At(38, 0).Red > 0);
    }

    [Fact]
    public void The_key_light_is_warm_from_the_upper_left_and_the_rim_light_cool()
    {
        Square(new Material(), x: -60).Transform.EulerAngles = new Vector3(35, 35, 0);
        Square(new Material(), x: 60).Transform.EulerAngles = new Vector3(-40, -55, 0);

        Draw();

        Assert.True(At(-60, 0).Red > At(-60, 0).Blue - 5 && At(-60, 0).Red > 2 * At(60, 0).Red);
        Assert.True(At(60, 0).Blue > At(60, 0).Red + 40);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_outline_rims_a_mesh_without_covering_it_even_when_mirrored(float mirror)
    {
        var tile = Square(new Material { Shading = Shading.Unlit, Color = new Color(0, 0, 1) });
        tile.Mesh = Octahedron();
        // A negative scale on one axis reverses the winding of the triangles, which would swap
        // front and back faces if the renderer did not allow for it.
        tile.Transform.LocalScale = new Vector3(60 * mirror, 60, 60);
        var outline = tile.Object.Add(new Outline { Color = new Color(1, 0, 0), Width = 40 });

        Draw();
        // Seen from the front the scaled octahedron covers |x| + |y| <= 60. The sums here are 50,
        // inside the mesh, 64, just beyond its edge and so on the rim, and 80, past the outline.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Black], [At(25, 25), At(32, 32), At(40, 40)]);

        outline.Enabled = false;
        Draw();
        Assert.Equal(SKColors.Black, At(32, 32));
    }

    [Fact]
    public void A_small_convex_mesh_is_drawn_by_rays_that_meet_what_it_passes_through()
    {
        // The octahedron's front corner stands out of the wall; the rest of it is behind.
        var gem = Square(new Material { Color = new Color(0.2f, 0.9f, 0.3f) });
        gem.Mesh = Octahedron();
        gem.Transform.LocalScale = new Vector3(60);
        var wall = Square(new Material { Shading = Shading.Unlit, Color = new Color(1, 0, 0) });
        wall.Transform.LocalScale = new Vector3(200);
        // The gem's front corner is at z = -60 and its surface recedes to z = 0 at the rim, so the
        // wall at -30 cuts it where |x| + |y| = 30. At x = 24 the gem is at -36, nearer the camera
        // than the wall; at x = 36 it is at -24, behind it.
        wall.Transform.Position = new Vector3(0, 0, -30);

        Draw();

        // Without this the test could pass with the gem drawn as ordinary triangles.
        Assert.Contains(renderer.Variants, variant => variant.Geometry == Geometry.Convex);
        Assert.True(At(0, 0).Green > 2 * At(0, 0).Red, "the corner in front of the wall");
        Assert.True(At(24, 0).Green > 2 * At(24, 0).Red, "just within the wall");
        Assert.Equal([SKColors.Red, SKColors.Red], [At(36, 0), At(20, 20)]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_convex_mesh_draws_its_own_outline_behind_it_even_when_mirrored(float mirror)
    {
        var gem = Square(new Material { Color = new Color(0.2f, 0.9f, 0.3f) });
        gem.Mesh = Octahedron();
        gem.Transform.LocalScale = new Vector3(60 * mirror, 60, 60);
        gem.Object.Add(new Outline { Color = new Color(1, 0, 0), Width = 40 });

        Draw();

        // The gem is lit, so its exact colour depends on the lights; only the balance of green to
        // red is compared.
        Assert.True(At(25, 25).Green > 2 * At(25, 25).Red, "the mesh");
        Assert.Equal([SKColors.Red, SKColors.Black], [At(32, 32), At(40, 40)]);
    }

    [Fact]
    public void A_texture_stands_upright_and_shows_later_changes()
    {
        var texture = new Texture(16, 16);
        FillScreenWith(texture);
        // This frame shows the texture unchanged, so the next one has to pick up the new pixels of
        // a texture already in use.
        Draw();

        texture.SetPixels(0, 0, 4, 4, [.. Enumerable.Repeat<byte[]>([0, 255, 0, 255], 16).SelectMany(pixel => pixel)]);
        Draw();

        // Each of the 16 texels covers 16 pixels, so the 4 by 4 block fills 64 pixels from the top
        // left corner. Green at the upper left and nowhere else sampled shows that row 0 is the
        // top one.
        Assert.Equal([SKColors.Lime, SKColors.Black, SKColors.Black], [At(-100, 100), At(-100, -100), At(100, 100)]);
    }

    [Fact]
    public void A_mask_clips_what_is_below_it()
    {
        var mask = FillScreenWith(null).Object.CreateRect("Mask");
        mask.Size = new Vector2(64) / Canvas.ScaleFactor;
        // Dividing by the scale factor turns pixels into canvas units. A 64 pixel mask centred on
        // (32, 32) spans 0 to 64 both ways, so 68 lies to its right and -4 below it, though the
        // sheet covers the whole screen.
        mask.AnchoredPosition = new Vector2(32) / Canvas.ScaleFactor;
        mask.Object.Add(new RectMask());
        var sheet = mask.Object.CreateRect("Sheet");
        sheet.Size = Canvas.ScreenSize;
        sheet.Object.Add(new RawImage { Texture = Texture.Paint(1, 1, _ => Color.White) });

        Draw();

        Assert.Equal([SKColors.White, SKColors.Black, SKColors.Black], [At(60, 60), At(68, 60), At(30, -4)]);
    }

    [Fact]
    public void A_screen_canvas_covers_a_world_canvas_which_covers_the_world_whatever_the_orders()
    {
        // The camera depth and both sort orders are set against the expected result, so none of
        // them may decide between the layers.
        camera.Depth = 100;
        Square(new Material { Shading = Shading.Unlit, Color = new Color(1, 0, 0) });
        var label = Scenes.Root.CreateRect("Label");
        label.Size = new Vector2(48);
        label.LocalPosition = new Vector3(0, 0, -10);
        label.Object.Add(new Canvas { WorldSpace = true, SortOrder = 1000 });
        label.Object.Add(new Image { Color = new Color(0, 1, 0) });
        var screen = FillScreenWith(null).Object;
        screen.Get<Canvas>()!.SortOrder = -1000;
        var instrument = screen.CreateRect("Instrument");
        instrument.Size = new Vector2(Side / 2, Side) / Canvas.ScaleFactor;
        instrument.AnchoredPosition = new Vector2(Side / 4, 0) / Canvas.ScaleFactor;
        instrument.Object.Add(new RawImage { Texture = Texture.Paint(1, 1, _ => Color.White) });

        Draw();

        // The square spans -32 to 32, the label -24 to 24 and the instrument 0 to 128. So -28
        // shows the square alone, -12 the label over it, and 12 all three with the instrument on
        // top.
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.White], [At(-28, 0), At(-12, 0), At(12, 0)]);
    }

    [Fact]
    public void Every_listed_variant_and_every_custom_surface_compiles()
    {
        foreach (string path in Content.List("shaders/surfaces"))
            Square(new Material { Shader = Path.GetFileNameWithoutExtension(path) });

        Draw();

        Assert.True(new ShaderPrewarmer()._levelVariants.WarmUpProgressively(int.MaxValue));
    }

    [Fact]
    public void Releasing_a_view_frees_its_pictures_on_the_device()
    {
        Draw();
        // Counted after a first frame, so that textures made for ordinary drawing belong to the
        // baseline.
        int before = CountDeviceTextures();
        camera.TargetTexture = new RenderTexture(64, 64);
        Draw();
        Assert.True(CountDeviceTextures() > before);

        camera.TargetTexture.Release();
        // The count is compared only after another frame has been drawn without the released
        // view's pictures.
        Draw();

        Assert.Equal(before, CountDeviceTextures());
    }

    public void Dispose()
    {
        picture?.Dispose();
        renderer.Dispose();
        // Read after the renderer has cleaned up, to catch errors from that too, but before the
        // window and its context go. The assertions wait until everything is disposed, so a
        // failure leaks nothing into the next test.
        var error = window.Gl.GetError();
        host.Dispose();
        window.Dispose();
        Assert.Equal(GLEnum.NoError, error);
        Assert.Empty(log.Lines(LogLevel.Error));
    }

    private static MeshRenderer Square(Material material, float x = 0)
    {
        var square = Scenes.Root.CreateChild("Square").Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        square.Transform.LocalScale = new Vector3(64);
        square.Transform.Position = new Vector3(x, 0, 0);
        return square;
    }

    private static RawImage FillScreenWith(Texture? texture)
    {
        var canvas = Scenes.Root.CreateRect("Canvas").Object;
        canvas.Add(new Canvas());
        return canvas.Add(new RawImage { Texture = texture });
    }

    private static Mesh Octahedron()
    {
        // The first corner is repeated at the end so that rim[i + 1] also closes the ring for i =
        // 3.
        Vector3[] rim = [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitY];
        // Each quarter gives one triangle to the front tip and one to the back, 24 vertices in
        // all. The back one takes the rim corners in reverse so that both wind outward.
        var corners = Enumerable.Range(0, 4)
            .SelectMany(i => new[] { -Vector3.UnitZ, rim[i], rim[i + 1], Vector3.UnitZ, rim[i + 1], rim[i] });
        return new Mesh("Octahedron", [.. corners.Select(corner => new MeshVertex(corner, corner, Color.White))]);
    }

    /// <summary>
    /// Probes names 1 to 200 rather than asking the renderer, so the count reflects what the device
    /// holds; a texture with a higher name is not counted.
    /// </summary>
    private int CountDeviceTextures() => Enumerable.Range(1, 200).Count(name => window.Gl.IsTexture((uint)name));

    /// <summary>
    /// Scene y points up and picture rows run down, so (0, 0) is pixel (128, 127). Both coordinates
    /// must lie between -128 and 127.
    /// </summary>
    private SKColor At(int x, int y) => picture!.GetPixel(Side / 2 + x, Side / 2 - 1 - y);

    private void Draw()
    {
        host.RunFrame(Time.FixedDelta, () => renderer.Draw(Side, Side));
        picture?.Dispose();
        picture = Screenshot.Take(window);
    }
}
