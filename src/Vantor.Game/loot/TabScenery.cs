namespace Vantor.Game;

/// <summary>Sits on a Home page, and keeps the 3D set that the page shows asleep while the page is hidden.</summary>
public sealed class TabScenery : Component
{
    public required SceneObject set;
    public required Action onShown;

    private bool isAnnounced;

    protected override void OnEnable()
    {
        isAnnounced = false;
        set.SetActive(true);
    }

    // Coming Home shows the last visit's page for an instant, which must not count as a look at it.
    protected override void OnLateUpdate()
    {
        if (isAnnounced)
            return;
        isAnnounced = true;
        onShown();
    }

    protected override void OnDisable() => set.SetActive(false);
}
