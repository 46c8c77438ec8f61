/*
 * Walks a game left in an arbitrary state back to the title, into the save, out on an expedition
 * and Home again, using one input device. Until drives each leg by repeating a small step that
 * looks at the present screen and does at most a little towards the aim, so no step relies on the
 * one before having worked. Mine and Refine then show that the ship responds and that ore is paid
 * for. A leg that runs out of time throws, which the caller takes as proof that something is
 * stuck.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Playtest;

/// <summary>
/// The proof that a burst left nothing stuck: with one device alone, to the title, back into the game, out on an
/// expedition, and Home until its ore is paid for.
/// </summary>
internal sealed class WayBack(TestGame game, Paws paws, Findings findings)
{
    private const float PatienceSeconds = 45;
    private const float StepSeconds = 0.6f;
    private const float LongestFlightSeconds = 90;

    private static GameStats Stats => GameStats.instance;
    private static MainMenu Menu => MainMenu.instance;
    /// <summary>
    /// The prestige question counts only while the pause menu is closed.
    /// </summary>
    private static bool HasDialog => Menu.settingsPanel.IsOpen || Menu.confirmNewGamePanel.IsOpen
        || Menu.confirmQuitPanel.IsOpen || (PrestigeManager.instance.isPrestigeCheckActive && !Menu.isPauseMenuActive);

    private static bool IsUndisturbed => !HasDialog && !GameManager.instance.IsGameplayPaused
        && !UIManager.instance.runningTIAB && PlinkoManager.HasBeginProccessingButtonBeenPressed;

    /// <summary>
    /// Adds up both of the game's ore counts, so refining is over only when the two are at zero.
    /// </summary>
    private static int OreLeft => Stats.TotalOreChunkCount() + Stats.TotalPlinkoOreChunkCount();

    /// <param name="carriesOnFirst">Whether the game must also go on as it is, before the title tidies it up.</param>
    /// <exception cref="TimeoutException">One of the steps cannot be taken.</exception>
    public void Walk(bool carriesOnFirst)
    {
        if (carriesOnFirst)
        {
            // Stricter than merely being at Home: an open dialog, a pause, the ending or a
            // refinery never started would each hold up the refining that follows.
            Until("carry on", () => IsIn(GameState.Home) && IsUndisturbed, StepOnward);
            Refine();
        }

        Until("reach the title", () => Menu.IsWaitingOnTitle, StepTowardTitle);
        Until("continue", () => IsIn(GameState.Home), StepTowardGame);
        Until("set off", () => IsIn(GameState.Mining), StepTowardField);
        Mine();
        Until("come Home", () => IsIn(GameState.Home), StepTowardHome);
        Refine();
        // Reached only when no leg has thrown, so it counts complete walks.
        findings.WaysBack++;
    }

    private static bool IsIn(GameState state) => TestGame.State == state && !TransitionManager.instance.IsPlaying;

    private void Until(string aim, Func<bool> isReached, Action step)
    {
        findings.Note($"has to {aim}");
        // At 0.6 seconds a step, 45 seconds leave room for about 75 tries. The aim is tested
        // before the deadline, so a last step that succeeds still counts.
        var deadline = Time.RealNow + PatienceSeconds;
        while (!isReached())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Cannot {aim} with the {paws.Grip}.");
            step();
            game.RunSeconds(StepSeconds);
        }
    }

    private void StepOnward()
    {
        // Tried in this order until paws.Use returns true for one, so earlier names take
        // precedence. Only when none works is a flight or an end screen left for Home.
        string[] onward =
        [
            "Menu.Continue", "Tutorial.Launch", "Ending.Continue", "PrestigeContinue.Yes", "PrestigeScreen.Continue",
            "Refinery.Begin",
        ];
        if (HasDialog)
            CloseDialog();
        else if (TestGame.State == GameState.MainMenu)
            StepTowardGame();
        else if (!Array.Exists(onward, paws.Use) && TestGame.State is GameState.Mining or GameState.EndOfRun)
            StepTowardHome();
    }

    private void StepTowardTitle()
    {
        // A dialog goes first, since it stands in the way of the menu. With a pointer, a pause
        // button out of reach is likewise treated as something to back out of.
        if (HasDialog)
            CloseDialog();
        else if (Menu.isPauseMenuActive)
            paws.Use("Menu.MainMenu");
        else if (paws.Grip == Grip.Pointer && Paws.InReach("pause") is null)
            CloseDialog();
        else if (TestGame.State != GameState.MainMenu)
            paws.Pause();
    }

    private void StepTowardGame()
    {
        // A pending conflict is settled first, by keeping the local save, and only then is the
        // game continued.
        if (SaveSyncManager.State == SaveSyncManager.SyncState.ConflictPending)
            paws.Use("Save.Local.Choose");
        else if (Paws.InReach("Menu.Continue") is not null)
            paws.Use("Menu.Continue");
        else if (Menu.IsWaitingOnTitle)
            CloseDialog();
    }

    private void StepTowardField()
    {
        if (!TransitionManager.instance.IsPlaying && !paws.Use("Refinery.Begin"))
            paws.Use("Home.BeginExpedition");
    }

    private void StepTowardHome()
    {
        // Takes two steps from a flight: the abort leads to the end screen, and a later step
        // recalls from there.
        if (TestGame.State == GameState.Mining)
            paws.Abort();
        else if (!TransitionManager.instance.IsPlaying)
            paws.Use("EORS.Recall");
    }

    private void CloseDialog()
    {
        if (paws.Grip != Grip.Pointer)
            paws.Cancel();
        else if (!paws.Use("Menu.Back") && Menu.settingsPanel.IsOpen)
            game.ClickAt(Vector2.One); // An open list takes the first click that misses it.
    }

    /// <summary>Flies until ore is aboard. A crash or an empty tank may come first, but not a dead ship.</summary>
    private void Mine()
    {
        // Taken before the flight, as the baseline for the test that the ship is alive.
        var (shots, deadline) = (Stats.bulletsFired, Time.RealNow + LongestFlightSeconds);
        var start = TestGame.Ship.Transform.Position;
        while (TestGame.State == GameState.Mining && !Stats.oreChunkCounts.Any(ore => ore.runCount > 0))
        {
            // Tested between flights of 2 seconds, so the limit of 90 can be overrun by one of
            // them.
            if (Time.RealNow > deadline)
                throw new TimeoutException("The expedition neither finds ore nor ends.");
            new Flight(game, paws, findings).Fly(seconds: 2);
        }

        // Either a shot or a change of position is enough. Only a ship that did neither counts as
        // dead.
        if (Stats.bulletsFired == shots && TestGame.Ship.Transform.Position == start)
            throw new TimeoutException("The ship neither moved nor fired.");
    }

    private void Refine()
    {
        findings.Note("has to refine its ore");
        // Each payment starts a new wait of 45 seconds, so a large haul may take as long as it
        // needs while a refinery that stops paying is still noticed.
        while (OreLeft > 0)
        {
            var paid = Stats.totalOreProcessed;
            game.RunUntil(() => OreLeft == 0 || Stats.totalOreProcessed > paid, PatienceSeconds, "the refinery pays");
        }
    }
}
