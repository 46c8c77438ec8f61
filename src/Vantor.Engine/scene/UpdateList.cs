using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// The calls that a component receives. The per-frame ones come first and index <see cref="UpdateSlots"/>.
/// </summary>
internal enum Callback { FixedUpdate, Update, LateUpdate, Create, Enable, Start, Disable, Destroy }

/// <summary>A component's place in each update list, counted from 1; 0 means that it is not listed.</summary>
[InlineArray(3)]
internal struct UpdateSlots
{
    private int slot;
}

/// <summary>The components that want one per-frame callback, in the order in which they were enabled.</summary>
internal sealed class UpdateList(Callback callback)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly List<Component?> entries = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;
        entries.Add(component);
        component.UpdateSlots[(int)callback] = entries.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.UpdateSlots[(int)callback];
        if (slot == 0)
            return;
        entries[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    /// <summary>Calls those listed now; whoever is enabled meanwhile waits for the next run.</summary>
    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = entries.Count; i < count; i++)
            entries[i]?.Invoke(callback);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is not { } component)
                continue;
            entries[kept++] = component;
            component.UpdateSlots[(int)callback] = kept;
        }

        entries.RemoveRange(kept, entries.Count - kept);
        hasGaps = false;
    }

    private bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var overrides))
            return overrides;
        var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return overriders[type] = method!.DeclaringType != typeof(Component);
    }
}
