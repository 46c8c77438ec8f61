/*
 * Polls a table of named conditions and records which screens, animations and events random play
 * reaches. Each poll in Look compares what holds now with what held at the previous poll, and only
 * a condition that has just begun goes to the findings. When that condition is an interruption,
 * such as a pause, it is also paired with each animation that was under way one poll earlier. Look
 * therefore has to run regularly, once a frame, or short sights and pairs are missed.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Playtest;

/// <summary>A screen, an animation or an event, and the way to tell that it is there.</summary>
internal sealed record Sight(string Name, Func<bool> Shows);

/// <summary>Counts what the random input reaches, and which animations it cuts short in which way.</summary>
internal sealed class Sights(Findings findings)
{
    /// <summary>The animations that end by themselves.</summary>
    public static readonly Sight[] Sequences =
    [
        new("transition", () => TransitionManager.instance.IsPlaying),
        new("warp", () => NextSector.instance.isWarping),
        new("arrival", () => TestGame.Ship.isWarping && TestGame.State == GameState.Mining
            && !GameManager.instance.IsFirstTimeTutorialActive),
        new("essence", () => TestGame.State == GameState.PostBossAsteroidPause),
        new("chest", () => LootBox.instance.isOpeningBox),
        new("unlock", () => TestGame.Tree.HasPendingChildUnlocks),
    ];

    /// <summary>
    /// The four added here can be interrupted too, but stay out of Sequences because Watchdog
    /// reports whatever in that list runs past 25 seconds.
    /// </summary>
    private static readonly Sight[] Animations =
    [
        .. Sequences,
        new("boss", () => AsteroidSpawner.instance.bossAsteroid.Object.IsActive),
        new("pour", () => PlinkoManager.instance.isEmptyingCargo && PlinkoManager.IsWatched),
        new("tutorial", () => FirstTimeTutorialController.instance.IsShown),
        new("ending", () => UIManager.instance.runningTIAB),
    ];

    private static readonly Sight[] Interruptions =
    [
        new("pause", () => MainMenu.instance.isPauseMenuActive),
        new("title", () => TestGame.State == GameState.MainMenu),
        .. Enum.GetValues<EndOfRunReason>().Select(reason => new Sight(
            $"{reason}",
            () => TestGame.State == GameState.EndOfRun && EndOfRunScreen.instance.currentReason == reason)),
    ];

    /// <summary>
    /// Static fields are initialized in the order they are written, so the arrays spread here must
    /// stay above this one. Count finds a sight in them because they hold the very same objects.
    /// </summary>
    private static readonly Sight[] All =
    [
        .. Animations,
        .. Interruptions,
        .. Enum.GetValues<HomeTab>().Select(tab => new Sight($"{tab} tab", () => TabManager.instance.IsShowing(tab))),
        .. Enum.GetValues<ShipControlMode>().Select(mode => new Sight(
            $"{mode} flight",
            () => TestGame.State == GameState.Mining && GameInputService.Instance.CurrentMode == mode)),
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
    public static bool IsAnimating => UIManager.instance.runningTIAB || Array.Exists(Sequences, sight => sight.Shows());

    /// <summary>
    /// Asks each condition afresh instead of reading the last poll, so it needs no instance and is
    /// right between frames too.
    /// </summary>
    public static string Situation() =>
        $"{TestGame.State}, {GameInputService.Instance.CurrentMode} mode"
        + string.Concat(All.Where(sight => sight.Shows()).Select(sight => $" [{sight.Name}]"));

    public void Look()
    {
        (showing, before) = (before, showing);
        // After the swap this set still holds the sights of two polls ago.
        showing.Clear();
        foreach (var sight in All)
        {
            // The order matters: Add runs even while counting is off, so a sight that began during
            // a check is already known and does not pass for new when the next burst starts.
            if (sight.Shows() && showing.Add(sight) && !before.Contains(sight) && IsCounting)
                Count(sight);
        }
    }

    private void Count(Sight sight)
    {
        findings.Reach(sight.Name);
        if (!Interruptions.Contains(sight))
            return;
        // Looks at the previous poll because the interruption may have ended the animation within
        // the same frame. A pause during a chest opening gives "chest, then pause".
        foreach (var animation in Animations.Where(before.Contains))
            findings.Reach($"{animation.Name}, then {sight.Name}");
    }
}
