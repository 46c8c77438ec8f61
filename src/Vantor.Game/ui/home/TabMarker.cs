namespace Vantor.Game;

/// <summary>Marks a tab's button while it is the current one, so that colour is not the only sign.</summary>
public sealed class TabMarker : Component
{
    public required HomeTab tab;
    public required SceneObject underline;
    public required Image icon;

    protected override void OnEnable()
    {
        TabManager.ScreenChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => TabManager.ScreenChanged -= Refresh;

    private void Refresh()
    {
        var isCurrent = TabManager.instance.currentTab == tab;
        underline.SetActive(isCurrent);
        icon.Color = isCurrent ? Palette.Cyan : Palette.DimText;
    }
}
