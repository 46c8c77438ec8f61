namespace Vantor.Game;

/// <summary>
/// Once the title is up, does on other threads the one-off work that would otherwise hold up the frame of a first
/// new game or of a first change of language. A game without it is the same game: the first use does what is left.
/// </summary>
public sealed class FirstUseWarmer : Component
{
    /// <summary>Null until the title is up.</summary>
    public Task? Warming { get; private set; }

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

    private static void RehearseNewGame(string? template)
    {
        if (template is not null)
            SaveSystem.RehearseLoading(template);
    }

    private static void LearnLetterCases()
    {
        // The system first puts a Chinese, Japanese or Korean text in capitals only after a quarter of a second.
        foreach (var locale in Locale.All)
            locale.ToUpper("a");
    }
}
