namespace Vantor.Playtest;

/// <summary>Shows on standard error what a playtest found wrong.</summary>
internal static class Faults
{
    private const int MostShown = 20;

    /// <summary>Prints each fault once, and returns how many there were with their repeats.</summary>
    public static int Report(string kind, IReadOnlyCollection<string> faults)
    {
        foreach (var fault in faults.Distinct().Take(MostShown))
            Console.Error.WriteLine($"  {kind}: {fault}");
        return faults.Count;
    }
}
