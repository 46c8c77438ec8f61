/*
 * Carries the menu between title and game: new game, continue and return. The public methods check
 * whether the request is allowed and pass an iterator to StartFlow, which hides the menu and runs
 * it as the single routine in flow. Each iterator waits for a transition to cover the screen
 * before it resets, loads or leaves a game. A flow that ends on the title, by a return or a failed
 * load, has to show the menu again itself.
 */
namespace Vantor.Game;

public sealed partial class MainMenu
{
    private const float MusicFilterSeconds = 1;

    /// <summary>The new game, continue or return to the title that is under way.</summary>
    private Routine? flow;

    /// <summary>No game is being played, and none is on its way.</summary>
    public bool IsWaitingOnTitle => IsOnTitle && flow is not { IsRunning: true };

    /// <summary>A new game that waits for the tutorial can be paused, restarted or left like any other game.</summary>
    private bool IsChangingScene => flow is { IsRunning: true } && !FirstTimeTutorialController.instance.IsShown;

    public void NewGame(bool newGameConfirmed)
    {
        if (!AcceptsInput || UIManager.instance.runningTIAB)
            return;
        // An existing save without a confirmation only opens the panel, and nothing is reset on
        // that path.
        if (newGameConfirmed || !SaveSystem.SaveFileExists())
            StartNewGameCoroutine(isPrestigeNewGame: false);
        else
            confirmNewGamePanel.Open();
    }

    public void StartNewGameCoroutine(bool isPrestigeNewGame)
    {
        // A request during another flow is dropped, except while the tutorial is shown, when the
        // new flow takes the place of the waiting one.
        if (!IsChangingScene)
            StartFlow(NewGameFlow(isPrestigeNewGame));
    }

    public void ContinueGame()
    {
        if (!AcceptsInput)
            return;
        // From the pause menu this only steps back; a save is loaded from the title alone, and
        // only once the saves are settled.
        if (isPauseMenuActive)
            StepBack();
        else if (IsOnTitle && IsSaveSettled)
            StartFlow(ContinueFlow());
    }

    public void ReturnToMainMenu()
    {
        if (!AcceptsInput || !isPauseMenuActive || Array.Exists(Panels, panel => panel.IsShown))
            return;
        // A failed save keeps the player in the game, since leaving would drop the unsaved
        // progress.
        if (IsWorthSaving && !SaveSystem.TrySave())
            ShowFailure("Menu.SaveFailed");
        else
            StartFlow(ReturnFlow());
    }

    /// <summary>
    /// A pause sets Time.Scale to 0, at which a transition in scaled time would stand still.
    /// </summary>
    private static Wait Cover(string transitionKey) =>
        TransitionManager.instance.Cover(transitionKey, useUnscaledTime: true);

    /// <summary>Nothing is saved meanwhile: a blank game on disk would cost a prestige all its perks.</summary>
    private static void ResetGame(bool isPrestige)
    {
        // Held until the method returns, even by an exception.
        using var suspension = SaveSystem.SuspendSaving();

        // Begun from the pause menu, the old game may be in the middle of a warp or a boss fight.
        GameManager.instance.PrepareForMainMenu();
        // The record must be taken before the next line puts the initial values in place, because
        // a prestige is handed the old game below.
        var before = SaveSystem.HandleSaveData();
        SaveSystem.LoadInitialGameValues();
        PlinkoManager.instance.OnNewGame();
        if (isPrestige)
            PrestigeManager.instance.HandlePresetigeNewGame(before);

        GunHolder.instance.UpdateGunUnlocks();
        PrestigeManager.instance.OnNewGame();
        UpgradeTreeManager.instance.dragPan.ResetPosition();
        TabManager.instance.upgradeTreeNotificationButton.SetActive(false);
    }

    private void StartFlow(IEnumerator<Wait> steps)
    {
        applicationPause.TryResume();
        HideMenu();
        // Passed by reference so that the field holds the new routine, which IsWaitingOnTitle and
        // IsChangingScene ask about.
        RestartRoutine(ref flow, steps);
    }

    private IEnumerator<Wait> NewGameFlow(bool isPrestigeNewGame)
    {
        yield return Cover("Trans.NewExped");
        var game = GameManager.instance;
        ClosePauseMenu(playAudio: false);
        ResetGame(isPrestigeNewGame);
        // The flag is read after the reset, so the value that the reset leaves decides. A prestige
        // skips the tutorial whatever it says.
        if (!isPrestigeNewGame && !GameStats.instance.hasCompletedFirstTimeTutorial)
        {
            game.PrepareForFirstTimeTutorial();
            yield return Wait.For(FirstTimeTutorialController.instance.ShowAndWait());
        }

        game.InitaliseNewRunFromMainMenu();
    }

    private IEnumerator<Wait> ContinueFlow()
    {
        MusicManager.instance.TweenFilters(true, MusicFilterSeconds);
        yield return Cover("Trans.Continue");
        // StartFlow has already hidden the menu, so a failed load has to bring the title back
        // before it can report the failure there.
        if (!SaveSystem.Load())
        {
            ShowTitle(delay: 0, IsSaveSettled);
            ShowFailure("Menu.LoadFailed");
            yield break;
        }

        // From here on the loaded game is in place, which the following steps work on.
        GameManager.instance.GoToHomeFromMainMenu();
        GameStats.instance.EnsureAllOreCountsAreAtLeast0();
        PlinkoManager.instance.StartCheckTeleportAreaRoutine();
        ArtifactManager.instance.OnContinue();
        TabManager.instance.OnContinue();
        AchievementBackfillService.CheckForMissedAchievements();
    }

    private IEnumerator<Wait> ReturnFlow()
    {
        // The game stays as it was until the wait is over, so the player does not see the sector
        // being replaced.
        yield return Cover("Trans.MainMenu");
        GameManager.instance.PrepareForMainMenu();
        SectorManager.instance.GenerateHomeSector();
        GameManager.instance.ChangeGameState(GameManager.GameState.MainMenu);
        SetPauseMenuActive(false);
        MusicManager.instance.TweenFilters(true, MusicFilterSeconds);
        ShowTitle(delay: 0, IsSaveSettled);
    }
}
