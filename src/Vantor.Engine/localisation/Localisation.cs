using System.Globalization;

namespace Vantor.Engine;

/// <summary>Reads one table of one locale; null when that locale does not have the table.</summary>
public delegate IReadOnlyDictionary<string, string>? StringTableReader(Locale locale, string table);

/// <summary>The selected locale and the texts of its string tables.</summary>
public static class Localisation
{
    private static readonly Dictionary<(Locale, string), IReadOnlyDictionary<string, string>?> Tables = [];
    private static StringTableReader? reader;

    public static event Action<Locale>? LocaleChanged;

    public static Locale Selected { get; private set; } = Locale.English;

    /// <summary>Formats numbers and dates for the player. The thread's own culture is never changed.</summary>
    public static CultureInfo Culture => Selected.Culture;

    /// <summary>Takes the source of the tables and selects the first system language that has a locale.</summary>
    public static void Start(StringTableReader tables)
    {
        reader = tables;
        Tables.Clear();
        var spoken = Application.PreferredLanguages.Select(Locale.ForLanguageTag).OfType<Locale>();
        Select(spoken.FirstOrDefault(Locale.English));
    }

    public static void Select(Locale locale)
    {
        if (locale == Selected)
            return;
        Selected = locale;
        Label.InvalidateAll();
        Log.Guard(LocaleChanged, locale, "A change of locale");
    }

    /// <summary>The entry in the selected locale, else in English. An unknown key is logged and returned.</summary>
    public static string Get(string table, string key)
    {
        if ((Find(Selected, table, key) ?? Find(Locale.English, table, key)) is { } text)
            return text;

        Log.Error($"String table '{table}' has no entry '{key}'.");
        return key;
    }

    /// <summary>The entry with {0}, {1:N0} and so on filled in. Named markers are left to the caller.</summary>
    public static string Get(string table, string key, params ReadOnlySpan<object> arguments) =>
        arguments.IsEmpty ? Get(table, key) : Placeholders.Fill(Get(table, key), arguments, Culture);

    private static string? Find(Locale locale, string table, string key)
    {
        if (!Tables.TryGetValue((locale, table), out var entries))
            Tables[(locale, table)] = entries = reader?.Invoke(locale, table);
        return entries?.GetValueOrDefault(key);
    }
}
