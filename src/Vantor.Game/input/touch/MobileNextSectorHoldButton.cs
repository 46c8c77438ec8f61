namespace Vantor.Game;

/// <summary>Charges the warp drive for as long as a finger stays on it.</summary>
public sealed class MobileNextSectorHoldButton : UiComponent, IPressHandler, IHoverHandler
{
    public void Release() => NextSector.instance.SetMobileWarpChargeHeld(false);

    public void OnPointerDown(PointerEvent pointer) => NextSector.instance.SetMobileWarpChargeHeld(true);

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerExit(PointerEvent pointer)
    {
        // The steering thumb may sweep across the button without having pressed it.
        if (RectTransform.ContainsScreenPoint(pointer.PressPosition))
            Release();
    }

    protected override void OnDisable() => Release();
}
