namespace Vantor.Platform;

/// <summary>
/// Serves a service's requests off the game's thread, one after another in the order asked, and gives their answers
/// on the thread that calls <see cref="DeliverDue"/>, in the same order and never in the frame of the request, as a
/// network would. Requests are added, and answers delivered, on the game's thread alone.
/// </summary>
/// <param name="waitsForDue">
/// Whether <see cref="DeliverDue"/> waits for the requests that are due, so that each is answered on the frame after
/// it was asked, as a test needs; they are then served only when due. Otherwise a frame gives only what has been
/// served, and never waits.
/// </param>
/// <param name="clock">Times the patience of <see cref="Drain"/>; the system's clock unless a test stands in.</param>
public sealed class AnswerQueue(bool waitsForDue = false, TimeProvider? clock = null)
{
    private readonly TimeProvider clock = clock ?? TimeProvider.System;

    private readonly Queue<Pending> waiting = new();

    /// <summary>Ends when the request that was served last has been; the next one is served after it.</summary>
    private Task served = Task.CompletedTask;

    private int dueCount;

    /// <summary>Serves the request on the service's worker, and then answers with what it gave.</summary>
    public void Add<T>(Func<T> serve, Action<T> answer) =>
        Enqueue(new Pending(() =>
        {
            var value = serve();
            return () => answer(value);
        }));

    /// <summary>Answers without serving anything.</summary>
    public void Add(Action answer) => Enqueue(new Pending(answered: Task.FromResult(answer)));

    /// <summary>Called once a frame: gives the answers that were already waiting at the last call.</summary>
    public void DeliverDue()
    {
        while (dueCount > 0 && (waitsForDue || waiting.Peek().IsServed))
        {
            dueCount--;
            Deliver(waiting.Dequeue());
        }

        dueCount = waiting.Count;
    }

    /// <summary>
    /// Gives every answer now, also those to the requests that they lead to, waiting for them up to a time in all, or
    /// for as long as they take when that is <see cref="Timeout.InfiniteTimeSpan"/>.
    /// </summary>
    /// <returns>
    /// False when a request was still being served at the end of that time: its answer and those after it are then
    /// not given, and the request is left to finish, or not, on the service's worker.
    /// </returns>
    public bool Drain(TimeSpan patience)
    {
        using var deadline = new CancellationTokenSource(patience, clock);
        dueCount = 0;
        while (waiting.TryPeek(out var pending))
        {
            Serve(pending);
            if (!pending.IsServed && !WaitUntilServed(pending, deadline.Token))
                return false;
            Deliver(waiting.Dequeue());
        }

        return true;
    }

    private void Enqueue(Pending pending)
    {
        if (!waitsForDue)
            Serve(pending);
        waiting.Enqueue(pending);
    }

    private void Serve(Pending pending)
    {
        if (pending.Answered is not null)
            return;
        var answered = served.ContinueWith(
            _ => pending.Serve!(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        pending.Answered = answered;
        served = answered;
    }

    /// <summary>A request that failed in an unforeseen way throws here, on the game's thread, as it was served.</summary>
    private void Deliver(Pending pending)
    {
        Serve(pending);
        WaitUntilServed(pending, Timeout.InfiniteTimeSpan);
        pending.Answered!.GetAwaiter().GetResult()();
    }

    // A plain wait could serve the request on this thread itself.
    private static bool WaitUntilServed(Pending pending, TimeSpan patience) =>
        pending.IsServed || ServedHandle(pending).WaitOne(patience);

    /// <summary>False when the deadline passed first.</summary>
    private static bool WaitUntilServed(Pending pending, CancellationToken deadline) =>
        pending.IsServed || WaitHandle.WaitAny([ServedHandle(pending), deadline.WaitHandle]) == 0;

    private static WaitHandle ServedHandle(Pending pending) => ((IAsyncResult)pending.Answered!).AsyncWaitHandle;

    private sealed class Pending(Func<Action>? serve = null, Task<Action>? answered = null)
    {
        public Func<Action>? Serve => serve;

        /// <summary>Null until the request is handed to the worker; then its answer, once served.</summary>
        public Task<Action>? Answered { get; set; } = answered;

        public bool IsServed => Answered?.IsCompleted == true;
    }
}
