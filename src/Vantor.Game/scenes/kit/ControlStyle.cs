namespace Vantor.Game;

/// <summary>The colours and the outline of a control in each of its states.</summary>
/// <param name="Marks">The tint of the words and icons on it.</param>
public sealed record ControlStyle(ColorBlock Fill, ColorBlock Edge, ColorBlock Marks)
{
    private static readonly Color Slate = Color.Hex("#1C2C50");
    private static readonly Color DeadFill = Color.Hex("#10172899");
    private static readonly Color DeadEdge = Color.Hex("#2C3F6699");
    private static readonly Color DeadMarks = Color.Hex("#5C6B8A");

    public static ControlStyle Normal { get; } = Outlined(Palette.Cyan, Slate, Palette.Text);

    /// <summary>Solid amber, for the one main action of a screen.</summary>
    public static ControlStyle Primary { get; } = Solid(Palette.Amber);

    public static ControlStyle Danger { get; } = Outlined(Palette.Danger, Color.Hex("#3D1626"), Color.Hex("#FFD6DA"));

    /// <summary>A recess that holds a value: a switch, a slider, a dropdown.</summary>
    public static ControlStyle Field { get; } = new(
        Fill: new(Palette.Space, Slate, Slate.Shade(0.7f), Palette.Panel, DeadFill),
        Edge: new(Palette.PanelEdge.Shade(1.3f), Palette.Cyan, Palette.Cyan, Palette.PanelEdge.Shade(1.3f), DeadEdge),
        Marks: ColorBlock.Plain with { Disabled = Color.White.WithAlpha(0.35f) })
    {
        Shading = null,
    };

    /// <summary>A line of a list, which has no plate until the player turns to it.</summary>
    public static ControlStyle Option { get; } = new(
        Fill: new(Slate.WithAlpha(0), Slate.Shade(1.5f), Slate.Shade(0.8f), Slate, Color.Clear),
        Edge: default,
        Marks: ColorBlock.Plain)
    {
        FocusGap = 0,
    };

    public ImageShape Shape { get; init; } = new(Metrics.ControlCut);
    public ImageGradient? Shading { get; init; } = new ImageGradient(Color.White, Color.White.Shade(0.76f));

    /// <summary>How far the edge glows while nothing happens to the control.</summary>
    public float RestingGlow { get; init; }

    /// <summary>How far the focus frame stands off the plate.</summary>
    public float FocusGap { get; init; } = 8;

    /// <summary>A dark plate with an edge in the accent, which floods it under the pointer.</summary>
    public static ControlStyle Outlined(Color accent, Color plate, Color words)
    {
        var restingEdge = Color.Lerp(plate, accent, 0.55f);
        return new(
            Fill: new(plate, Color.Lerp(plate, accent, 0.35f), accent.Shade(0.9f), Color.Lerp(plate, accent, 0.18f), DeadFill),
            Edge: new(restingEdge, accent, Color.White, restingEdge, DeadEdge),
            Marks: new(words, Color.White, Palette.Space, Color.White, DeadMarks));
    }

    /// <summary>A glowing plate in the accent itself, with dark words.</summary>
    public static ControlStyle Solid(Color accent)
    {
        var (bright, ink) = (Color.Lerp(accent, Color.White, 0.4f), Color.Lerp(Palette.Space, accent, 0.08f));
        return new(
            Fill: new(accent, bright, accent.Shade(0.68f), accent, DeadFill),
            Edge: new(bright, Color.Lerp(accent, Color.White, 0.8f), accent, bright, DeadEdge),
            Marks: new(ink, ink, ink, ink, DeadMarks))
        {
            RestingGlow = 12,
            Shading = new ImageGradient(Color.White, new Color(0.96f, 0.82f, 0.62f)),
        };
    }
}
