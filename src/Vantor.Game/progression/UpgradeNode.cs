namespace Vantor.Game;

/// <summary>How far the player has got with one node of a tree.</summary>
public sealed class UpgradeNode
{
    public required UpgradeDefinition upgradeDefinition;
    public int level;

    /// <summary>Whether the node has been revealed.</summary>
    public bool isUnlocked;

    /// <summary>Counts from 1 in each tree. Saves and text keys go by it.</summary>
    public int upgradeNodeID;

    public string upgradeName => upgradeDefinition.upgradeName;
    public int maxLevel => upgradeDefinition.maxLevel;
    public bool IsMaxLevel => level >= maxLevel;

    /// <summary>The price that is shown, tested and charged; it has the precision of a float.</summary>
    public long CurrentCost => long.CreateSaturating((float)upgradeDefinition.GetCost(level));

    public bool CanUpgrade() => level < maxLevel;

    public void Upgrade()
    {
        if (IsMaxLevel)
            return;
        level++;
        upgradeDefinition.Apply();
    }
}
