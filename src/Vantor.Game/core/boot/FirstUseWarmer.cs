namespace Vantor.Game;

/// <summary>
/// Once the title is up, does on other threads the one-off work that would otherwise hold up the frame of a first
/// new game or of a first change of language. A game without it is the same game: the first use does what is left.
/// </summary>
public sealed class FirstUseWarmer : Component
{
    /// <summary>Null until the title is up.</summary>
    public Task? Warming { get; private set; }

    // What the work leaves behind. The stalls that it spares show only in how long a frame takes, which the bench's
    // tour of first uses measures; these tell that the work was done at all.

    /// <summary>The new game's record as the rehearsal read it, once read; it is applied nowhere.</summary>
    public SaveSystem.SaveData? RehearsedNewGame { get; private set; }

    /// <summary>Each language's capital of a small a, in the order of <see cref="Locale.All"/>, once learned.</summary>
    public IReadOnlyList<string> LearnedCapitals { get; private set; } = [];

    // Not sooner: on a machine with few cores it would take time from the start-up.
    protected override void OnStart() => After(Wait.Until(() => MainSceneStartupReadySignal.IsReady), Begin);

    private void Begin()
    {
        var template = SaveSystem.NewGameTemplate;
        Warming = Task.WhenAll(Start(() => RehearseNewGame(template)), Start(LearnLetterCases));
    }

    // A failure is left alone: it comes up again, and is logged, when the game itself does that work.
    private static Task Start(Action work) => Task.Factory.StartNew(
        work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private void RehearseNewGame(string? template)
    {
        if (template is not null)
            RehearsedNewGame = SaveSystem.RehearseLoading(template);
    }

    private void LearnLetterCases()
    {
        // The system first puts a Chinese, Japanese or Korean text in capitals only after a quarter of a second.
        LearnedCapitals = [.. Locale.All.Select(locale => locale.ToUpper("a"))];
    }
}
