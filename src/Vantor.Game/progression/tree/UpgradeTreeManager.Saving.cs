namespace Vantor.Game;

/// <summary>One node as it is saved.</summary>
public struct UpgradeNodeSaveData
{
    public int level;
    public int upgradeID;
    public bool isUnlocked;
}

/// <summary>The two trees' part of a save.</summary>
public struct UpgradeData
{
    public List<UpgradeNodeSaveData>? upgradeNodeSaveDatas;
    public List<UpgradeNodeSaveData>? prestigeUpgradeNodeSaveDatas;
}

public sealed partial class UpgradeTreeManager
{
    /// <summary>Nodes that older saves lack, each with the nodes that show that the player has got as far.</summary>
    public static readonly IReadOnlyList<(int Node, int[] UnlockedBy)> LateAdditions =
        [(160, [109, 119]), (159, [134, 71, 73]), (72, [30, 69]), (62, [54])];

    /// <summary>The ids of nodes that were withdrawn from the upgrade tree.</summary>
    public int[] disusedUpgradeIDArray = [];

    public void Save(ref UpgradeData data)
    {
        data.upgradeNodeSaveDatas = nodeUIs.ConvertAll(Record);
        data.prestigeUpgradeNodeSaveDatas = prestigeNodeUIs.ConvertAll(Record);
    }

    /// <summary>Sets levels without applying them. The stats must have been loaded first.</summary>
    public void Load(UpgradeData data)
    {
        ResetNodes();
        Restore(nodeUIs, data.upgradeNodeSaveDatas, "UpgradeNode");
        Restore(prestigeNodeUIs, data.prestigeUpgradeNodeSaveDatas, "Prestige UpgradeNode");
        prestigeButton.upgradeNode.isUnlocked = GameStats.instance.essenceAlltimeCount > 0;

        foreach (var id in disusedUpgradeIDArray)
            MainNode(id).isUnlocked = false;
        foreach (var (node, unlockedBy) in LateAdditions)
            MainNode(node).isUnlocked |= unlockedBy.Any(id => MainNode(id).isUnlocked);

        RefreshAllUpgradeUIs();
        RefreshAllPrestigeUpgradeUIs();
    }

    private static void Restore(List<UpgradeNodeUI> widgets, List<UpgradeNodeSaveData>? records, string kind)
    {
        foreach (var record in records ?? [])
        {
            if (widgets.ElementAtOrDefault(record.upgradeID - 1)?.upgradeNode is not { } node)
            {
                Log.Warning($"{kind} with ID {record.upgradeID} not found during load.");
                continue;
            }

            node.level = Math.Clamp(record.level, 0, node.maxLevel);
            node.isUnlocked = record.isUnlocked;
        }
    }

    // A reveal that is still waiting counts as done: its parent may have no level left to bring it about again.
    private UpgradeNodeSaveData Record(UpgradeNodeUI widget) => new()
    {
        level = widget.upgradeNode.level,
        upgradeID = widget.upgradeID,
        isUnlocked = widget.upgradeNode.isUnlocked || pendingChildUnlocks.Contains(widget),
    };

    private UpgradeNode MainNode(int id) => nodeUIs[id - 1].upgradeNode;

    private void ResetNodes()
    {
        StopAllRoutines();
        pendingChildUnlocks.Clear();
        playPrestigeIntroAnimation = false;
        foreach (var node in nodeUIs.Concat(prestigeNodeUIs).Select(widget => widget.upgradeNode))
        {
            node.level = 0;
            node.isUnlocked = node.upgradeNodeID == 1;
        }
    }
}
