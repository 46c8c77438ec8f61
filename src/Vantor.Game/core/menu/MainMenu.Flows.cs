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
        if (!AcceptsInput)
            return;
        StartNewGameCoroutine(isPrestigeNewGame: false);
    }

    public void StartNewGameCoroutine(bool isPrestigeNewGame)
    {
        if (!IsChangingScene)
            StartFlow(NewGameFlow(isPrestigeNewGame));
    }

    public void ContinueGame()
    {
        if (!AcceptsInput)
            return;
        if (isPauseMenuActive)
            StepBack();
        else if (IsOnTitle)
            StartFlow(ContinueFlow());
    }

    public void ReturnToMainMenu()
    {
        if (!AcceptsInput || !isPauseMenuActive || Array.Exists(Panels, panel => panel.IsShown))
            return;
        StartFlow(ReturnFlow());
    }

    private static Wait Cover(string transitionKey) => TransitionManager.instance.Cover(transitionKey, useUnscaledTime: true);

    private void StartFlow(IEnumerator<Wait> steps)
    {
        applicationPause.TryResume();
        HideMenu();
        RestartRoutine(ref flow, steps);
    }

    private IEnumerator<Wait> NewGameFlow(bool isPrestigeNewGame)
    {
        yield return Cover("Trans.NewExped");
        var game = GameManager.instance;
        ClosePauseMenu(playAudio: false);

        // Begun from the pause menu, the old game may be in the middle of a warp or a boss fight.
        game.PrepareForMainMenu();
        PlinkoManager.instance.OnNewGame();
        if (!isPrestigeNewGame && !GameStats.instance.hasCompletedFirstTimeTutorial)
        {
            game.PrepareForFirstTimeTutorial();
            yield return Wait.For(FirstTimeTutorialController.instance.ShowAndWait());
        }

        game.InitialiseNewRun();
        GunHolder.instance.UpdateGunUnlocks();
        PrestigeManager.instance.OnNewGame();
        TabManager.instance.upgradeTreeNotificationButton.SetActive(false);
    }

    private IEnumerator<Wait> ContinueFlow()
    {
        MusicManager.instance.TweenFilters(true, MusicFilterSeconds);
        yield return Cover("Trans.Continue");
        GameManager.instance.GoToHomeFromMainMenu();
        PlinkoManager.instance.StartCheckTeleportAreaRoutine();
    }

    private IEnumerator<Wait> ReturnFlow()
    {
        yield return Cover("Trans.MainMenu");
        GameManager.instance.PrepareForMainMenu();
        SectorManager.instance.GenerateHomeSector();
        GameManager.instance.ChangeGameState(GameManager.GameState.MainMenu);
        SetPauseMenuActive(false);
        MusicManager.instance.TweenFilters(true, MusicFilterSeconds);
        ShowTitle(delay: 0);
    }
}
