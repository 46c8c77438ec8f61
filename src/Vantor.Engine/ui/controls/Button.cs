namespace Vantor.Engine;

/// <summary>A control that does something when it is clicked or submitted.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code, whether or not the player could.</summary>
    public void Click() => Clicked?.Invoke();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Submit();

    protected override void OnActivated() => Click();
}
