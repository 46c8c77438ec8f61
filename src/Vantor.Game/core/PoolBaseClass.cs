namespace Vantor.Game;

/// <summary>A queue of idle copies of one template that grows on demand and never shrinks.</summary>
public class PoolBaseClass<T> : Component where T : Component
{
    public required Template<T> templateObject;
    public int poolSize = 10;

    /// <summary>Logs every hand-out and return.</summary>
    public bool debug;

    private readonly Queue<T> objects = [];
    private readonly HashSet<T> queued = [];
    private readonly List<T> handedOut = [];

    /// <summary>Everything handed out and not yet returned, oldest first.</summary>
    public ListView<T> ActiveObjects => new(handedOut);

    public List<T> objectsForDebug => [.. objects];

    /// <summary>Hands out an inactive object for the caller to place and activate.</summary>
    public virtual T GetObject()
    {
        var item = TakeIdle() ?? Grow();
        handedOut.Add(item);
        return item;
    }

    /// <summary>Deactivates an object and takes it back. Returning it again changes nothing.</summary>
    public virtual void ReturnObject(T item)
    {
        if (!queued.Add(item))
            return;
        if (debug)
            Log.Info($"Returning {item.Object.Name} to pool");
        handedOut.Remove(item);
        item.Object.SetActive(false);
        objects.Enqueue(item);
    }

    /// <summary>
    /// Calls <paramref name="action"/> on every handed-out object; it may return the one it is given.
    /// </summary>
    public void ForEachActive(Action<T> action)
    {
        for (var i = handedOut.Count - 1; i >= 0; i = Math.Min(i, handedOut.Count) - 1)
            action(handedOut[i]);
    }

    protected override void OnStart() => FillPool();

    protected virtual void FillPool()
    {
        for (var i = 0; i < poolSize; i++)
        {
            var item = MakeObject();
            queued.Add(item);
            objects.Enqueue(item);
        }
    }

    protected virtual T MakeObject() => templateObject.Instantiate(Object, active: false);

    private T? TakeIdle()
    {
        while (objects.TryDequeue(out var item))
        {
            queued.Remove(item);
            if (item.Object.IsDestroyed)
            {
                Log.Error("Dequeued null object from pool!");
                continue;
            }

            if (debug)
                Log.Info($"Dequeued {item.Object.Name} from pool. Active: {item.Object.ActiveSelf}");
            return item;
        }

        return null;
    }

    private T Grow()
    {
        if (debug)
            Log.Info("Pool empty, instantiating new object");
        return MakeObject();
    }
}
