namespace Vantor.Engine;

/// <summary>Tells a playtest where text cannot be read.</summary>
public static class TextDiagnostics
{
    private static readonly HashSet<char> Missing = [];

    /// <summary>The characters shaped so far that no font has.</summary>
    public static IReadOnlyCollection<char> MissingGlyphs => Missing;

    /// <summary>The labels on show whose text does not fit.</summary>
    public static IReadOnlyList<Label> OverflowingLabels() =>
        [.. Label.Active.Where(label => label.Alpha * CanvasGroup.AlphaOf(label.Object) > 0 && label.IsOverflowing)];

    internal static void NoteMissing(char character) => Missing.Add(character);
}
