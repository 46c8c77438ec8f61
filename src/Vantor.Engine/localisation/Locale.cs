using System.Globalization;

namespace Vantor.Engine;

/// <summary>A language that the player can choose, with the culture that formats its numbers and letter case.</summary>
public sealed class Locale
{
    private Locale(string code, string nativeName)
    {
        Code = code;
        NativeName = nativeName;
    }

    public static Locale English { get; } = new("en", "English");

    public static IReadOnlyList<Locale> All { get; } =
    [
        new("zh-Hans", "简体中文"), new("zh-TW", "繁體中文"), new("cs", "Čeština"), English,
        new("fr", "Français"), new("de", "Deutsch"), new("hu", "Magyar"), new("it", "Italiano"),
        new("ja", "日本語"), new("ko", "한국어"), new("pl", "Polski"), new("pt", "Português"),
        new("ro", "Română"), new("ru", "Русский"), new("es", "Español"), new("th", "ไทย"),
        new("tr", "Türkçe"), new("uk", "Українська"),
    ];

    public string Code { get; }

    /// <summary>The name of the language in that language.</summary>
    public string NativeName { get; }

    public CultureInfo Culture => field ??= FindCulture(Code);

    public static Locale? Find(string code) => All.FirstOrDefault(locale => locale.Code == code);

    /// <summary>The locale for a speaker of a system language such as "pt-BR", if there is one.</summary>
    public static Locale? ForLanguageTag(string languageTag)
    {
        string[] subtags = languageTag.Split('-', '_', '.');
        if (subtags[0] != "zh")
            return Find(subtags[0]);

        bool traditional = !subtags.Contains("Hans") && subtags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO");
        return Find(traditional ? "zh-TW" : "zh-Hans");
    }

    /// <summary>Upper case by this language's rules; rich-text tags and {markers} are left as they are.</summary>
    public string ToUpper(string text) => ChangeCase(text, Culture.TextInfo.ToUpper).Replace("ß", "SS");

    /// <summary>
    /// Lower case by this language's rules; rich-text tags and {markers} are left as they are. German stays as it is
    /// written, because its nouns are misspelt without their capitals.
    /// </summary>
    public string ToLower(string text) => Code == "de" ? text : ChangeCase(text, Culture.TextInfo.ToLower);

    public override string ToString() => Code;

    private static CultureInfo FindCulture(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            // A runtime without culture data still shows the texts, only with plain number formats.
            return CultureInfo.InvariantCulture;
        }
    }

    private static string ChangeCase(string text, Func<char, char> change)
    {
        char[] characters = text.ToCharArray();
        for (int i = 0; i < characters.Length; i++)
        {
            int markupEnd = text[i] switch
            {
                '<' when i + 1 < text.Length && (char.IsAsciiLetter(text[i + 1]) || text[i + 1] == '/') =>
                    text.IndexOf('>', i),
                '{' => text.IndexOf('}', i),
                _ => -1,
            };
            if (markupEnd >= 0)
                i = markupEnd;
            else
                characters[i] = change(text[i]);
        }

        return new string(characters);
    }
}
