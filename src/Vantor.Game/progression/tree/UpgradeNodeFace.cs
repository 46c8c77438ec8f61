namespace Vantor.Game;

/// <summary>
/// The picture of a node: dark when too dear, lit when affordable, flooded with colour when complete.
/// </summary>
public sealed class UpgradeNodeFace
{
    public required Image Plate { get; init; }
    public required Image Outline { get; init; }
    public required Image Glyph { get; init; }
    public required Image Badge { get; init; }
    public required Image BadgeMark { get; init; }

    /// <summary>One for each level, or none where they would be too few or too many to tell anything.</summary>
    public required Image[] Pips { get; init; }

    public required Color Accent { get; init; }
    public required Color GlyphColor { get; init; }
    public bool IsLit { get; private set; }

    public void Show(UpgradeNode node, bool isAffordable, Color stateColor)
    {
        IsLit = isAffordable;
        var isDone = node.IsMaxLevel;
        var isDark = !isAffordable && !isDone;

        // Owned is a solid plate and buyable a hollow one with a glowing rim, so that the two never look alike,
        // even on the prestige tree, where both are shades of one colour.
        Plate.Color = Color.Lerp(Palette.Panel, Accent, isDone ? 0.5f : isAffordable ? 0.08f : 0.03f);
        Outline.Color = isAffordable ? stateColor
            : isDone ? Color.Lerp(Accent, Color.White, 0.35f)
            : Color.Lerp(Palette.PanelEdge, stateColor, 0.5f);
        var stroke = isAffordable ? 5 : isDone ? 3.5f : 2.5f;
        Outline.Shape = Plate.Shape with { Stroke = stroke, Glow = isAffordable ? 26 : 0 };
        Glyph.Color = isDark ? Color.Lerp(Palette.Panel, GlyphColor, 0.6f)
            : isDone ? Color.Lerp(GlyphColor, Color.White, GlyphColor == Accent ? 0.8f : 0.15f)
            : Color.Lerp(GlyphColor, Color.White, 0.5f);
        Badge.Color = isDark ? Palette.PanelEdge : Accent.Shade(isDone ? 0.8f : 1);
        BadgeMark.Color = isDark ? Palette.DimText : Palette.Space;
        for (var i = 0; i < Pips.Length; i++)
            Pips[i].Color = i < node.level ? Color.Lerp(Accent, Color.White, 0.4f) : Palette.PanelEdge;
    }

    public void PopIn() => Spring(scale: 0, degrees: -25, 0.4f, Ease.OutBack);

    public void Punch() => Spring(scale: 1.35f, degrees: 8, 0.5f, Ease.OutElastic);

    public void Refuse() => Spring(scale: 0.92f, degrees: -7, 0.45f, Ease.OutElastic);

    private void Spring(float scale, float degrees, float seconds, Ease ease)
    {
        var body = Plate.Transform;
        body.KillTweens();
        body.LocalScale = new Vector3(scale);
        body.LocalEulerAngles = new Vector3(0, 0, degrees);
        body.TweenScale(Vector3.One, seconds).WithEase(ease).InRealTime();
        body.TweenLocalRotation(Vector3.Zero, seconds).WithEase(ease).InRealTime();
    }
}
