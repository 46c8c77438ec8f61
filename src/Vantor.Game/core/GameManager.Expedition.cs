/*
 * Carries an expedition from its start to the way off its end screen. Home, the main menu and the
 * end screen all start a run through InitialiseNewRun. AbortRun and OutOfHealth stop the fuel and
 * show the end screen, which is left through LeaveEndScreen. PrepareForFirstTimeTutorial sets up
 * an empty sector beforehand and raises IsFirstTimeTutorialActive, which the next InitialiseNewRun
 * reads and clears.
 */
namespace Vantor.Game;

public sealed partial class GameManager
{
    private const float MusicFilterSeconds = 1;

    /// <summary>The way off the end screen that is under way; one press decides between the two.</summary>
    private Routine? leavingEndScreen;

    public void InitialiseNewRun()
    {
        var stats = GameStats.instance;
        // Kept before the flag is cleared, because SendShipIn needs it further down.
        var followsTutorial = IsFirstTimeTutorialActive;
        IsFirstTimeTutorialActive = false;
        stats.expeditionsStarted++;
        UIManager.instance.EnableAfterEORS();
        AsteroidSpawner.instance.bossAsteroid.DisableBossAsteroid();
        QuotaManager.instance.DisableQuotaObject();
        InitialiseAllRunStats();
        ChangeGameState(GameState.Mining);
        PlinkoManager.instance.OnNewRun();
        // Set after the run's stats are reset and before the sector is generated, so the run
        // begins at the sector picked on the Home panel.
        stats.currentSector = stats.currentSectorSelected;
        stats.SetPlayerHealth(stats.playerMaxHealth);
        ArtifactManager.instance.artifactCollectedThisRun = false;
        SectorManager.instance.GenerateNewSector(firstSector: true);
        // After the tutorial the ship is already waiting at its place before the warp, and sets
        // off from there.
        SendShipIn(isParked: followsTutorial);
        Fuel.instance.BeginDrainingFuel();
        MusicManager.instance.TweenFilters(false, MusicFilterSeconds);
        SaveSystem.Save();
        runTimer = 0;
        HastenWeaponsCrate();
    }

    public void InitaliseNewRunFromMainMenu() => InitialiseNewRun();

    public void InitialiseAllRunStats()
    {
        GameStats.instance.InitialiseRunStats();
        Fuel.instance.InitialiseFuel();
        CurrencyStats.instance.InitialiseText();
    }

    /// <summary>
    /// Enters the Mining state with fuel and asteroid spawning stopped and the pooled objects
    /// returned, so that nothing happens behind the instructions. InitialiseNewRun later starts the
    /// real run.
    /// </summary>
    public void PrepareForFirstTimeTutorial()
    {
        IsFirstTimeTutorialActive = true;
        Fuel.instance.StopDrainingFuel();
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        ChangeGameState(GameState.Mining);
        PlayerController.instance.PositionPlayerAtPreWarp(tiab: false, keepCurrentPosition: false);
    }

    public void AbortRun()
    {
        // The tutorial also runs in the Mining state, so the state alone does not show that there
        // is a run to abort.
        if (BlocksGameplayThisFrame || gameState != GameState.Mining || IsFirstTimeTutorialActive)
            return;

        Fuel.instance.StopDrainingFuel();
        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.RunAborted);
        AudioManager.instance.PlayClip(AudioManager.instance.abortExpedition, AudioChannel.SFX);
    }

    /// <summary>
    /// Unlike AbortRun this checks nothing first, so each call counts another crash and shows the
    /// end screen again.
    /// </summary>
    public void OutOfHealth()
    {
        AchievementsCatalog.OopsAchievement.Report();
        GameStats.instance.shipsCrashed++;
        Fuel.instance.StopDrainingFuel();
        ShipExploder.instance.ExplodeShip(PlayerController.instance.currentVelocity);
        AudioManager.instance.PlayClip(AudioManager.instance.playerExplosion, AudioChannel.SFX);
        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.OutOfHealth);
        NextSector.instance.audioSource.Stop();
        HealthBarPool.instance.ReturnAllHealthBarsToPool();
    }

    public void RecallToHomeFromEndOfRunScreen() => LeaveEndScreen("Trans.Recalling", OnReturnToHome);

    public void InitialiseNewRunFromEndOfRunScreen() => LeaveEndScreen("Trans.NewExped", InitialiseNewRun);

    private static void SendShipIn(bool isParked)
    {
        var ship = PlayerController.instance;
        ship.PositionPlayerAtPreWarp(tiab: false, keepCurrentPosition: isParked);
        ship.WarpPlayerOnScreen(isDelayed: true);
        ship.isRunEnded = false;
    }

    /// <summary>Short expeditions would otherwise seldom meet a weapons crate.</summary>
    private static void HastenWeaponsCrate()
    {
        const int HeadStart = 25;
        const int NearlyDue = 40;
        // A reference, so that the addition below changes the spawner's own counter and not a
        // copy.
        ref var counter = ref AsteroidSpawner.instance.asteroidSpawnWeaponCrateCounter;
        // With an interval of 200, a counter of 159 goes up to 184, while one of 160 or more is
        // left alone. The head start therefore never makes a crate due at once.
        if (counter < GameStats.instance.weaponsCrateSpawnInterval - NearlyDue)
            counter += HeadStart;
    }

    /// <summary>
    /// Both ways off the end screen share one routine field, so the first press wins and later ones
    /// are ignored until its routine has finished.
    /// </summary>
    private void LeaveEndScreen(string transitionKey, Action arrive)
    {
        if (leavingEndScreen is not { IsRunning: true })
            leavingEndScreen = StartRoutine(Leave());

        IEnumerator<Wait> Leave()
        {
            yield return TransitionManager.instance.Cover(transitionKey);
            // The end screen goes and the next state is set up only after the wait for the cover.
            EndOfRunScreen.instance.HideEndOfRunScreen();
            arrive();
        }
    }
}
