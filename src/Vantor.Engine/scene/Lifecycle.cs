/*
 * Feeds components into the per-frame update lists and holds back destruction until it is asked
 * for. A component enabled before its start waits in a queue; StartNewComponents then lists it and
 * calls its start, while later enables list it directly. Open creates the lists in the order of
 * the Callback values, because Run uses the value as index.
 */
namespace Vantor.Engine;

/// <summary>
/// Knows which components are owed a start, which get updates, and which objects are about to be destroyed.
/// </summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> awaitingStart = [];
    private static readonly Queue<SceneObject> doomed = [];
    private static UpdateList[] updateLists = [];

    public static void Open() =>
        updateLists = [new(Callback.FixedUpdate), new(Callback.Update), new(Callback.LateUpdate)];

    public static void Register(Component component)
    {
        if (!component.HasStarted)
        {
            awaitingStart.Enqueue(component);
            return;
        }

        foreach (var list in updateLists)
            list.Add(component);
    }

    public static void Unregister(Component component)
    {
        foreach (var list in updateLists)
            list.Remove(component);
    }

    public static void StartNewComponents()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            // Skips components disabled while waiting, and second entries left by switching off
            // and on again.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            // Must precede Register, which would otherwise queue the component again without end.
            component.HasStarted = true;
            Register(component);
            component.Invoke(Callback.Start);
        }
    }

    public static void Run(Callback callback) => updateLists[(int)callback].Run();

    public static void QueueDestruction(SceneObject target) => doomed.Enqueue(target);

    public static void DestroyQueuedObjects()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
