/*
 * Moves the game between Home and the main menu. Each way into Home ends in OnReturnToHome, which
 * changes the state, rebuilds the home sector and writes one save; from the main menu,
 * RefreshOnContinueGame first brings guns and Plinko up to date. PrepareForMainMenu goes the other
 * way and leaves gameState alone. The work is done by other managers through their static
 * instances, so those must exist before a call.
 */
namespace Vantor.Game;

public sealed partial class GameManager
{
    /// <summary>An expedition, a prestige or the ending is taking over, and no second one may begin.</summary>
    public static bool IsBetweenScreens => TransitionManager.instance.IsCovering || UIManager.instance.runningTIAB;

    public void OnReturnToHome()
    {
        // Each change of tab on the way would write a save of its own.
        using (SaveSystem.SuspendSaving())
        {
            // Home is set before the other steps, so that code which asks for gameState during
            // them gets Home. AddToOreChunksCount, for one, then leaves the run counts alone.
            ChangeGameState(GameState.Home);
            BeginExpedition.instance.ActiveState(true);
            InitialiseAllRunStats();
            SectorManager.instance.GenerateHomeSector();
            PlinkoManager.instance.OnReturnToHome();
            TabManager.instance.OnProcessingClick();
            ButtonSelectorManager.instance.SetHomeFB();
        }

        // Runs after the using block has ended the suspension, so this one save holds the finished
        // Home.
        SaveSystem.Save();
    }

    public void GoToHomeFromMainMenu()
    {
        RefreshOnContinueGame();
        OnReturnToHome();
    }

    public void RefreshOnContinueGame()
    {
        GunHolder.instance.UpdateGunUnlocks();
        PlinkoManager.instance.UpdateAllScoreZoneMultiplierTexts();
        PlinkoManager.instance.RefreshPlinkoOreCounts();
        PlinkoManager.instance.UpdateAllPlinkoPegs();
    }

    public void UnlockBonusSectorCounter()
    {
        SectorBonusCounterParent.instance.BonusUICountIntro();
        GameStats.instance.hasSectorBonusCounterBeenUnlocked = true;
    }

    /// <summary>Stops and clears everything that a game has set going. The caller changes the state.</summary>
    public void PrepareForMainMenu()
    {
        StopAllRoutines();
        // IsMiningGameplayActive is false while this flag is set, so a tutorial left halfway would
        // keep runTimer from counting in the next game.
        IsFirstTimeTutorialActive = false;
        Fuel.instance.StopDrainingFuel();
        // Spawning ends before the pool objects are returned below, so that no new asteroid
        // appears in a field just emptied.
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        NextSector.instance.PrepareForMainMenu();
        BeginExpedition.instance.PrepareForMainMenu();
        PlayerController.instance.PrepareForMainMenu();
        WeaponsManager.instance.OnNewSector();
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        LootBox.instance.ResetForNewGame();
        ArtifactManager.instance.PrepareForMainMenu();
        PlinkoManager.instance.PrepareForMainMenu();
        UIManager.instance.PrepareForMainMenu();
        EndOfRunScreen.instance.HideEndOfRunScreen();
        PrestigeManager.instance.PrepareForMainMenu();
        UpgradeTreeManager.instance.ToggleUpgradeTreePanel(false, repostion: true);
        UpgradeTreeManager.instance.TogglePrestigeUpgradeTreePanel(false);
        TabManager.instance.PrepareForMainMenu();
        SectorBonusCounterParent.instance.ResetBonusCounterToDisabled();
        HealthBarPool.instance.ReturnAllHealthBarsToPool();
        AudioSourcePool.instance.StopGameplaySounds();
    }
}
