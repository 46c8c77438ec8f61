namespace Vantor.Engine;

public sealed partial class Label
{
    private const int ShrinkSteps = 12;

    // The empty room above and below a line may stick out, so that a text fits a rectangle as high as its font size.
    private const float Leading = TextBlock.LineHeight - 1;

    internal static readonly HashSet<Label> Active = [];

    private readonly TextBlock block = new();
    private Locale? shapedFor;
    private Vector2? fittedTo;
    private TextFit fit;

    /// <summary>The characters that a reader sees: tags do not count, and a letter with its marks is one.</summary>
    public int CharacterCount => Shaped().LetterCount;

    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fit().FontSize;

    /// <summary>True when the text leaves its rectangle, or a word is cut in two, even at the smallest size.</summary>
    public bool IsOverflowing => Fit().Overflows;

    public float PreferredHeight(float width) => Measure(Wrap ? width : float.PositiveInfinity).Y;

    /// <summary>Fonts and capitals depend on the locale, so even an unchanged text may take other room.</summary>
    internal static void InvalidateAll()
    {
        foreach (var label in Active)
            label.Invalidate();
    }

    private void Invalidate()
    {
        shapedFor = null;
        if (IsActiveAndEnabled)
            MarkLayoutDirty();
    }

    private TextBlock Shaped()
    {
        if (shapedFor != Localisation.Selected)
        {
            block.Shape(characters.AsSpan(0, length), new TextSettings(Bold, Casing, LetterSpacing, InlineSprite));
            shapedFor = Localisation.Selected;
            fittedTo = null;
        }

        return block;
    }

    private Vector2 Measure(float width)
    {
        fittedTo = null;
        return Shaped().Break(width / FontSize) * FontSize;
    }

    private TextFit Fit()
    {
        Shaped();
        if (fittedTo == RectTransform.Size)
            return fit;

        fittedTo = RectTransform.Size;
        fit = FitAt(FontSize);
        for (var step = 1; step <= ShrinkSteps && fit.Overflows; step++)
            fit = FitAt(float.Lerp(FontSize, MinFontSize, (float)step / ShrinkSteps));
        return fit;
    }

    private TextFit FitAt(float fontSize)
    {
        var room = RectTransform.Size / fontSize;
        var size = block.Break(Wrap ? room.X : float.PositiveInfinity);
        var excess = size - room - new Vector2(0, Leading);
        var overflows = block.SplitsAWord || MathF.Max(excess.X, excess.Y) > TextBlock.Tolerance;
        return new TextFit(fontSize, size.Y * fontSize, overflows && !MayOverflow && size.X > 0);
    }

    private readonly record struct TextFit(float FontSize, float Height, bool Overflows);
}
