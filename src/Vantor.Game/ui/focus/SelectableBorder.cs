namespace Vantor.Game;

/// <summary>Announces that its control has the focus, and frames it while the player navigates.</summary>
public sealed class SelectableBorder : Component, ISelectHandler
{
    public SceneObject? border;

    public static event Action<SceneObject>? Selected;

    void ISelectHandler.OnSelect()
    {
        Selected?.Invoke(Object);
        border?.SetActive(MenuButtonNavigation.UsesNavigation);
    }

    void ISelectHandler.OnDeselect() => border?.SetActive(false);

    protected override void OnCreate() => border?.SetActive(false);
}
