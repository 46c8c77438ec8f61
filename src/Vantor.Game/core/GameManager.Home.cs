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
        GunHolder.instance.UpdateGunUnlocks();
        OnReturnToHome();
    }

    /// <summary>Stops and clears everything that a game has set going. The caller changes the state.</summary>
    public void PrepareForMainMenu()
    {
        StopAllRoutines();
        IsFirstTimeTutorialActive = false;
        Fuel.instance.StopDrainingFuel();
        NextSector.instance.PrepareForMainMenu();
        BeginExpedition.instance.PrepareForMainMenu();
        PlayerController.instance.PrepareForMainMenu();
        BulletPool.instance.ForEachActive(static bullet => bullet.Deactivate());
        UIManager.instance.PrepareForMainMenu();
        EndOfRunScreen.instance.HideEndOfRunScreen();
        PrestigeManager.instance.PrepareForMainMenu();
        TabManager.instance.PrepareForMainMenu();
        HealthBarPool.instance.ReturnAllHealthBarsToPool();
        AudioSourcePool.instance.StopGameplaySounds();
    }
}
