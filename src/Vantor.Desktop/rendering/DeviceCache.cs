namespace Vantor.Desktop;

/// <summary>
/// Keeps the device's copy of each engine object that is being drawn. A copy that has rested for a while is freed;
/// it can always be made again, and this way nothing that a finished game made stays on the device.
/// </summary>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesToKeep = 600;

    private readonly Dictionary<TSource, Entry> entries = [];
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new Entry(create(source));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    /// <summary>Ends a frame, freeing the copies that have rested too long or are known to be stale.</summary>
    public void Sweep(Func<TSource, TCopy, bool>? isStale = null)
    {
        frame++;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed > FramesToKeep || isStale?.Invoke(source, entry.Copy) == true)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long LastUsed { get; set; }
    }
}
