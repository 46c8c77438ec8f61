namespace Vantor.Playtest;

/// <summary>The order in which the player wants the perks; the next one is worth starting over for.</summary>
internal static class PerkPlan
{
    private static readonly PrestigeType[] Wishes =
    [
        PrestigeType.DoubleDamage, PrestigeType.DoubleFuel, PrestigeType.KeepArtifacts, PrestigeType.KeepPlinkoUpgrades,
        PrestigeType.MoneyPrinter, PrestigeType.Inflation, PrestigeType.UpgradePriceReduction,
        PrestigeType.GunFuelEffeciency, PrestigeType.KeepAllUpgrades, PrestigeType.Unobtainium,
    ];

    /// <summary>The first wish that is on offer; after the wishes, the cheapest perk.</summary>
    public static UpgradeNodeUI? Next() => TestGame.Tree.prestigeNodeUIs
        .Where(node => node.upgradeNode is { isUnlocked: true, IsMaxLevel: false })
        .MinBy(node => (Rank(node.upgradeNode.upgradeDefinition), node.upgradeNode.CurrentCost));

    public static bool IsWorthAPrestige() =>
        GameStats.instance.totalEssenceCount > 0 && Next() is { IsAffordable: true };

    private static int Rank(UpgradeDefinition perk) =>
        perk is PD_UnlockPrestige unlock && Array.IndexOf(Wishes, unlock.prestigeType) is >= 0 and var rank
            ? rank
            : Wishes.Length;
}
