/*
 * Reads the sound patches, instruments, effect recipes and playlist once, when the class is first
 * used, and turns them into clips that can be looked up by name. The static fields are set from
 * top to bottom, so Patches and Instruments must stay above EffectsByName and Playlist, whose
 * loaders use them. Effects go from file to recipe to SoundClip through LoadEffects, and tracks
 * from score to arrangement to a streamed clip through LoadTrack.
 */
namespace Vantor.Game;

/// <summary>Every effect and piece of music in the content. Asking for one synthesises nothing yet.</summary>
[ProcessWide]
public static class Sounds
{
    private const string Folder = "sound";

    private static readonly Dictionary<string, SynthPatch> Patches =
        Content.Load<Dictionary<string, SynthPatch>>($"{Folder}/patches.json");

    private static readonly Dictionary<string, MusicInstrument> Instruments =
        Content.Load<Dictionary<string, MusicInstrument>>($"{Folder}/instruments.json");

    /// <summary>
    /// Names are shared by all the effect files, so a name used in two of them makes ToDictionary
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> EffectsByName =
        Content.List($"{Folder}/effects").SelectMany(LoadEffects).ToDictionary();

    /// <summary>The opening track first.</summary>
    public static IReadOnlyList<AudioClip> Playlist { get; } =
        Array.ConvertAll(Content.Load<string[]>($"{Folder}/playlist.json"), LoadTrack);

    public static IReadOnlyDictionary<string, SoundClip> Effects => EffectsByName;

    public static SoundClip Get(string name) => EffectsByName.TryGetValue(name, out var sound)
        ? sound
        : throw new ContentException($"{Folder}/effects", $"there is no recipe '{name}'");

    /// <summary>Synthesises everything on a background thread, so that no sound is late when first played.</summary>
    public static void LoadInBackground()
    {
        // Shortest first, since the menus' sounds are short and are wanted soonest.
        var effects = EffectsByName.Values.Select(sound => sound.clip!).OrderBy(clip => clip.Length);
        // The tracks go ahead of the sorted effects, and the order is settled here, before the
        // thread starts.
        var clips = Playlist.Concat(effects).ToList();
        var thread = new Thread(() => clips.ForEach(clip => Log.Guard(clip.Load, $"Synthesising '{clip.Name}'")));
        // A background thread does not keep the process alive when the game quits.
        thread.IsBackground = true;
        thread.Start();
    }

    private static Dictionary<string, SoundClip> LoadEffects(string path) => Blaming(path, () =>
        Content.Load<Dictionary<string, SoundRecipe>>(path)
            .ToDictionary(recipe => recipe.Key, recipe => recipe.Value.Build(recipe.Key, FindPatch)));

    private static AudioClip LoadTrack(string name)
    {
        var path = $"{Folder}/music/{name}.json";
        var arranger = new ScoreArranger(Content.Load<MusicScore>(path), Instruments, FindPatch);
        // The score is arranged when a performance first needs it, and later performances share
        // the result. Only the length is worked out at once.
        var arrangement = new Lazy<Arrangement>(() => Blaming(path, arranger.Arrange));
        var length = Blaming(path, arranger.Length);
        return AudioClip.Streamed(name, length, () => new Performance(arrangement.Value, seed: 1));
    }

    private static SynthPatch FindPatch(string name) =>
        Patches.GetValueOrDefault(name) ?? throw new FormatException($"There is no patch '{name}'.");

    /// <summary>
    /// FindPatch and the score code know what is wrong but not in which file, so their
    /// FormatException is rethrown here with the path. Other exceptions pass through untouched.
    /// </summary>
    private static T Blaming<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException mistake)
        {
            throw new ContentException(path, mistake.Message);
        }
    }
}
