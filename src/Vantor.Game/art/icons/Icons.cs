/*
 * Looks up vector icons by name and turns them into atlas sprites. The first lookup that misses
 * the sprite cache reads all definitions, which then stay in memory. Get serves painted sprites
 * from Painted and sends the rest through Find and Paint, while IconPainter uses Find alone to
 * nest one icon in another.
 */
namespace Vantor.Game;

/// <summary>An icon as a content file gives it.</summary>
internal sealed record IconDefinition(string Name, string File, IconLayer[] Layers)
{
    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ?? throw.
    /// </summary>
    public ContentException Mistake(string problem) => new(File, $"icon '{Name}': {problem}");
}

/// <summary>The vector icons of the content folder, each painted into the sprite atlas when first asked for.</summary>
[ProcessWide]
public static class Icons
{
    private const int Pixels = 128;

    private static readonly Dictionary<string, Sprite> Painted = [];
    private static Dictionary<string, IconDefinition>? definitions;

    public static IEnumerable<string> Names => Definitions.Keys;

    private static Dictionary<string, IconDefinition> Definitions => definitions ??= ReadDefinitions();

    public static Sprite Get(ReadOnlySpan<char> name)
    {
        // The lookup by span makes no string when the icon is already painted; only a miss pays
        // for ToString.
        if (Painted.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite))
            return sprite;
        return Paint(Find(name.ToString()) ?? throw new ContentException("icons", $"there is no icon '{name}'"));
    }

    /// <summary>
    /// Gives null for an unknown name, so that each caller can blame the right source: Get the
    /// icons as a whole, IconPainter the icon that refers to it.
    /// </summary>
    internal static IconDefinition? Find(string name) => Definitions.GetValueOrDefault(name);

    /// <summary>
    /// The sprite is stored only once SpriteAtlas.Paint has returned, so a failed icon leaves no
    /// entry and is tried again on the next Get.
    /// </summary>
    private static Sprite Paint(IconDefinition icon) => Painted[icon.Name] = SpriteAtlas.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / IconPainter.GridSize);
        IconPainter.Paint(canvas, icon);
    });

    private static Dictionary<string, IconDefinition> ReadDefinitions()
    {
        var all = new Dictionary<string, IconDefinition>();
        foreach (var file in Content.List("icons"))
        {
            foreach (var (name, layers) in Content.Load<Dictionary<string, IconLayer[]>>(file))
            {
                var icon = new IconDefinition(name, file, layers);
                // Names must be unique across all files, and the message tells both files. A throw
                // leaves definitions null, so the next access reads the folder again.
                if (!all.TryAdd(name, icon))
                    throw icon.Mistake($"{all[name].File} has one of that name already");
            }
        }

        return all;
    }
}
