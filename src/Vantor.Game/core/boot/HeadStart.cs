using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Game;

/// <summary>
/// Does on other threads, while the window opens and the splash shows, the one-off work that would otherwise hold up
/// the boot or a frame of play. A game without it is the same game: everything here is also made when first needed.
/// </summary>
[ProcessWide]
public static class HeadStart
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static Task art = Task.CompletedTask;

    /// <summary>Until then no scene may ask for a model or a texture, or it might get a second copy.</summary>
    public static bool IsArtReady => art.IsCompleted;

    /// <param name="host">The assembly that runs the game, to be compiled along with it.</param>
    public static void Begin(Assembly host)
    {
        art = Task.WhenAll(Start(MakeAll<Mesh>), Start(MakeAll<Texture>));
        Start(ReadContent);
        Start(() => Compile(typeof(HeadStart).Assembly));
        Start(() => Compile(typeof(GameHost).Assembly, host));
    }

    // A failure is left alone: it comes up again, and is logged, when the game itself does that work.
    private static Task Start(Action work) => Task.Factory.StartNew(
        work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void MakeAll<T>()
    {
        var cached = typeof(HeadStart).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(ProcessWideAttribute)))
            .SelectMany(type => type.GetProperties(Declared & ~BindingFlags.Instance))
            .Where(property => property.PropertyType == typeof(T)
                || property.PropertyType.IsAssignableTo(typeof(IEnumerable<T>)));
        foreach (var property in cached)
            property.GetValue(null);
    }

    /// <summary>The first document of each kind takes the serialiser a hundred times as long as the next.</summary>
    private static void ReadContent()
    {
        _ = Sounds.Effects;
        UpgradeTreeContent.LoadMainTree();
        UpgradeTreeContent.LoadPrestigeTree();
        var blank = SaveJson.Write(new SaveSystem.SaveData { gameData = GameStats.CreateBlankRecord() });
        SaveJson.Read(blank, isWhole: false);
        SaveJson.SchemaVersionOf(blank);
    }

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && !IsRecordPlumbing(method))
            .Where(method => method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static bool IsRecordPlumbing(MethodBase method) => method.Name
        is "PrintMembers" or "Deconstruct" or "get_EqualityContract" or "op_Equality" or "op_Inequality"
        or nameof(ToString) or nameof(Equals) or nameof(GetHashCode);
}
