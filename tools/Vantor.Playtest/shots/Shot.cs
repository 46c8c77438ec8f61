using System.Text.Json;

namespace Vantor.Playtest;

/// <summary>A screen to be pictured. Every subclass is found by itself: EndOfRunShot makes end-of-run.png.</summary>
internal abstract class Shot
{
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name[..^nameof(Shot).Length]);

    public static IEnumerable<Shot> All() => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Shot)) && !type.IsAbstract)
        .Select(type => (Shot)Activator.CreateInstance(type)!)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>Changes the surroundings in which this shot's game starts.</summary>
    public virtual TestOptions Prepare(TestOptions options) => options;

    /// <summary>Plays a fresh game up to the moment of the picture.</summary>
    public abstract void Stage(TestGame game);
}
