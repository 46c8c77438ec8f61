/*
 * Tests a queue that is given a request together with its answer, serves the request away from the
 * game's thread and hands over the answer when that thread calls DeliverDue or Drain. Answers are
 * recorded in one list, so its order is the order of delivery, and events hold requests back to
 * make the timing certain. Several tests run with the constructor's flag both off and on. With it
 * off, they call ServedSoFar before the delivery under test, because serving then runs at its own
 * pace; with it on, the same delivery has to bring the answers without that help.
 */
namespace Vantor.Game.Tests;

public sealed class AnswerQueueTests
{
    /// <summary>Long enough never to be reached when the queue works; a broken one fails instead of hanging.</summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Needs no lock: answers run on the thread that delivers, and tests that drain on another
    /// thread read the list after awaiting it.
    /// </summary>
    private readonly List<string> answered = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Requests_are_served_in_order_off_the_thread_and_answered_in_order_on_it_a_frame_later(bool waits)
    {
        var queue = new AnswerQueue(waits);
        var game = Environment.CurrentManagedThreadId;
        var servedOn = new List<int>();
        queue.Add(() => Served(servedOn, "open"), Answer);
        // An entry without a request still takes its place in line, so "review" must come between
        // "open" and "commit".
        queue.Add(() => answered.Add("review"));
        queue.Add(() => Served(servedOn, "commit"), Answer);
        queue.Add(() => "report", Answer);

        // Nothing may be answered by the first delivery after the asking, however fast the
        // requests were served.
        queue.DeliverDue();
        Assert.Empty(answered);
        if (!waits)
            ServedSoFar(queue);
        queue.DeliverDue();

        Assert.Equal(["open", "review", "commit", "report"], answered);
        // Two of the four entries go through Served, so two thread ids are expected, neither of
        // them the test's own.
        Assert.Equal(2, servedOn.Count);
        Assert.DoesNotContain(game, servedOn);
    }

    [Fact]
    public void A_request_that_is_slow_to_serve_holds_up_no_frame_and_nothing_asked_after_it_is_answered_before_it()
    {
        var queue = new AnswerQueue();
        var gate = new ManualResetEventSlim();
        var behind = new ManualResetEventSlim();
        // Wait gives false after the ten seconds, so a queue that serves on the frame's thread
        // yields the wrong text instead of a hang.
        queue.Add(() => gate.Wait(Patience) ? "commit" : "the frame waited for the commit", Answer);
        queue.Add(() => answered.Add("review"));
        queue.Add(() => { behind.Set(); return "read"; }, Answer);

        queue.DeliverDue();
        queue.DeliverDue();
        queue.DeliverDue();
        Assert.Empty(answered);
        // The later request has not even begun: requests are served one after another, not side by
        // side.
        Assert.False(behind.IsSet);

        gate.Set();
        ServedSoFar(queue);
        queue.DeliverDue();
        Assert.Equal(["commit", "review", "read"], answered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Draining_waits_for_the_work_in_flight_and_answers_also_what_the_answers_ask(bool waits)
    {
        var queue = new AnswerQueue(waits);
        var started = new ManualResetEventSlim();
        var gate = new ManualResetEventSlim();
        // The answers nest: "open" asks for the commit, whose answer asks for "logged", so a drain
        // over just the entries present at its start would miss the last.
        queue.Add(() => "open", opened =>
        {
            Answer(opened);
            queue.Add(
                () =>
                {
                    started.Set();
                    return gate.Wait(Patience) ? "commit" : "the gate stayed shut";
                },
                committed =>
                {
                    Answer(committed);
                    queue.Add(() => answered.Add("logged"));
                });
        });
        queue.DeliverDue();
        if (!waits)
            ServedSoFar(queue);
        queue.DeliverDue();
        Assert.Equal(["open"], answered);
        if (!waits)
            Assert.True(started.Wait(Patience));

        // The commit is being served, or in the waiting queue about to be, while the host closes.
        _ = Task.Run(() => { started.Wait(Patience); gate.Set(); });
        Assert.True(queue.Drain(Patience));

        Assert.Equal(["open", "commit", "logged"], answered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Draining_gives_up_on_a_request_that_never_finishes_and_leaves_the_answers_after_it_ungiven(
        bool waits)
    {
        var queue = new AnswerQueue(waits);
        var never = new ManualResetEventSlim();
        queue.Add(() => "open", Answer);
        queue.Add(() => never.Wait(Patience) ? "commit" : "the drain waited for ever", Answer);
        queue.Add(() => answered.Add("logged"));
        queue.Add(() => "read", Answer);

        // A drain that waited for ever fails here, rather than hanging the run.
        var drained = await Task.Run(() => queue.Drain(TimeSpan.FromMilliseconds(50))).WaitAsync(Patience);

        Assert.False(drained);
        Assert.Equal(["open"], answered);
        // Frees the request that is still waiting, which would otherwise hold its thread for the
        // rest of the ten seconds.
        never.Set();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Draining_with_endless_patience_waits_for_as_long_as_the_request_takes(bool waits)
    {
        var queue = new AnswerQueue(waits);
        var gate = new ManualResetEventSlim();
        queue.Add(() => gate.Wait(Patience) ? "commit" : "the gate stayed shut", Answer);

        var drained = Task.Run(() => queue.Drain(Timeout.InfiniteTimeSpan));
        // The infinite time span is minus one millisecond, so a drain that treats it as an
        // ordinary limit would be over at once; 100 ms is enough to catch that.
        var first = await Task.WhenAny(drained, Task.Delay(100));
        Assert.False(first == drained, "The drain gave up at once.");
        gate.Set();

        Assert.True(await drained.WaitAsync(Patience));
        Assert.Equal(["commit"], answered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_that_fails_unforeseen_throws_as_its_answer_is_due_and_those_after_it_go_on(bool waits)
    {
        var queue = new AnswerQueue(waits);
        // The type argument is spelt out because a lambda that just throws has no return type to
        // infer.
        queue.Add<string>(() => throw new InvalidOperationException("The disk is gone."), Answer);
        queue.Add(() => "read", Answer);
        queue.DeliverDue();
        if (!waits)
            ServedSoFar(queue);

        // The failure uses up this delivery: "read" is ready by now, yet is answered by the next
        // one.
        Assert.Equal("The disk is gone.", Assert.Throws<InvalidOperationException>(queue.DeliverDue).Message);
        Assert.Empty(answered);
        queue.DeliverDue();
        Assert.Equal(["read"], answered);
    }

    /// <summary>Returns once every request asked so far has been served, and adds one that answers nothing.</summary>
    internal static void ServedSoFar(AnswerQueue queue)
    {
        // Relies on requests being served in order: once this last one runs, those before it are
        // done.
        var served = new ManualResetEventSlim();
        queue.Add(() => { served.Set(); return true; }, _ => { });
        Assert.True(served.Wait(Patience));
    }

    private static string Served(List<int> servedOn, string request)
    {
        // The requests may be served on different threads, and a list does not allow writers at
        // the same time.
        lock (servedOn)
            servedOn.Add(Environment.CurrentManagedThreadId);
        return request;
    }

    private void Answer(string request) => answered.Add(request);
}
