namespace Vantor.Engine;

/// <summary>A knob that a finger drags. While enabled it drives the left stick of a software gamepad.</summary>
public sealed class OnScreenStick : UiComponent, IPressHandler, IDragHandler
{
    private readonly Gamepad pad = new("On-screen stick") { IsSoftware = true };
    private Vector2 pressPoint;

    /// <summary>How far the knob moves from its centre for a full deflection, in its parent's units.</summary>
    public required float MovementRange { get; init; }

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer) => pressPoint = InParent(pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        var deflection = (InParent(pointer.Position) - pressPoint) / MovementRange;
        Deflect(deflection.LengthSquared() > 1 ? Vector2.Normalize(deflection) : deflection);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void Release() => Deflect(Vector2.Zero);

    protected override void OnEnable() => Input.Add(pad);

    protected override void OnDisable()
    {
        Release();
        Input.Remove(pad);
    }

    private Vector2 InParent(Vector2 screenPoint) =>
        RectTransform.ParentRect!.TryScreenToLocal(screenPoint, out var local) ? local : pressPoint;

    private void Deflect(Vector2 deflection)
    {
        RectTransform.AnchoredPosition = deflection * MovementRange;
        pad.LeftStick.Queue(deflection);
    }
}
