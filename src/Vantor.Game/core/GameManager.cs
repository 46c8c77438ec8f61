/*
 * Keeps the current game state and passes each change of it on to the other managers. OnCreate
 * publishes the instance and records the starting ore unlocks, then OnStart enters the main menu
 * and begins storing the new game template. From then on OnUpdate only counts expedition time,
 * while ChangeGameState is called for every move between screens.
 */
namespace Vantor.Game;

/// <summary>Holds the game's state and runs the life of an expedition.</summary>
public sealed partial class GameManager : Component
{
    private const float TemplateRetrySeconds = 0.5f;

    public static GameManager instance = null!;

    public required GameplayPauseController pauseController;
    public GameState gameState;
    public int maxAllowedPlinkoOreChunks = 300;
    public List<OreUnlockData> oreUnlocks = [];

    /// <summary>The seconds that the current expedition has lasted.</summary>
    public float runTimer;

    public event Action<GameState>? StateChanged;

    public enum GameState { MainMenu, Home, Mining, EndOfRun, PostBossAsteroidPause, Prestige }

    public bool IsFirstTimeTutorialActive { get; set; }
    public bool IsGameplayPaused => pauseController.IsPaused;
    public bool BlocksGameplayThisFrame => pauseController.BlocksGameplayThisFrame;

    /// <summary>
    /// Tests the block for this frame, not IsPaused, and is false in the tutorial too, so runTimer
    /// stands still in both cases.
    /// </summary>
    public bool IsMiningGameplayActive =>
        gameState == GameState.Mining && !IsFirstTimeTutorialActive && !BlocksGameplayThisFrame;

    /// <summary>Tells the managers in an order that they rely on, even when the state stays the same.</summary>
    public void ChangeGameState(GameState newGameState)
    {
        // Set first, because the managers below are called without the new state and have to look
        // it up here.
        gameState = newGameState;
        CursorManager.instance.UpdateCursorSettings();
        QuotaManager.instance.UpdateQuotaObjects();
        PlinkoManager.instance.UpdateForGamestate();
        UIManager.instance.UpdateUIForGamestate();
        CurrencyStats.instance.UpdateOreTextsForCurrentGameState();
        CameraManager.instance.UpdateCamerasForGameState();
        PlayerController.instance.UpdateForGamestate();
        AsteroidSpawner.instance.UpdateForGamestate();
        HealthBarPool.instance.UpdateForGamestate();
        AsteroidSpawner.instance.bossAsteroid.OnChangeGameState();
        TabManager.instance.UpdateForGamestate();
        WeaponsManager.instance.UpdateForGamestate();
        ArtifactManager.instance.UpdateForGamestate();
        VirtualJoystickVisibilityController.instance.Refresh();
        ButtonSelectorManager.instance.SetFBForGamestate();
        // Raised last, so subscribers find the managers above already updated.
        StateChanged?.Invoke(newGameState);
    }

    protected override void OnCreate()
    {
        instance = this;
        // Taken before any save is loaded through this instance: Load applies these rows first,
        // and an ore missing from the save falls back to them.
        Save(ref startingUnlocks);
    }

    protected override void OnStart()
    {
        GameStats.instance.OnSceneStart();
        ChangeGameState(GameState.MainMenu);
        // Not awaited, so OnStart returns even if storing fails at first. The first try still runs
        // at once, after the change to MainMenu.
        StoreNewGameTemplateAsync().Forget();
    }

    protected override void OnUpdate()
    {
        if (IsMiningGameplayActive)
            runTimer += Time.Delta;
    }

    private async Task StoreNewGameTemplateAsync()
    {
        // Tries again after each pause until SaveInitialGameValues returns true.
        while (!SaveSystem.SaveInitialGameValues())
            await Clock.RealSeconds(TemplateRetrySeconds, Lifetime);
    }
}
