/*
 * Flips its value on a click or submit, but only while usable.
 */
namespace Vantor.Engine;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : ValueControl<bool>, IClickHandler
{
    void IClickHandler.OnPointerClick(PointerEvent pointer) => Submit();

    protected override void OnActivated() => Value = !Value;
}
