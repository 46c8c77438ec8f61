namespace Vantor.Game;

/// <summary>The price curve of a tree node and what one bought level of it does. Percentages are fractions.</summary>
public abstract class UpgradeDefinition
{
    /// <summary>The lasers or missiles that show off an upgrade of theirs at the next chance.</summary>
    protected const int GuaranteedBonusShots = 2;

    private const double SmallDiscount = 0.9;
    private const double LargeDiscount = 0.8;

    /// <summary>The English name and description, for logs and exports; the player reads the string tables.</summary>
    public string upgradeName = "";

    public string description = "";
    public int maxLevel = 1;
    public long baseCost;

    /// <summary>Makes the node free for a player with the double-fuel perk.</summary>
    public bool warpDrive;

    public CostType costType = CostType.StaticIncrease;
    public float costMultiplier = 1.5f;
    public int staticIncrease;

    public enum CostType { Multiplier, StaticIncrease }

    /// <summary>What takes the place of {0} in the node's description.</summary>
    public virtual object? Amount => null;

    protected static GameStats Stats => GameStats.instance;

    /// <summary>The price of the next level for a player who owns <paramref name="level"/> levels.</summary>
    public long GetCost(int level)
    {
        if (warpDrive && Stats.IsPrestigeUnlocked(PrestigeType.DoubleFuel))
            return 0;

        var cost = ListPrice(level);
        var coinDiscount = Stats.IsPrestigeUnlocked(PrestigeType.ArtifactPower) ? LargeDiscount : SmallDiscount;
        if (ArtifactManager.instance.ShouldDiscountUpgrades())
            cost = Discounted(cost, coinDiscount);
        if (Stats.IsPrestigeUnlocked(PrestigeType.UpgradePriceReduction))
            cost = Discounted(cost, LargeDiscount);
        return cost;
    }

    /// <summary>
    /// Runs once for each bought level, and never at a load: the saved stats already hold the result.
    /// </summary>
    public abstract void Apply();

    /// <summary>
    /// Gives back what one bought level did, after a prestige has wiped the stats but kept the level.
    /// </summary>
    public virtual void ApplyAfterReset()
    {
    }

    protected static float DoubledBy(PrestigeType perk) => Stats.IsPrestigeUnlocked(perk) ? 2 : 1;

    private static long Discounted(long cost, double factor) =>
        long.CreateSaturating(Math.Round(cost * factor, MidpointRounding.AwayFromZero));

    private long ListPrice(int level)
    {
        if (level < 1)
            return baseCost;
        if (costType == CostType.StaticIncrease)
            return baseCost + int.CreateSaturating((long)level * staticIncrease);
        return Math.Max(int.CreateSaturating(MathF.Round(MathF.Pow(costMultiplier, level) * baseCost)), 0);
    }
}
