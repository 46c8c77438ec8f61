namespace Vantor.Game;

/// <summary>The part of the screen on which a finger calls up the floating stick, wherever it lands.</summary>
public sealed class VirtualJoystickInputArea : UiComponent, IPressHandler, IDragHandler
{
    /// <summary>The base and the knob together, anchored at the area's centre.</summary>
    public required RectTransform virtualJoystickRoot;

    public required OnScreenStick onScreenStick;
    public required CanvasGroup virtualJoystickCanvasGroup;

    /// <summary>The finger on the stick. Another that brushes the screen neither moves nor releases it.</summary>
    private PointerEvent? finger;

    public bool isPressed => finger is not null;

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("Pointer Down Event Detected");
        if (isPressed)
            return;

        Log.Info("Pointer Down Event Processed");
        finger = pointer;
        if (RectTransform.TryScreenToLocal(pointer.Position, out var place))
            virtualJoystickRoot.AnchoredPosition = place;
        virtualJoystickCanvasGroup.Alpha = 1;
        onScreenStick.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer == finger)
            onScreenStick.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == finger)
            LetGo();
    }

    protected override void OnEnable() => LetGo();

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        finger = null;
        onScreenStick.Release();
        virtualJoystickCanvasGroup.Alpha = 0;
    }
}
