namespace Vantor.Game;

/// <summary>Hides the interface for clean screenshots. The models on its canvases fade with their groups.</summary>
public sealed class DebugUIVisibility : Component
{
    public required CanvasGroup[] uiGroups;

    /// <summary>These go on working unseen, so that the ship can be steered and the interface brought back.</summary>
    public required CanvasGroup[] gameplayControls;

    public Label? buttonText;

    public bool IsUIHidden { get; private set; }

    public void SetUIVisible(bool visible)
    {
        if (IsUIHidden != visible)
            return;

        IsUIHidden = !visible;
        foreach (var group in uiGroups.Concat(gameplayControls))
            group.Alpha = visible ? 1 : 0;
        foreach (var group in uiGroups)
            group.Interactable = group.BlocksRaycasts = visible;
        buttonText?.Text = visible ? "Hide UI" : "Show UI";
    }
}
