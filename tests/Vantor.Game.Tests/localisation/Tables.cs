namespace Vantor.Game.Tests;

/// <summary>The string tables as the tests of the translations read them.</summary>
public static class Tables
{
    public static TheoryData<string> AllLocales => [.. Codes];

    public static TheoryData<string> Translations => [.. Codes.Where(code => code != Locale.English.Code)];

    private static IEnumerable<string> Codes => Locale.All.Select(locale => locale.Code);

    /// <summary>Every text of a locale, by its table and key.</summary>
    public static Dictionary<(string Table, string Key), string> Of(string code) => Content.List($"strings/{code}")
        .SelectMany(path => Content.Load<Dictionary<string, string>>(path)
            .Select(entry => ((Path.GetFileNameWithoutExtension(path), entry.Key), entry.Value)))
        .ToDictionary();
}
