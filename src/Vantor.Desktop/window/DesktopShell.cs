using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>What the operating system offers beside the window.</summary>
internal static class DesktopShell
{
    public static int MemoryMegabytes => SDL_GetSystemRAM();

    public static void Sleep(double seconds) => SDL_DelayPrecise((ulong)(seconds * 1e9));

    /// <summary>The user's languages in order of preference, as tags such as "de" or "zh-TW".</summary>
    public static unsafe IReadOnlyList<string> PreferredLanguages()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tags = new List<string>();
        for (int i = 0; i < count; i++)
        {
            string language = PtrToStringUTF8(locales[i]->language)!;
            string? country = PtrToStringUTF8(locales[i]->country);
            tags.Add(country is null ? language : $"{language}-{country}");
        }

        SDL_free(locales);
        return tags;
    }

    public static void OpenLink(string address)
    {
        // The system's opener would just as readily run a local file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            Log.Warning($"'{address}' is not a web link.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
