/*
 * Gates the developer's tools behind one flag and passes requests on to them. Each frame OnUpdate
 * sets the trigger and the upgrade button from the current state, then either forces the menu shut
 * and the interface visible, or lets the debug key toggle the menu. Other scripts read the flag
 * through the static instance, which is set on creation.
 */
namespace Vantor.Game;

/// <summary>The developer's menu. With <see cref="build"/> set, as for players, none of it can be reached.</summary>
public sealed partial class DebugManager : Component
{
    public static DebugManager instance = null!;

    public required bool build;
    public required SceneObject debugToolsHolder;
    public required SceneObject debugMenuTrigger;
    public required RecursiveUpgradeExecutor recursiveUpgradeExecutor;
    public required DebugUIVisibility uiVisibility;

    /// <summary>Starts with every stat raised.</summary>
    public bool byDefault999;

    public Button? recursiveUpgradeButton;
    public DebugGunForwardLine[] debugGunForwardLines = [];

    public void ToggleDebugMenu()
    {
        if (build)
            return;
        if (!debugToolsHolder.ActiveSelf)
            recursiveUpgradeExecutor.StopAllUpgrades();
        debugToolsHolder.SetActive(!debugToolsHolder.ActiveSelf);
    }

    public void ToggleUIVisibility()
    {
        // IsUIHidden doubles as the wanted visibility: hidden gives true, which shows the
        // interface, and shown gives false, which hides it.
        if (!build)
            uiVisibility.SetUIVisible(uiVisibility.IsUIHidden);
    }

    public void RecursiveUpgrade()
    {
        if (!recursiveUpgradeExecutor.CanExecute)
            return;
        // The menu closes first, since the executor stops a run that finds it open.
        debugToolsHolder.SetActive(false);
        recursiveUpgradeExecutor.ExecuteRecursiveUpgrade();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (byDefault999 && !build)
            AllTo9999();
    }

    protected override void OnUpdate()
    {
        debugMenuTrigger.SetActive(!build);
        recursiveUpgradeButton?.Interactable = recursiveUpgradeExecutor.CanExecute;
        if (build)
        {
            debugToolsHolder.SetActive(false);
            uiVisibility.SetUIVisible(true);
        }
        else if (GameInputService.Instance.DebugMenuPressedThisFrame)
        {
            ToggleDebugMenu();
        }
    }
}
