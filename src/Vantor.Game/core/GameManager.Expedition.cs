namespace Vantor.Game;

public sealed partial class GameManager
{
    private const float MusicFilterSeconds = 1;

    /// <summary>The way off the end screen that is under way; one press decides between the two.</summary>
    private Routine? leavingEndScreen;

    public void InitialiseNewRun()
    {
        var stats = GameStats.instance;
        IsFirstTimeTutorialActive = false;
        stats.expeditionsStarted++;
        ArtifactManager.instance.artifactCollectedThisRun = false;
        UIManager.instance.EnableAfterEORS();
        InitialiseAllRunStats();
        ChangeGameState(GameState.Mining);
        stats.currentSector = stats.currentSectorSelected;
        stats.SetPlayerHealth(stats.playerMaxHealth);
        MusicManager.instance.TweenFilters(false, MusicFilterSeconds);
        runTimer = 0;
    }

    public void InitialiseAllRunStats()
    {
        GameStats.instance.InitialiseRunStats();
        CurrencyStats.instance.InitialiseText();
    }

    public void PrepareForFirstTimeTutorial()
    {
        IsFirstTimeTutorialActive = true;
        ChangeGameState(GameState.Mining);
    }

    public void AbortRun()
    {
        if (BlocksGameplayThisFrame || gameState != GameState.Mining || IsFirstTimeTutorialActive)
            return;

        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.RunAborted);
        AudioManager.instance.PlayClip(AudioManager.instance.abortExpedition, AudioChannel.SFX);
    }

    public void OutOfHealth()
    {
        GameStats.instance.shipsCrashed++;
        AudioManager.instance.PlayClip(AudioManager.instance.playerExplosion, AudioChannel.SFX);
        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.OutOfHealth);
    }

    public void RecallToHomeFromEndOfRunScreen() => LeaveEndScreen("Trans.Recalling", OnReturnToHome);

    public void InitialiseNewRunFromEndOfRunScreen() => LeaveEndScreen("Trans.NewExped", InitialiseNewRun);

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
