namespace Vantor.Game;

/// <summary>The string tables in the content folder: one JSON object of keys and texts per locale and table.</summary>
public static class StringTables
{
    public static IReadOnlyDictionary<string, string>? Read(Locale locale, string table)
    {
        var path = $"strings/{locale.Code}/{table}.json";
        return Content.Exists(path) ? Content.Load<Dictionary<string, string>>(path) : null;
    }

    public static IEnumerable<string> AllTexts(Locale locale) =>
        Content.List($"strings/{locale.Code}").SelectMany(path => Content.Load<Dictionary<string, string>>(path).Values);
}
