/*
 * Watches the application's focus and suspension, asks for an automatic pause when either is lost
 * during play, and locks the scene's controls until the player is properly back. A change of
 * either kind sets waitingForRelease; OnUpdate clears it once the menu press has been let go, and
 * passes CanInteract on to the canvas group.
 */
namespace Vantor.Game;

/// <summary>Pauses the game when the player turns away, and ignores the press with which they come back.</summary>
public sealed class ApplicationPauseController : Component
{
    public required SettingsRuntime settingsRuntime;

    /// <summary>The group above every control of the scene.</summary>
    public required CanvasGroup interactionGroup;

    private bool started;
    private bool waitingForRelease;
    /// <summary>
    /// Both frame numbers start at -1, below any real frame, so that neither holds up the first
    /// frames.
    /// </summary>
    private int availabilityChangedFrame = -1;
    private int rearmedFrame = -1;

    /// <summary>
    /// The frame that rearms the controls is itself still locked; they open on the next one.
    /// </summary>
    public bool CanInteract => started && IsAvailable && !waitingForRelease && rearmedFrame < Time.Frame;

    private static bool IsAvailable => Application.HasFocus && !Application.IsSuspended;

    private static GameplayPauseController Pause => GameManager.instance.pauseController;

    /// <summary>
    /// Returns false, and leaves the pause request standing, while the controls are locked.
    /// </summary>
    public bool TryResume()
    {
        if (CanInteract)
            Pause.ClearAutomaticPause();
        return CanInteract;
    }

    protected override void OnEnable()
    {
        GameManager.instance.StateChanged += OnStateChanged;
        Application.FocusChanged += OnAvailabilityChanged;
        Application.SuspendedChanged += OnAvailabilityChanged;
    }

    protected override void OnDisable()
    {
        GameManager.instance.StateChanged -= OnStateChanged;
        Application.FocusChanged -= OnAvailabilityChanged;
        Application.SuspendedChanged -= OnAvailabilityChanged;
        // OnUpdate no longer runs while this is disabled, so the controls would otherwise stay
        // locked.
        AllowInteraction(true);
    }

    protected override void OnStart() => started = true;

    protected override void OnUpdate()
    {
        // After a change in frame 10 the wait can end in frame 12 at the earliest, which makes the
        // controls usable from frame 13.
        if (waitingForRelease && IsAvailable && Time.Frame > availabilityChangedFrame + 1
            && !settingsRuntime.Input.MenuActivationIsPressed)
        {
            waitingForRelease = false;
            rearmedFrame = Time.Frame;
        }

        RefreshPauseRequest();
        AllowInteraction(CanInteract);
        // Tried again each frame, because the menu may not be presentable at the moment the pause
        // is requested.
        if (Pause.AutomaticPauseRequested && MainMenu.instance.CanPresentPauseMenu)
            MainMenu.instance.OpenPauseMenu();
    }

    private void OnAvailabilityChanged(bool _)
    {
        // Set on leaving and on returning alike, so the wait starts afresh with the latest change.
        waitingForRelease = true;
        availabilityChangedFrame = Time.Frame;
        AllowInteraction(false);
        RefreshPauseRequest();
    }

    private void OnStateChanged(GameManager.GameState state)
    {
        if (state == GameManager.GameState.MainMenu)
            Pause.ClearAutomaticPause();
        RefreshPauseRequest();
    }

    /// <summary>
    /// Only ever raises the request. Coming back does not withdraw it; that takes TryResume or a
    /// return to the main menu.
    /// </summary>
    private void RefreshPauseRequest()
    {
        var isPlaying = GameManager.instance.gameState != GameManager.GameState.MainMenu;
        if (started && settingsRuntime.IsReady && isPlaying && !IsAvailable)
            Pause.RequestAutomaticPause();
    }

    private void AllowInteraction(bool isAllowed) =>
        interactionGroup.Interactable = interactionGroup.BlocksRaycasts = isAllowed;
}
