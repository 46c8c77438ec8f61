/*
 * Improves the hopper, the quota payout, and the crates and boxes. Most effects are written
 * straight to the shared Stats, but UD_ScorezonePlus queues a reward in LootBox instead, so its
 * result depends on what the box does with that order.
 */
namespace Vantor.Game;

/// <summary>The hopper waits less between drops.</summary>
public sealed class UD_IncreasePlinkoSpeed : UpgradeDefinition
{
    private const float ShortestWait = 0.05f;

    public float plinkoSpeedIncreaseMultiplier;

    public override object Amount => plinkoSpeedIncreaseMultiplier;

    public override void Apply()
    {
        // The cut is a share of the current wait, so repeated levels compound.
        var wait = Stats.timeBetweenPlinkoDrops - Stats.timeBetweenPlinkoDrops * plinkoSpeedIncreaseMultiplier;
        // Keeps the wait above zero: 0.4 cut by 0.5 gives 0.2, while a cut of 1 gives 0 and falls
        // back to 0.05.
        Stats.timeBetweenPlinkoDrops = wait > 0 ? wait : ShortestWait;
    }
}

/// <summary>The hopper drops more chunks at once.</summary>
public sealed class UD_DoubleDip : UpgradeDefinition
{
    public int plinkoIntakeIncrease;

    public override object Amount => plinkoIntakeIncrease;

    public override void Apply() => Stats.bonusPlinkoIntake += plinkoIntakeIncrease;
}

/// <summary>Orders what a score-zone card of some rarity would.</summary>
public sealed class UD_ScorezonePlus : UpgradeDefinition
{
    public int scorezonesToUpgrade;

    /// <summary>
    /// Gives the localized rarity name, not a number, for the description.
    /// </summary>
    public override object Amount => LocalizationManager.LocaleRarityConverter(Rarity);

    /// <summary>
    /// The content stores the rarity as its enum number, and the cast does not check that such a
    /// member exists.
    /// </summary>
    private LootRarity Rarity => (LootRarity)scorezonesToUpgrade;

    public override void Apply() =>
        LootBox.instance.Queue(new() { lootType = LootType.PlinkoScoreZone, lootRarity = Rarity });
}

/// <summary>Meeting the quota pays credits.</summary>
public sealed class UD_QuotaBonus : UpgradeDefinition
{
    public int quotaBonusStaticDollarAmount;

    public override object Amount => quotaBonusStaticDollarAmount;

    public override void Apply()
    {
        Stats.isQuotaBonusUnlocked = true;
        Stats.quotaBonusStaticAmount += quotaBonusStaticDollarAmount;
    }
}

/// <summary>Crates may drop more keys.</summary>
public sealed class UD_Keycut : UpgradeDefinition
{
    public override void Apply() => Stats.keycutLevel++;
}

/// <summary>More boxes open at once.</summary>
public sealed class UD_Multibox : UpgradeDefinition
{
    public int extraLootboxesToOpenPerLevel;

    public override object Amount => extraLootboxesToOpenPerLevel;

    public override void Apply() => Stats.AddToLootboxOpenAmount(extraLootboxesToOpenPerLevel);
}
