/*
 * Checks how waiting work is tied to its component: delayed calls, iterator routines and awaited
 * frames all hang on one Owner. The tests start such work, run simulated frames, then compare what
 * was recorded with the order they expect. Guarded writes to the shared steps list from inside an
 * iterator, so its entries show how far a routine came and whether it was unwound.
 */
namespace Vantor.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> steps = [];
    private readonly Owner owner;

    public RoutineTests() => owner = NewObject().Add(new Owner());

    [Fact]
    public void A_pause_holds_waits_in_game_time_but_not_those_in_real_time()
    {
        owner.After(Wait.Seconds(0.5f), () => steps.Add("game"));
        owner.After(Wait.RealSeconds(0.5f), () => steps.Add("real"));
        Time.Scale = 0;
        RunSeconds(2);
        Assert.Equal(["real"], steps);

        Time.Scale = 1;
        // Half a second takes 30 frames: after 29 the game wait is still pending and the next one
        // ends it, so the two seconds at scale 0 counted for nothing.
        RunFrames(29);
        Assert.Single(steps);
        RunFrames();
        Assert.Equal(["real", "game"], steps);
    }

    [Fact]
    public void Deactivating_stops_a_routine_and_runs_its_finally_blocks_but_disabling_does_not()
    {
        var routine = owner.StartRoutine(Guarded("outer", () => Wait.For(Guarded("inner", () => Wait.Seconds(1)))));
        owner.Enabled = false;
        RunFrames(5);
        Assert.Equal(["outer in", "inner in"], steps);

        owner.Object.SetActive(false);
        RunSeconds(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(["outer in", "inner in", "inner out", "outer out"], steps);
    }

    [Fact]
    public void A_routine_may_deactivate_its_own_object()
    {
        owner.StartRoutine(Guarded("self", () =>
        {
            owner.Object.SetActive(false);
            return Wait.NextFrame;
        }));
        RunFrames(2);

        Assert.Equal(["self in", "self out"], steps);
    }

    [Fact]
    public void Awaiting_resumes_once_a_frame_and_ends_with_its_component()
    {
        var frames = 0;
        CountFrames().Forget();
        RunFrames(3);
        owner.Object.Destroy();
        RunFrames(5);

        // Of the 8 frames run, 4 are counted; the lifetime given to the await is what ends the
        // otherwise endless loop.
        Assert.Equal(4, frames);

        async Task CountFrames()
        {
            for (; ; frames++)
                await Clock.NextFrame(owner.Lifetime);
        }
    }

    private IEnumerator<Wait> Guarded(string name, Func<Wait> wait)
    {
        try
        {
            steps.Add($"{name} in");
            yield return wait();
            steps.Add($"{name} done");
        }
        finally
        {
            // Disposing an iterator suspended at its yield runs this block but not the line after
            // the yield, so a stopped routine records "out" without "done".
            steps.Add($"{name} out");
        }
    }

    private sealed class Owner : Component;
}
