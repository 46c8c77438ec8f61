namespace Vantor.Engine;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static void Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume();
    }

    public static void Resume()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue();
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
