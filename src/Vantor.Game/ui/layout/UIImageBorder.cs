/*
 * Frames the rectangle with four child images, made on the first RefreshBorders and afterwards
 * only resized, moved and recoloured. It runs on enabling, so call it again after changing the
 * rectangle's size or the border fields.
 */
namespace Vantor.Game;

/// <summary>Four strips that frame its rectangle at a small distance.</summary>
public sealed class UIImageBorder : UiComponent
{
    private static readonly (string Name, Vector2 Side)[] Sides =
    [
        ("BorderTop", Vector2.UnitY), ("BorderBottom", -Vector2.UnitY),
        ("BorderLeft", -Vector2.UnitX), ("BorderRight", Vector2.UnitX),
    ];

    public float borderThickness = 5;
    public float borderGap = 8;
    public Color borderColor = Color.White;

    private Image[]? strips;

    /// <summary>How far the frame reaches beyond the rectangle.</summary>
    public float Overhang => MathF.Max(borderThickness, 0) + MathF.Max(borderGap, 0);

    public void RefreshBorders()
    {
        strips ??= Array.ConvertAll(Sides, side => Object.CreateRect(side.Name).Object.Add(new Image()));
        // Measured between the middles of opposite strips. A width of 100 gives 100 + 16 + 5 =
        // 121, so a side strip's middle lies 60.5 from the centre and its inner edge at 58, the
        // gap of 8 beyond the rectangle.
        var frame = RectTransform.Size + new Vector2(2 * borderGap + borderThickness);
        for (var i = 0; i < strips.Length; i++)
        {
            var (strip, side) = (strips[i].RectTransform, Sides[i].Side);
            strip.Size = side.X == 0 ? frame with { Y = borderThickness } : frame with { X = borderThickness };
            strip.AnchoredPosition = side * frame / 2;
            strips[i].Color = borderColor;
        }
    }

    protected override void OnEnable() => RefreshBorders();
}
