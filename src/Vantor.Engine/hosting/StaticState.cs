using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>Marks a static field, or all of a class's, as a cache of unchanging things that outlives a game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;

/// <summary>
/// Remembers the statics of some assemblies and puts them back, so that a second game equals the first without
/// every class having to tidy up. Writable fields get their value back; collections that were empty are emptied.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(FieldInfo Field, object? Value)> values = [];
    private readonly List<object> emptyCollections = [];

    public static StaticState Capture(IEnumerable<Assembly> assemblies)
    {
        var state = new StaticState();
        var fields = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(HoldsGameState)
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)));
        foreach (var field in fields)
            state.Remember(field);
        return state;
    }

    public void Restore()
    {
        foreach (var (field, value) in values)
            field.SetValue(null, value);
        foreach (var collection in emptyCollections)
            collection.GetType().GetMethod(nameof(IList.Clear))?.Invoke(collection, null);
    }

    private static bool HoldsGameState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(ProcessWideAttribute));

    private void Remember(FieldInfo field)
    {
        var isCollection = field.FieldType.IsGenericType && field.FieldType.IsAssignableTo(typeof(IEnumerable));
        if (field.IsInitOnly && !isCollection)
            return;

        var value = field.GetValue(null);
        if (!field.IsInitOnly)
            values.Add((field, value));
        if (isCollection && value is IEnumerable items && !items.GetEnumerator().MoveNext())
            emptyCollections.Add(value);
    }
}
