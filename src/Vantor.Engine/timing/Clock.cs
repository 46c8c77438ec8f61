/*
 * Keeps a task for each wait in a static list without a lock. RealSeconds adds a waiter, and
 * ResumeWaiters completes the tasks that are due or cancelled, so a cancellation takes effect only
 * when that method runs.
 */
namespace Vantor.Engine;

/// <summary>Waits for <c>async</c> code. They follow the host's clock and resume on the main thread.</summary>
public static class Clock
{
    private static readonly List<Waiter> waiters = [];

    /// <summary>
    /// Zero seconds are due at once, but ResumeWaiters also asks for a new frame number.
    /// </summary>
    public static Task NextFrame(CancellationToken cancellation = default) => RealSeconds(0, cancellation);

    public static Task RealSeconds(double seconds, CancellationToken cancellation = default)
    {
        var waiter = new Waiter(new TaskCompletionSource(), Time.Frame, Time.RealNow + seconds, cancellation);
        waiters.Add(waiter);
        return waiter.Source.Task;
    }

    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            // Logged here because an async void method has no task to carry the exception to a
            // caller.
            Log.Exception(exception, "A task");
        }
    }

    internal static void ResumeWaiters()
    {
        for (var i = 0; i < waiters.Count;)
        {
            var waiter = waiters[i];
            var isDue = waiter.Frame != Time.Frame && Time.RealNow >= waiter.Due;
            if (!isDue && !waiter.Cancellation.IsCancellationRequested)
            {
                i++;
                continue;
            }

            // Removed before its task completes, because that can run the awaiting code at once
            // and add waiters. Those go to the end of the list; the next waiter moves into this
            // index, so i stays.
            waiters.RemoveAt(i);
            if (waiter.Cancellation.IsCancellationRequested)
                waiter.Source.SetCanceled(waiter.Cancellation);
            else
                waiter.Source.SetResult();
        }
    }

    private readonly record struct Waiter(
        TaskCompletionSource Source, int Frame, double Due, CancellationToken Cancellation);
}
