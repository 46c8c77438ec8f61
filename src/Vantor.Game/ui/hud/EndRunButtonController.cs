namespace Vantor.Game;

/// <summary>Lets a gamepad's cancel button press the abort button during an expedition.</summary>
public sealed class EndRunButtonController : Component
{
    public required Button button;

    protected override void OnUpdate()
    {
        if (ControllerManager.instance.isUsingController
            && GameInputService.Instance.CancelPressedThisFrame
            && GameManager.instance.IsMiningGameplayActive)
        {
            button.Click();
        }
    }
}
