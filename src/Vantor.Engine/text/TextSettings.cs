namespace Vantor.Engine;

/// <summary>Where the text sits in its label's rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Whether a label shows its text as written or in the selected locale's capitals.</summary>
public enum TextCasing
{
    AsWritten,
    Upper,
}

/// <summary>Everything beside the text itself that decides which glyphs show it.</summary>
internal readonly record struct TextSettings(bool Bold, TextCasing Casing, float LetterSpacing, Sprite? InlineSprite);
