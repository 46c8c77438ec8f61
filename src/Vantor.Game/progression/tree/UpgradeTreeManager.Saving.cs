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

    /// <summary>Finds damage in a record of the trees that a load could only guess its way through.</summary>
    /// <exception cref="InvalidDataException">Names the tree at fault.</exception>
    public static void CheckRecord(UpgradeData data)
    {
        CheckNodes(data.upgradeNodeSaveDatas, "upgrade tree");
        CheckNodes(data.prestigeUpgradeNodeSaveDatas, "prestige tree");
    }

    /// <summary>Sets levels without applying them. The stats must have been loaded first.</summary>
    public void Load(UpgradeData data)
    {
        ResetNodes();
        Restore(nodeUIs, data.upgradeNodeSaveDatas, "UpgradeNode");
        Restore(prestigeNodeUIs, data.prestigeUpgradeNodeSaveDatas, "Prestige UpgradeNode");
        RevealWhatIsWithinReach(nodeUIs);
        RevealWhatIsWithinReach(prestigeNodeUIs);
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

    // Every build has written each node once, under its place in the tree counted from 1.
    private static void CheckNodes(List<UpgradeNodeSaveData>? records, string tree)
    {
        var ids = new HashSet<int>();
        foreach (var record in records ?? [])
        {
            if (record.upgradeID < 1)
                throw new InvalidDataException($"The save's {tree} holds a node numbered {record.upgradeID}.");
            if (!ids.Add(record.upgradeID))
                throw new InvalidDataException($"The save's {tree} holds node {record.upgradeID} twice.");
        }
    }

    /// <summary>
    /// Shows the root and the children of every node that has a level, as the purchases did. A record that was edited
    /// or damaged could otherwise hide every node that can still be bought, and end the game's progress for good.
    /// </summary>
    private static void RevealWhatIsWithinReach(List<UpgradeNodeUI> widgets)
    {
        if (widgets is [var root, ..])
            root.upgradeNode.isUnlocked = true;
        foreach (var owned in widgets.Where(widget => widget.upgradeNode.level > 0))
        {
            foreach (var child in owned.children)
                child.upgradeNode.isUnlocked = true;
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
