/*
 * Gathers what goes wrong and what is reached over a whole run, and turns it into the JSON report.
 * Begin names the replay command and empties the move list for each sitting, Note fills that list,
 * and Error and Stuck count a fault and print it with both. The counts and the set of printed
 * faults outlive Begin, so they cover all the sittings that share this object.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>What a run met. A fault is printed once, with the moves that led to it and the way to replay it.</summary>
internal sealed class Findings
{
    private const int MovesKept = 25;

    private readonly Queue<string> lastMoves = [];
    /// <summary>
    /// Begin leaves this alone, so a fault met again in a later sitting is counted but not printed.
    /// </summary>
    private readonly HashSet<string> printed = [];
    private readonly SortedDictionary<string, int> reached = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> warnings = new(StringComparer.Ordinal);
    private string replay = "";
    private int errors;
    private int stuck;

    public double PlayedSeconds { get; set; }
    public int WaysBack { get; set; }
    public int SavesChecked { get; set; }

    public void Begin(string replay)
    {
        this.replay = replay;
        lastMoves.Clear();
    }

    public void Note(string move)
    {
        lastMoves.Enqueue($"frame {Time.Frame}, {Sights.Situation()}: {move}");
        // The 26th move pushes out the oldest.
        if (lastMoves.Count > MovesKept)
            lastMoves.Dequeue();
    }

    public void Reach(string sight) => reached[sight] = reached.GetValueOrDefault(sight) + 1;

    public void Read(MemoryLog log)
    {
        Array.ForEach(log.Take(LogLevel.Error), Error);
        foreach (var warning in log.Take(LogLevel.Warning))
            warnings[warning] = warnings.GetValueOrDefault(warning) + 1;
        // Information is taken and dropped, so it does not show in the report.
        log.Take(LogLevel.Info);
    }

    public void Error(string text)
    {
        // Counted before Print looks for repeats: a fault that lasts 100 frames adds 100 here and
        // prints once.
        errors++;
        Print($"ERROR {text}");
    }

    public void Stuck(string text)
    {
        stuck++;
        // The situation is part of the printed text, so the same trouble on another screen is
        // printed again.
        Print($"STUCK ({Sights.Situation()}) {text}");
    }

    public JsonObject ToJson() => new()
    {
        ["errors"] = errors,
        ["stuck"] = stuck,
        ["gameMinutes"] = Math.Round(PlayedSeconds / 60, 1),
        ["waysBack"] = WaysBack,
        ["savesChecked"] = SavesChecked,
        ["warnings"] = ToJson(warnings),
        ["reached"] = ToJson(reached),
    };

    private static JsonObject ToJson(SortedDictionary<string, int> counts) =>
        new(counts.Select(row => KeyValuePair.Create(row.Key, (JsonNode?)row.Value)));

    private void Print(string fault)
    {
        if (printed.Add(fault))
            Console.Error.WriteLine($"{fault}\n  Replay: {replay}\n    {string.Join("\n    ", lastMoves)}");
    }
}
