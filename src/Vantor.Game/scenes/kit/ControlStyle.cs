namespace Vantor.Game;

/// <summary>The colours and the outline of a control in each of its states.</summary>
/// <param name="Marks">The tint of the words and icons on it.</param>
public sealed record ControlStyle(ColorBlock Fill, ColorBlock Edge, ColorBlock Marks)
{
    private static readonly Color Slate = Color.Hex("#1C2C50");
    private static readonly Color Ink = Color.Hex("#1F1405");
    private static readonly Color DeadFill = Color.Hex("#101728D0");
    private static readonly Color DeadEdge = Color.Hex("#2C3F66CC");
    private static readonly Color DeadMarks = Color.Hex("#5C6B8A");

    public static ControlStyle Normal { get; } = Outlined(Palette.Cyan, Slate, Palette.Text);

    /// <summary>Solid amber, for the one main action of a screen.</summary>
    public static ControlStyle Primary { get; } = new(
        Fill: new(Palette.Amber, Color.Hex("#FFE066"), Color.Hex("#E07A14"), Color.Hex("#FFC247"), DeadFill),
        Edge: new(Color.Hex("#FFD98A"), Color.White, Palette.Amber, Color.Hex("#FFD98A"), DeadEdge),
        Marks: new(Ink, Ink, Ink, Ink, DeadMarks))
    {
        RestingGlow = 12,
        Shading = new ImageGradient(Color.White, new Color(1, 0.86f, 0.62f)),
    };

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
        var restingEdge = Lit(0.55f);
        return new(
            Fill: new(plate, Lit(0.35f), accent.Shade(0.9f), Lit(0.18f), DeadFill),
            Edge: new(restingEdge, accent, Color.White, restingEdge, DeadEdge),
            Marks: new(words, Color.White, Palette.Space, Color.White, DeadMarks));

        Color Lit(float share) => Color.Lerp(plate, accent, share);
    }
}
