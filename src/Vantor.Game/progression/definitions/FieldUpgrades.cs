/*
 * Tunes what drifts in a sector: ores, rock count and spawn pace, gold, mines, charged rocks and
 * white holes. Most classes only move a number or flag in the shared Stats, while the ore and gold
 * nodes also call GameManager or AsteroidSpawner. Chances and flat bonuses are added, whereas
 * blast radius and the white hole interval change by a share of their current value, so for those
 * two the order and number of earlier purchases matter.
 */
namespace Vantor.Game;

/// <summary>Lets the rocks of an ore appear, and may put gems into the loot crates.</summary>
public sealed class UD_UnlockOre : UpgradeDefinition
{
    public OreType OreType;
    public bool unlocksCrateGems;

    /// <summary>
    /// Shows the sector from which the ore appears, looked up in GameManager's unlock rows; it is
    /// null when no row has this ore.
    /// </summary>
    public override object? Amount =>
        GameManager.instance.oreUnlocks.Find(row => row.oreType == OreType)?.minimumSector;

    public override void Apply()
    {
        GameManager.instance.UnlockOre(OreType);
        // The flag is only ever switched on here, so a later ore node without it leaves the gems
        // unlocked.
        if (unlocksCrateGems)
            Stats.isGemsInLootcratesUnlocked = true;
    }
}

/// <summary>One more rock in a sector, and new ones sooner.</summary>
public sealed class UD_IncreaseSpawnRate : UpgradeDefinition
{
    public float decreaseInSeconds;

    public override object Amount => decreaseInSeconds;

    public override void Apply()
    {
        Stats.starterAsteroidMaxCount++;
        Stats.asteroidSpawnInterval -= decreaseInSeconds;
    }
}

/// <summary>Rocks may drop one more chunk.</summary>
public sealed class UD_Duplicator : UpgradeDefinition
{
    public float duplicatorChance;

    public override object Amount => duplicatorChance;

    public override void Apply() => Stats.duplicatorChance += duplicatorChance;
}

/// <summary>Plain rocks now and then drop gold.</summary>
public sealed class UD_GoldRush : UpgradeDefinition
{
    /// <summary>
    /// Fixed in code, so the node's values cannot change it; Amount and Apply share it and thus
    /// agree.
    /// </summary>
    private const float Chance = 0.05f;

    public override object Amount => Chance;

    public override void Apply()
    {
        Stats.isGoldRushUnlocked = true;
        // The initial bonus is granted only before the first prestige.
        if (!Stats.hasPrestiged)
            Stats.isGoldRushInitialBonus = true;
        // Assigned rather than added, so applying the node again leaves the chance at 0.05.
        Stats.goldRushChance = Chance;
        AsteroidSpawner.instance.ResetGoldRushCounter();
    }
}

/// <summary>Mines drift among the rocks.</summary>
public sealed class UD_DezarMineChance : UpgradeDefinition
{
    public float spacemineSpawnChance;

    public override object Amount => spacemineSpawnChance;

    public override void Apply() => Stats.dezarMineSpawnChance += spacemineSpawnChance;
}

/// <summary>More mines.</summary>
public sealed class UD_SpacemineSpawnchance : UpgradeDefinition
{
    public float increaseAmount;

    public override object Amount => increaseAmount;

    /// <summary>
    /// Feeds the same stat as UD_DezarMineChance, so the two chances sum.
    /// </summary>
    public override void Apply() => Stats.dezarMineSpawnChance += increaseAmount;
}

/// <summary>Mines hit harder.</summary>
public sealed class UD_ExplosionDamage : UpgradeDefinition
{
    public float dezarMineDamageIncreasePercent;

    public override object Amount => dezarMineDamageIncreasePercent;

    /// <summary>
    /// Adds the plain fraction, without compounding: two levels of 0.25 take a multiplier of 1 to
    /// 1.5.
    /// </summary>
    public override void Apply() => Stats.dezarMineBaseDamageMultiplier += dezarMineDamageIncreasePercent;
}

/// <summary>Wider blasts.</summary>
public sealed class UD_ExplosionRadius : UpgradeDefinition
{
    public float radiusIncreasePercentage;

    public override object Amount => radiusIncreasePercentage;

    /// <summary>
    /// Compounds on the current scale: 0.5 applied twice takes a scale of 2 to 3 and then 4.5.
    /// </summary>
    public override void Apply() =>
        Stats.spacemineExplosionScale += Stats.spacemineExplosionScale * radiusIncreasePercentage;
}

/// <summary>More rocks carry a charge.</summary>
public sealed class UD_ElectricAsteroidSpawnRate : UpgradeDefinition
{
    public float spawnrateIncrease;

    public override object Amount => spawnrateIncrease;

    public override void Apply() => Stats.electricAsteroidChance += spawnrateIncrease;
}

/// <summary>Lightning jumps more often.</summary>
public sealed class UD_ElectricChain : UpgradeDefinition
{
    public int chainIncrease;

    public override object Amount => chainIncrease;

    public override void Apply() => Stats.maxElectricityJumps += chainIncrease;
}

/// <summary>Lightning hits harder.</summary>
public sealed class UD_ElectricDamage : UpgradeDefinition
{
    public float damageIncreasePerLevel;

    public override object Amount => damageIncreasePerLevel;

    public override void Apply() => Stats.electricAsteroidDamage += damageIncreasePerLevel;
}

/// <summary>Lets white holes appear.</summary>
public sealed class UD_WhiteHole : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedWhiteHole = true;
}

/// <summary>White holes come sooner.</summary>
public sealed class UD_WhiteHoleSpawnrate : UpgradeDefinition
{
    /// <summary>
    /// Despite its name, this field shortens the white hole interval; the name has to match the key
    /// in the content.
    /// </summary>
    public float weaponsCrateIntervalPercentDecrease;

    public override object Amount => weaponsCrateIntervalPercentDecrease;

    /// <summary>
    /// Only whole steps come off, rounded down: 0.25 of an interval of 30 is 7.5, so it drops by 7
    /// to 23.
    /// </summary>
    public override void Apply() => Stats.whiteHoleSpawnInterval -=
        (int)MathF.Floor(weaponsCrateIntervalPercentDecrease * Stats.whiteHoleSpawnInterval);
}

/// <summary>Meeting the quota may pull in all loose ore.</summary>
public sealed class UD_QuotaHole : UpgradeDefinition
{
    public float chanceIncrease;

    public override object Amount => chanceIncrease;

    public override void Apply() => Stats.quotaWhiteHoleChance += chanceIncrease;
}
