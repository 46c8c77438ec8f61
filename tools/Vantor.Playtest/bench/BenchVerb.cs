/*
 * Times the parts of the game that the command line selects and gathers the figures into one JSON
 * object. Run checks the arguments, opens an offscreen window and passes the choice to Measure,
 * which takes the parts in a fixed order. Each part shares the window and clock but builds its own
 * timer or runner, and adds its faults to one running total. That total becomes the "errors" entry
 * from which Program derives the exit code.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Measures what the game costs. It judges no time: only a scenario that was not held is an error.</summary>
internal sealed class BenchVerb(GameWindow window, Func<double> clock, int frames, string? pictures)
{
    private const string Launch = "launch";
    private const string FirstUses = "first-uses";
    private const string Hour = "hour";
    private const string Cloud = "cloud";
    private const int DefaultFrames = 900;

    private static readonly Scenario[] Scenarios =
    [
        new FieldScenario("field", rocks: 100, chunks: 1000),
        new FieldScenario("field-double", rocks: 200, chunks: 2000),
        // The pour fills the machine to its limit of 300 less the room that it keeps for copies and cards.
        new RefineryScenario("refinery", chunks: 300 - PlinkoManager.RoomForCopiesAndCards),
    ];

    /// <summary>
    /// Pooled over the scenarios that ran, so the mean weighs each frame alike and not each
    /// scenario.
    /// </summary>
    private readonly List<double> emptyFrames = [];
    private int errors;

    public static JsonObject Run(Arguments arguments)
    {
        var chosen = Choose(arguments.Text("--only"));
        // A missing option becomes 900; zero or a negative count is refused.
        var frames = (arguments.Number("--frames") ?? DefaultFrames) is > 0 and var count
            ? count
            : throw new UsageException("--frames needs a whole number above zero.");
        var clock = Clocks.Named(arguments.Text("--clock") ?? "wall");
        var pictures = arguments.Text("--pictures");
        // Comes after the last option is read and before the window opens, so a mistyped option
        // costs no measuring.
        arguments.RejectTheRest();

        using var window = GameWindow.OpenOffscreen(WindowSize.Default);
        return new BenchVerb(window, clock, frames, pictures).Measure(chosen);
    }

    private static string[] Choose(string? only)
    {
        // The hour is valid but not usual, so it runs only when named.
        string[] usual = [Launch, FirstUses, .. Scenarios.Select(scenario => scenario.Name), Cloud];
        string[] all = [.. usual, Hour];
        var chosen = only?.Split(',') ?? usual;
        return chosen.Except(all).FirstOrDefault() is { } unknown
            ? throw new UsageException($"'{unknown}' is none of {string.Join(", ", all)}.")
            : chosen;
    }

    /// <summary>
    /// The choice is only ever tested with Contains, so neither the order of the names in --only
    /// nor a repeated name changes what runs.
    /// </summary>
    private JsonObject Measure(string[] chosen)
    {
        var findings = new JsonObject { ["graphics"] = window.Graphics.ToString() };
        if (chosen.Contains(Launch))
            errors += Faults.Report("error", LaunchRun.Measure(findings));

        // Before any other game, while this process is as cold as a player's.
        if (chosen.Contains(FirstUses))
            findings["firstUses"] = MeasureFirstUses();

        var scenarios = new JsonObject();
        foreach (var scenario in Scenarios.Where(scenario => chosen.Contains(scenario.Name)))
            scenarios[scenario.Name] = Measure(scenario);
        // Average throws on an empty list, which is what remains when no scenario was chosen.
        if (emptyFrames.Count > 0)
            findings["emptyFrameMs"] = Math.Round(emptyFrames.Average(), 2);
        findings["scenarios"] = scenarios;
        if (chosen.Contains(Cloud))
            findings["cloudCommits"] = MeasureCloudCommits();
        if (chosen.Contains(Hour))
            findings[Hour] = MeasureAnHour();
        // Written last, because each part above may still raise the count.
        findings["errors"] = errors;
        return findings;
    }

    private JsonObject MeasureFirstUses()
    {
        using var timer = new FrameTimer(window, clock);
        // Declared after the timer it uses, and so disposed before it.
        using var tour = new FirstUseTour(timer);
        var figures = tour.Measure();
        errors += Faults.Report("error", tour.Errors);
        return figures;
    }

    private JsonObject MeasureCloudCommits()
    {
        using var commits = new CloudCommits(clock);
        var figures = commits.Measure();
        errors += Faults.Report("error", commits.Errors);
        return figures;
    }

    private JsonObject MeasureAnHour()
    {
        // With FailsOnErrors left on, one logged error would make Dispose throw and lose the
        // findings; here errors are counted instead.
        using var game = new TestGame(new TestOptions { FailsOnErrors = false });
        using var timer = new FrameTimer(window, clock);
        var figures = new HourOfPlay(game, timer).Measure();
        errors += Faults.Report("error", game.Log.Lines(LogLevel.Error));
        return figures;
    }

    private JsonObject Measure(Scenario scenario)
    {
        // A fresh game for each scenario keeps the load of one out of the figures of the next.
        using var game = new TestGame(new TestOptions { FailsOnErrors = false });
        using var timer = new FrameTimer(window, clock);
        var run = new ScenarioRun(scenario, game, timer);
        var figures = run.Measure(frames);
        emptyFrames.AddRange(run.EmptyFrames);
        if (pictures is not null)
            timer.SavePicture(Path.Combine(Directory.CreateDirectory(pictures).FullName, $"{scenario.Name}.png"));

        // Progress goes to standard error, since standard output is kept for the final line of
        // JSON.
        Console.Error.WriteLine($"{scenario.Name}: {figures.ToJsonString()}");
        errors += Faults.Report("error", game.Log.Lines(LogLevel.Error));
        return figures;
    }
}
