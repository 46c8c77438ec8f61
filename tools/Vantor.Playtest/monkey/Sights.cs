using static Vantor.Game.GameManager;

namespace Vantor.Playtest;

/// <summary>Counts what the random input reaches, and which animations it cuts short in which way.</summary>
internal sealed class Sights(Findings findings)
{
    private static readonly Sight[] Animations =
    [
        new("transition", () => TransitionManager.instance.IsPlaying),
        new("warp", () => NextSector.instance.isWarping),
        new("arrival", () => TestGame.State == GameState.Mining && TestGame.Ship.isWarping),
        new("boss", () => AsteroidSpawner.instance.bossAsteroid.Object.IsActive),
        new("essence", () => TestGame.State == GameState.PostBossAsteroidPause),
        new("chest", () => LootBox.instance.isOpeningBox),
        new("unlock", () => TestGame.Tree.HasPendingChildUnlocks),
        new("pour", () => PlinkoManager.instance.isEmptyingCargo && PlinkoManager.IsWatched),
        new("tutorial", () => FirstTimeTutorialController.instance.IsShown),
        new("ending", () => UIManager.instance.runningTIAB),
    ];

    private static readonly Sight[] Interruptions =
    [
        new("pause", () => MainMenu.instance.isPauseMenuActive),
        new("title", () => TestGame.State == GameState.MainMenu),
        .. Enum.GetValues<EndOfRunReason>().Select(reason => new Sight(
            $"{reason}", () => TestGame.State == GameState.EndOfRun && EndOfRunScreen.instance.currentReason == reason)),
    ];

    private static readonly Sight[] All =
    [
        .. Animations,
        .. Interruptions,
        .. Enum.GetValues<HomeTab>().Select(tab => new Sight($"{tab} tab", () => TabManager.instance.IsShowing(tab))),
        .. Enum.GetValues<ShipControlMode>().Select(mode => new Sight(
            $"{mode} flight", () => TestGame.State == GameState.Mining && GameInputService.Instance.CurrentMode == mode)),
        new("prestige screen", () => TestGame.State == GameState.Prestige && !UIManager.instance.runningTIAB),
        new("prestiged", () => GameStats.instance.hasPrestiged),
        new("last page", () => UIManager.instance.ending.TIABRect.Object.IsActive),
        new("settings", () => MainMenu.instance.settingsPanel.IsOpen),
        new("signed in", () => AndroidPlatformHelper.IsGooglePlayAuthenticated),
        new("save conflict", () => SaveSyncManager.State == SaveSyncManager.SyncState.ConflictPending),
    ];

    private HashSet<Sight> showing = [];
    private HashSet<Sight> before = [];

    /// <summary>Off during the check after a burst, whose road is always the same.</summary>
    public bool IsCounting { get; set; }

    /// <summary>Whether something that takes its time, and so can be cut short, is under way.</summary>
    public static bool IsAnimating => Array.Exists(Animations, sight => sight.Name != "pour" && sight.Shows());

    public static string Situation() => string.Join(
        ' ', [$"{TestGame.State}", .. All.Where(sight => sight.Shows()).Select(sight => $"[{sight.Name}]")]);

    public void Look()
    {
        (showing, before) = (before, showing);
        showing.Clear();
        foreach (var sight in All)
        {
            if (sight.Shows() && showing.Add(sight) && !before.Contains(sight) && IsCounting)
                Count(sight);
        }
    }

    private void Count(Sight sight)
    {
        findings.Reach(sight.Name);
        if (!Interruptions.Contains(sight))
            return;
        foreach (var animation in Animations.Where(before.Contains))
            findings.Reach($"{animation.Name} > {sight.Name}");
    }

    private sealed record Sight(string Name, Func<bool> Shows);
}
