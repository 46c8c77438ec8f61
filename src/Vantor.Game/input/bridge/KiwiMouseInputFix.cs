/*
 * Queues mouse and stick events from listeners on the platform's view and plays them into the
 * engine's devices when Input.BeforeUpdate fires. The listeners hand events to Enqueue; Drain then
 * empties the queues, passing sticks to Apply and mouse events through KiwiMouseInputTranslator.
 * Each mouse event builds on the state left by the last, kept in _queuedMouseState between
 * updates. Loss of focus or suspension adds records that reset the mouse and centre the sticks.
 */
using System.Collections.Concurrent;

namespace Vantor.Game;

/// <summary>On a PC, carries the mouse and the sticks from the platform's view to the game's devices.</summary>
public sealed partial class KiwiMouseInputFix : Component
{
    private static KiwiMouseInputFix? _instance;

    // The view may deliver its events on a thread of its own.
    private readonly ConcurrentQueue<NativeMouseEvent> _nativeEvents = new();
    private readonly ConcurrentQueue<NativeControllerEvent> _nativeControllerEvents = new();

    private Mouse? _kiwiMouseDevice;
    private MouseState _queuedMouseState;
    private NativeView? _nativeMotionView;

    public static void InstallAutomatically()
    {
        if (GooglePlayGamesPC.IsRunningOnDesktop)
            _instance ??= Scenes.Persistent.CreateChild(nameof(KiwiMouseInputFix)).Add(new KiwiMouseInputFix());
    }

    internal void Enqueue(NativeMouseEvent native) => _nativeEvents.Enqueue(native);

    internal void Enqueue(NativeControllerEvent native) => _nativeControllerEvents.Enqueue(native);

    protected override void OnCreate()
    {
        var window = Device.Current.Activity.Window;
        // Kept in a field because focus may have moved by the time OnDestroy detaches the
        // listeners from this same view.
        _nativeMotionView = window.CurrentFocus ?? window.DecorView;
        _nativeMotionView.GenericMotionListener = new NativeGenericMotionListener(this);
        _nativeMotionView.TouchListener = new NativeTouchListener(this);
    }

    protected override void OnEnable()
    {
        Input.BeforeUpdate += Drain;
        Application.FocusChanged += OnFocusChanged;
        Application.SuspendedChanged += OnSuspendedChanged;
    }

    protected override void OnDisable()
    {
        Input.BeforeUpdate -= Drain;
        Application.FocusChanged -= OnFocusChanged;
        Application.SuspendedChanged -= OnSuspendedChanged;
    }

    protected override void OnDestroy()
    {
        if (_nativeMotionView is { } view)
            view.GenericMotionListener = view.TouchListener = null;
        _instance = null;
    }

    private static Mouse? FindKiwiMouseDevice()
    {
        foreach (var device in Input.Devices)
        {
            if (device is Mouse mouse && mouse.DisplayName.Contains("Kiwi", StringComparison.Ordinal))
                return mouse;
        }

        return Mouse.Current;
    }

    private void OnFocusChanged(bool hasFocus) => OnSuspendedChanged(!hasFocus);

    private void OnSuspendedChanged(bool isSuspended)
    {
        if (!isSuspended)
            return;
        // Queued, not applied at once, so that they land after events already waiting, which could
        // otherwise push a stick or button again.
        Enqueue(NativeMouseEvent.Cancel);
        Enqueue(NativeControllerEvent.Centre);
    }

    private void Drain()
    {
        // Sticks go first, since the lack of a mouse ends the method below and must not hold them
        // up.
        while (_nativeControllerEvents.TryDequeue(out var sticks))
            Apply(sticks);

        // Searches again whenever the mouse is missing or has been removed. Until one is found the
        // mouse events stay queued, and they are then played from a resting state.
        if (_kiwiMouseDevice is not { IsAdded: true })
        {
            _kiwiMouseDevice = FindKiwiMouseDevice();
            if (_kiwiMouseDevice is null)
                return;
            _queuedMouseState = _kiwiMouseDevice.RestingState;
        }

        while (_nativeEvents.TryDequeue(out var native))
        {
            // One state is queued for each event, so a press and a release between two updates are
            // both passed on.
            _queuedMouseState = KiwiMouseInputTranslator.ApplyNativeEvent(_queuedMouseState, native, Screen.Size);
            _kiwiMouseDevice.QueueState(_queuedMouseState);
        }
    }
}
