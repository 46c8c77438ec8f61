/*
 * Runs an iterator of waits over many frames. Resume checks the current wait and, once it is over,
 * StepToNextWait moves the innermost steps on, entering nested steps and returning to their
 * callers. Stop ends the routine and Unwind disposes what is left, from the innermost steps
 * outwards.
 */
namespace Vantor.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    /// <summary>
    /// Has no steps, so it is never running and Stop returns before it needs the missing owner.
    /// </summary>
    internal static readonly Routine Finished = new(null, null);

    private readonly Component? owner;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    /// <summary>
    /// Starts as the default, NextFrame, which counts as over, so the first Resume steps at once.
    /// </summary>
    private Wait wait;
    private double waitBegan;
    private int waitBeganInFrame;
    private bool isStepping;

    internal Routine(Component? owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        IsRunning = steps is not null;
    }

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Ends the routine and runs its <c>finally</c> blocks. One that stops itself runs on to its next wait.
    /// </summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner!.Forget(this);
        // An iterator cannot be disposed while it is executing, so during a step this is left to
        // Resume.
        if (!isStepping)
            Unwind();
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && waitBeganInFrame != Time.Frame)
            Resume();
    }

    internal void Resume()
    {
        isStepping = true;
        var goesOn = false;
        try
        {
            goesOn = !wait.IsOver(waitBegan) || StepToNextWait();
        }
        catch (Exception exception)
        {
            Report(exception);
        }

        // An exception, from a condition or a step, also ends up here. isStepping is still true,
        // so Stop does not unwind; the check below does, also for a routine that stopped itself.
        if (!goesOn)
            Stop();
        isStepping = false;
        if (!IsRunning)
            Unwind();
    }

    private bool StepToNextWait()
    {
        while (IsRunning && steps is not null)
        {
            if (!steps.MoveNext())
            {
                // The caller goes on in the same frame; with no caller left, null ends the loop
                // and the routine.
                steps = NextCaller();
            }
            else if (steps.Current.NestedSteps is { } nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                wait = steps.Current;
                waitBegan = wait.Clock;
                waitBeganInFrame = Time.Frame;
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait>? NextCaller() => callers is { Count: > 0 } ? callers.Pop() : null;

    private void Unwind()
    {
        for (; steps is not null; steps = NextCaller())
        {
            // Caught for each iterator, so that a failing finally block does not keep the outer
            // ones from running.
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    private void Report(Exception exception) =>
        Log.Exception(exception, $"A routine of {owner!.GetType().Name} on '{owner.Object.Path}'");
}
