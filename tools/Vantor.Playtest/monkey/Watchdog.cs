/*
 * Checks each frame for trouble that the game itself would not log: a forbidden change of state, a
 * sequence that runs too long, or a control that is usable on the wrong screen. CheckFrame
 * compares the game's state with the one it stored a frame ago and adds up frame times, so it must
 * be called exactly once a frame. A new instance expects a game that starts on the title.
 */
using static Vantor.Game.GameManager;
using static Vantor.Game.GameManager.GameState;

namespace Vantor.Playtest;

/// <summary>Notices what logs no error: an endless sequence, a wrong turn, a button on the wrong screen.</summary>
internal sealed class Watchdog(Findings findings)
{
    private const GameState Title = GameState.MainMenu;
    private const float LongestSequenceSeconds = 25;
    private const float SettlingSeconds = 1.5f;

    /// <summary>
    /// Lists the states that may directly follow each state. A state without a row here makes the
    /// lookup throw once the game leaves it.
    /// </summary>
    private static readonly Dictionary<GameState, GameState[]> Successors = new()
    {
        [Title] = [Home, Mining],
        [Home] = [Title, Mining, Prestige],
        [Mining] = [Title, EndOfRun, PostBossAsteroidPause],
        [EndOfRun] = [Title, Home, Mining],
        [PostBossAsteroidPause] = [Title, Mining, EndOfRun],
        [Prestige] = [Title, Home, Mining],
    };

    /// <summary>By the start of their names, the controls that belong to some screens only.</summary>
    private static readonly (string Name, Func<bool> Belongs)[] Controls =
    [
        ("Tab.", () => State == Home),
        ("Home.", () => State == Home),
        ("Refinery.", () => State == Home),
        ("PrestigeBegin.", () => State == Home),
        ("Hud.Abort", () => State is Mining or PostBossAsteroidPause),
        ("Tutorial.", () => State == Mining),
        ("EORS.", () => State == EndOfRun),
        ("PrestigeScreen.", () => State == Prestige && !IsEnding),
        ("PrestigeContinue.", () => State == Prestige && !IsEnding),
        ("Ending.", () => IsEnding),
        ("SignIn", () => State == Title),
        ("Menu.NewGame", () => State == Title || GameManager.instance.IsGameplayPaused),
    ];

    /// <summary>
    /// Running time per sequence name, so the names must differ from one another and from "story".
    /// </summary>
    private readonly Dictionary<string, float> secondsOf = [];
    private GameState state = Title;
    private float secondsInState;

    private static GameState State => TestGame.State;
    private static bool IsEnding => UIManager.instance.runningTIAB;

    public void CheckFrame()
    {
        // The field still holds the previous frame's state here. It is updated only after the
        // timing below, which needs the old value as well.
        if (State != state && !Successors[state].Contains(State))
            findings.Error($"The state went from {state} to {State}.");
        if (IsEnding && State is not (Home or Prestige))
            findings.Error($"The ending plays in the state {State}.");
        if (State == Title && Time.Scale == 0)
            findings.Error("Time stands still on the title.");
        secondsInState = State == state ? secondsInState + Time.Delta : 0;
        state = State;

        foreach (var sequence in Sights.Sequences)
            Clock(sequence.Name, sequence.Shows());
        // The last page stops this clock, so a player may stay on it for any length of time.
        Clock("story", IsEnding && !UIManager.instance.ending.TIABRect.Object.IsActive);
        // Controls are looked at only every 60th frame, and not in the first 1.5 seconds of a
        // state, when those of the previous screen may still be leaving.
        if (Time.Frame % 60 == 0 && secondsInState > SettlingSeconds)
            CheckControls();
    }

    private void Clock(string sequence, bool isRunning)
    {
        var before = secondsOf.GetValueOrDefault(sequence);
        var now = secondsOf[sequence] = isRunning ? before + Time.Delta : 0;
        // True only in the frame that crosses the limit, so a sequence is reported once per run:
        // going from 24.99 to 25.01 reports, the frame after does not. When the sequence stops,
        // the clock returns to 0.
        if (before <= LongestSequenceSeconds && now > LongestSequenceSeconds)
            findings.Stuck($"The {sequence} does not end.");
    }

    private void CheckControls()
    {
        // The selected control can be pressed without a pointer reaching it, so it is checked
        // along with those in reach. OfType below drops the null when there is none.
        var focus = EventSystem.Selected is { } selected && selected.Get<Selectable>() is { IsUsable: true }
            ? selected
            : null;
        foreach (var control in Paws.ControlsInReach().Append(focus).OfType<SceneObject>())
        {
            // A control whose name matches no row is never reported.
            if (Array.Exists(Controls, row => control.Name.StartsWith(row.Name) && !row.Belongs()))
                findings.Error($"{control.Path} can be pressed in the state {State}.");
        }
    }
}
