using SkiaSharp;

namespace Vantor.Desktop.Tests;

/// <summary>Draws an expedition through the real renderer, as it is and with its field painted over.</summary>
public sealed class InstrumentPictureTests : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenOffscreen(new WindowSize(1280, 720));
    private readonly bool wasCrtOn = PostProcessing.Crt;
    private SKBitmap? asItIs;
    private SKBitmap? paintedOver;

    [Fact]
    public void Nothing_of_the_field_shows_through_the_fuel_gauge_or_about_the_hull_readout_s_text()
    {
        using var game = TestGame.InOpenSpace();
        Fuel.instance.AddToFuel(-0.5f * Fuel.instance.fuelAmount);

        // A longer reading than the one that the layout was built around.
        GameStats.instance.SetPlayerHealth(GameStats.instance.playerMaxHealth = 120);
        game.RunFrames(2);
        var (gauge, hull) = (FuelBar.instance, UIManager.instance.mining.hull);

        DrawAsItIsAndPaintedOver(game);

        // The outermost pixels of the border blend with what lies beyond it.
        var toTheBorder = gauge.uiImageBorder.Overhang - 1;
        var body = gauge.fuelBarUIRect.BoundsIn(null);
        var gaugeArea = Rect.Between(body.Min - new Vector2(toTheBorder), body.Max + new Vector2(toTheBorder));
        Assert.True(ChangedPixels(new Rect(-200, -100, 100, 100)) > 0, "the field is painted over");
        Assert.Equal((0, 0), (ChangedPixels(gaugeArea), ChangedPixels(LineOf(hull))));
    }

    public void Dispose()
    {
        PostProcessing.Crt = wasCrtOn;
        asItIs?.Dispose();
        paintedOver?.Dispose();
        window.Dispose();
    }

    // Both pictures are of one frame, so that only what shows of the field can tell them apart.
    private void DrawAsItIsAndPaintedOver(TestGame game)
    {
        var camera = Camera.Main!.Transform;
        var sheet = Scenes.Root.CreateChild("Sheet").Add(new MeshRenderer
        {
            Mesh = Mesh.Quad,
            Material = new Material { Shading = Shading.Unlit, Color = new Color(1, 0, 1) },
            Enabled = false,
        });
        sheet.Transform.Position = camera.Position + camera.Forward * 2;
        sheet.Transform.Rotation = camera.Rotation;
        sheet.Transform.LocalScale = new Vector3(500);

        // The filter's colour fringe lends every edge a hair of its surroundings on purpose.
        PostProcessing.Crt = false;
        using var renderer = new GlRenderer(window.Gl);
        game.Host.RunFrame(Time.FixedDelta, () =>
        {
            renderer.Draw(Screen.Width, Screen.Height);
            asItIs = Screenshot.Take(window);
            sheet.Enabled = true;
            renderer.Draw(Screen.Width, Screen.Height);
            paintedOver = Screenshot.Take(window);
        });
    }

    /// <summary>The band of the readout's text, from its icon to a little past its last letter.</summary>
    private static Rect LineOf(HullReadout hull)
    {
        var (text, size) = (hull.healthText.RectTransform.BoundsIn(null), hull.healthText.FontSize);
        var left = hull.icon.RectTransform.BoundsIn(null).X;
        var right = text.X + hull.healthText.PreferredWidth + 8;
        return Rect.Between(new Vector2(left, text.Center.Y - size / 2), new Vector2(right, text.Center.Y + size / 2));
    }

    /// <summary>How many pixels inside an area of the screen's canvas differ between the two pictures.</summary>
    private int ChangedPixels(Rect area)
    {
        var min = Canvas.WorldToScreen(new Vector3(area.Min, 0));
        var max = Canvas.WorldToScreen(new Vector3(area.Max, 0));
        var changed = 0;
        for (var y = (int)MathF.Ceiling(min.Y - 0.5f); y + 0.5f <= max.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(min.X - 0.5f); x + 0.5f <= max.X; x++)
            {
                var row = Screen.Height - 1 - y;
                changed += asItIs!.GetPixel(x, row) == paintedOver!.GetPixel(x, row) ? 0 : 1;
            }
        }

        return changed;
    }
}
