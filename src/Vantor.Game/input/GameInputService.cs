namespace Vantor.Game;

/// <summary>The game's one source of player input, of the control mode and of the controller family.</summary>
public sealed partial class GameInputService : Component
{
    private static GameInputService? instance;

    // Disposing leaves every action at rest, so a destroyed service answers each query with its neutral value.
    private readonly VantorInputActions actions = new();

    public static GameInputService Instance => EnsureInstance();

    /// <summary>The service if it exists; unlike <see cref="Instance"/>, this creates nothing.</summary>
    public static GameInputService? Current => instance;

    public InputActionAsset ActionAsset => actions.asset;

    internal static GameInputService EnsureInstance() =>
        instance ??= Scenes.Persistent.CreateChild(nameof(GameInputService)).Add(new GameInputService());

    protected override void OnCreate()
    {
        if (instance != null && instance != this)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        SetActiveGamepad(FindPreferredGamepad(null));
        actions.asset.Enable();
        InitializeControlMode();

        actions.Gameplay.Pause.Performed += OnPausePerformed;
        Input.DeviceChanged += OnDeviceChange;
        Input.ActionPerformed += OnActionChange;
        Input.EventArrived += DetectControlActivity;
        Input.AfterUpdate += ApplyPendingControlMode;
        Application.FocusChanged += ResetActivityAfterFocusChange;
        Application.SuspendedChanged += ResetActivityAfterFocusChange;
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        actions.Gameplay.Pause.Performed -= OnPausePerformed;
        Input.DeviceChanged -= OnDeviceChange;
        Input.ActionPerformed -= OnActionChange;
        Input.EventArrived -= DetectControlActivity;
        Input.AfterUpdate -= ApplyPendingControlMode;
        Application.FocusChanged -= ResetActivityAfterFocusChange;
        Application.SuspendedChanged -= ResetActivityAfterFocusChange;
        actions.Dispose();
        instance = null;
    }

    private void OnDeviceChange(InputDevice device, DeviceChange change)
    {
        HandleModeDeviceChange(device, change);
        HandleControllerConnection(device, change);
    }
}
