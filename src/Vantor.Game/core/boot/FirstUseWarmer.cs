namespace Vantor.Game;

/// <summary>
/// Once the title is up, does on another thread the one-off work that would otherwise hold up the frame of a first
/// new game. A game without it is the same game: the first use does whatever is left.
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
        Warming = Task.Factory.StartNew(
            () => Warm(template), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    // A failure is left alone: it comes up again, and is logged, when the game itself does that work.
    private static void Warm(string? template)
    {
        if (template is not null)
            SaveSystem.RehearseLoading(template);
    }
}
