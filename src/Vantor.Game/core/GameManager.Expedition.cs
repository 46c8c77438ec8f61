namespace Vantor.Game;

public sealed partial class GameManager
{
    private const float MusicFilterSeconds = 1;

    /// <summary>The way off the end screen that is under way; one press decides between the two.</summary>
    private Routine? leavingEndScreen;

    public void InitialiseNewRun()
    {
        var stats = GameStats.instance;
        var followsTutorial = IsFirstTimeTutorialActive;
        IsFirstTimeTutorialActive = false;
        stats.expeditionsStarted++;
        UIManager.instance.EnableAfterEORS();
        InitialiseAllRunStats();
        ChangeGameState(GameState.Mining);
        stats.currentSector = stats.currentSectorSelected;
        stats.SetPlayerHealth(stats.playerMaxHealth);
        ArtifactManager.instance.artifactCollectedThisRun = false;
        SendShipIn(isParked: followsTutorial);
        Fuel.instance.BeginDrainingFuel();
        MusicManager.instance.TweenFilters(false, MusicFilterSeconds);
        runTimer = 0;
    }

    public void InitialiseAllRunStats()
    {
        GameStats.instance.InitialiseRunStats();
        Fuel.instance.InitialiseFuel();
        CurrencyStats.instance.InitialiseText();
    }

    public void PrepareForFirstTimeTutorial()
    {
        IsFirstTimeTutorialActive = true;
        Fuel.instance.StopDrainingFuel();
        ChangeGameState(GameState.Mining);
        PlayerController.instance.PositionPlayerAtPreWarp(tiab: false, keepCurrentPosition: false);
    }

    public void AbortRun()
    {
        if (BlocksGameplayThisFrame || gameState != GameState.Mining || IsFirstTimeTutorialActive)
            return;

        Fuel.instance.StopDrainingFuel();
        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.RunAborted);
        AudioManager.instance.PlayClip(AudioManager.instance.abortExpedition, AudioChannel.SFX);
    }

    public void OutOfHealth()
    {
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

    private void LeaveEndScreen(string transitionKey, Action arrive)
    {
        if (leavingEndScreen is not { IsRunning: true })
            leavingEndScreen = StartRoutine(Leave());

        IEnumerator<Wait> Leave()
        {
            yield return TransitionManager.instance.Cover(transitionKey);
            EndOfRunScreen.instance.HideEndOfRunScreen();
            arrive();
        }
    }
}
