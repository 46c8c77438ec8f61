/*
 * Queues continuations posted from any thread until RunPosted runs them, in order, on the thread
 * that calls it.
 */
using System.Collections.Concurrent;

namespace Vantor.Engine;

/// <summary>Brings awaited continuations back to the thread that runs the frames.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void RunPosted()
    {
        // The count is taken once, so work posted by a callback waits for the next call and cannot
        // keep this loop going forever.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "An awaited continuation");
            }
        }
    }
}
