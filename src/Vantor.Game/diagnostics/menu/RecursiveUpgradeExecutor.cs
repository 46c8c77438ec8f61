/*
 * Runs one paced pass over the upgrade tree as a routine. ExecuteFromNode checks CanExecute, lists
 * the nodes with BreadthFirstFrom and starts Buy, which tries each of them once. Meanwhile
 * OnUpdate tests MayContinue every frame and stops the run when the tester leaves the tree or
 * opens the menu.
 */
namespace Vantor.Game;

/// <summary>Buys one level of each node of the tree, breadth first, while the tester watches.</summary>
public sealed class RecursiveUpgradeExecutor : Component
{
    private const float LeadInSeconds = 5;

    public float staggerDelay = 0.05f;

    private Routine? run;

    public bool IsRunning => run is { IsRunning: true };

    public bool CanExecute => IsActiveAndEnabled && !DebugManager.instance.build && !IsRunning
        && GameManager.instance.gameState == GameManager.GameState.Home;

    private static UpgradeTreeManager Tree => UpgradeTreeManager.instance;

    private static bool MayContinue => DebugManager.instance is { build: false, debugToolsHolder.ActiveSelf: false }
        && TabManager.instance.IsShowing(HomeTab.UpgradeTree)
        && Tree is { isUpgradeTreeActive: true, isPrestigeUpgradeTreeActive: false };

    public void ExecuteRecursiveUpgrade() => ExecuteFromNode(Tree.rootUpgrade);

    public void ExecuteFromNode(UpgradeNodeUI start)
    {
        if (!CanExecute)
            return;
        TabManager.instance.OnUpgradeTreeClick(reposition: true);
        run = StartRoutine(Buy(BreadthFirstFrom(start)));
    }

    public void StopAllUpgrades() => run?.Stop();

    protected override void OnUpdate()
    {
        if (IsRunning && !MayContinue)
            StopAllUpgrades();
    }

    protected override void OnDisable() => StopAllUpgrades();

    private static List<UpgradeNodeUI> BreadthFirstFrom(UpgradeNodeUI start)
    {
        List<UpgradeNodeUI> order = [start];
        // The list is its own queue: Count is read again on each pass, so children added here are
        // visited later. Except drops nodes already listed, so a shared child comes once and a
        // loop in the tree still ends. If A and B share C, the order is root, A, B, C.
        for (var i = 0; i < order.Count; i++)
            order.AddRange([.. order[i].children.Except(order)]);
        return order;
    }

    private static bool IsOnSale(UpgradeNodeUI node) => node is
    {
        isPrestigeButton: false,
        isPrestigeUpgrade: false,
        Object.IsActive: true,
        upgradeNode: { isUnlocked: true, IsMaxLevel: false },
    };

    private IEnumerator<Wait> Buy(List<UpgradeNodeUI> nodes)
    {
        Tree.SetDebugUpgradeSequenceActive(true);
        try
        {
            yield return Wait.RealSeconds(LeadInSeconds);
            foreach (var node in nodes)
            {
                // A purchase may still be unlocking children. Without this wait a child could fail
                // IsOnSale while locked, and it gets no second try.
                while (Tree.HasPendingChildUnlocks)
                    yield return Wait.NextFrame;
                if (IsOnSale(node) && node.TryPurchaseUpgrade())
                    yield return Wait.RealSeconds(staggerDelay);
            }

            while (Tree.HasPendingChildUnlocks)
                yield return Wait.NextFrame;
        }
        finally
        {
            // In a finally block, so that the tree also leaves its debug sequence if a purchase
            // throws.
            Tree.SetDebugUpgradeSequenceActive(false);
        }
    }
}
