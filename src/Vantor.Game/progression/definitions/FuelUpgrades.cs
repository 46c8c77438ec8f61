namespace Vantor.Game;

/// <summary>A larger tank.</summary>
public sealed class UD_IncreaseFuel : UpgradeDefinition
{
    public float fuelPerLevel = 10;

    public override object Amount => fuelPerLevel;

    public override void Apply() => Stats.IncreaseMaxFuelAmount(fuelPerLevel * DoubledBy(PrestigeType.DoubleFuel));
}

/// <summary>Collected ore refuels.</summary>
public sealed class UD_FuelFromOre : UpgradeDefinition
{
    public float fuelPerOre;

    public override object Amount => fuelPerOre;

    public override void Apply()
    {
        Stats.isFuelFromOreUnlocked = true;
        Stats.fuelFromOreAmount += fuelPerOre;
    }
}

/// <summary>Destroying things refuels.</summary>
public sealed class UD_FuelOnAsteroidKill : UpgradeDefinition
{
    public float refuelAmount;

    public override object Amount => refuelAmount;

    public override void Apply()
    {
        Stats.isRefulOnAsteroidKillUnlocked = true;
        Stats.refuelOnAsteroidKillAmount += refuelAmount;
    }
}

/// <summary>Arriving in a sector refuels.</summary>
public sealed class UD_GainFuelOnWarp : UpgradeDefinition
{
    public float fuelGainedOnWarpPerLevel;

    public override object Amount => fuelGainedOnWarpPerLevel;

    public override void Apply() => Stats.fuelGainedFromWarp += fuelGainedOnWarpPerLevel;
}

/// <summary>Meeting the quota refuels.</summary>
public sealed class UD_BonusFuelOnQuotaComplete : UpgradeDefinition
{
    public override void Apply() => Stats.bonusFuelOnQuotaCompleteLevel++;
}

/// <summary>Arriving in a sector may fill the tank.</summary>
public sealed class UD_QuantamRefueling : UpgradeDefinition
{
    public float chanceToRefuel;

    public override object Amount => chanceToRefuel;

    public override void Apply()
    {
        Stats.isQuantamRefuelingUnlocked = true;
        Stats.quantamRefuelingChance += chanceToRefuel;
    }
}

/// <summary>Shots burn less fuel.</summary>
public sealed class UD_ReduceGunDrain : UpgradeDefinition
{
    public float reductionPercent;

    public override object Amount => reductionPercent;

    public override void Apply() => Stats.gunDrainFuelReductionPercent += reductionPercent;
}

/// <summary>Lingering in a sector costs less extra fuel.</summary>
public sealed class UD_ReduceSectorFuelDrain : UpgradeDefinition
{
    public float fuelDrainReductionAmount;

    public override object Amount => fuelDrainReductionAmount;

    public override void Apply() => Stats.sectorFuelDrainReduction += fuelDrainReductionAmount;
}

/// <summary>A share of the damage dealt comes back as fuel.</summary>
public sealed class UD_LifeSteal : UpgradeDefinition
{
    public float lifestealPercentIncrease;

    public override object Amount => lifestealPercentIncrease;

    public override void Apply() => Stats.bulletLifestealPercent += lifestealPercentIncrease;
}

/// <summary>A share of the damage dealt to the boss rock comes back as fuel.</summary>
public sealed class UD_BossLifesteal : UpgradeDefinition
{
    public float bossLifestealAmountPercentIncrease;

    public override object Amount => bossLifestealAmountPercentIncrease;

    public override void Apply() => Stats.bossLifestealPercent += bossLifestealAmountPercentIncrease;
}

/// <summary>The tank refills a little every second.</summary>
public sealed class UD_SelfRepair : UpgradeDefinition
{
    public float selfRepairPercentageIncrease;

    public override object Amount => selfRepairPercentageIncrease;

    public override void Apply() => Stats.selfRepairPercentage += selfRepairPercentageIncrease;
}
