namespace Vantor.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest until they end or the object is switched off.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Object.IsActive || IsDestroyed)
        {
            Log.Warning($"{GetType().Name} cannot start a routine on the inactive '{Object.Path}'.");
            return Routine.Finished;
        }

        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops the routine in <paramref name="handle"/>, if there is one, and puts a new one there.</summary>
    public void RestartRoutine(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    /// <summary>Starts a routine that only waits and then acts.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
