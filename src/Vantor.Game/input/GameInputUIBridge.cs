namespace Vantor.Game;

/// <summary>Lets the game's bindings drive the interface, confirm and cancel following the controller family.</summary>
public sealed class GameInputUIBridge : Component
{
    public void BindInputActions() => EventSystem.BindActions(GameInputService.Instance.ActionAsset);

    protected override void OnEnable() => BindInputActions();
}
