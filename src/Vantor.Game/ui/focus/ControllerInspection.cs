namespace Vantor.Game;

/// <summary>The views in which the stick moves a sight or turns pages, and so no control has the focus.</summary>
public static class ControllerInspection
{
    public static bool IsActive =>
        UpgradeTreeManager.instance.controllerNavigation
        || LootInspector.IsInspectingWithController
        || StatManager.instance.isViewingStats;

    public static void Leave()
    {
        LootInspector.StopInspectingWithController();
        UpgradeTreeManager.instance.controllerNavigation = false;
        StatManager.instance.isViewingStats = false;
    }
}
