namespace Vantor.Game;

public sealed partial class GameManager
{
    public void OnReturnToHome()
    {
        ChangeGameState(GameState.Home);
        BeginExpedition.instance.ActiveState(true);
        InitialiseAllRunStats();
        TabManager.instance.OnProcessingClick();
        ButtonSelectorManager.instance.SetHomeFB();
    }

    public void GoToHomeFromMainMenu()
    {
        OnReturnToHome();
    }

    /// <summary>Stops and clears everything that a game has set going. The caller changes the state.</summary>
    public void PrepareForMainMenu()
    {
        StopAllRoutines();
        IsFirstTimeTutorialActive = false;
        BeginExpedition.instance.PrepareForMainMenu();
        UIManager.instance.PrepareForMainMenu();
        EndOfRunScreen.instance.HideEndOfRunScreen();
        PrestigeManager.instance.PrepareForMainMenu();
        TabManager.instance.PrepareForMainMenu();
        AudioSourcePool.instance.StopGameplaySounds();
    }
}
