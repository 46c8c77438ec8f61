namespace Vantor.Game;

/// <summary>More kills launch a missile.</summary>
public sealed class UD_MissileChance : UpgradeDefinition
{
    public float missileChance;

    /// <summary>Whether owning the node opens the store (<see cref="MissilePool.missileBonusChance"/>).</summary>
    public bool giveBonusMissileChance;

    public override object Amount => missileChance;

    public override void Apply() => Stats.missileSpawnChance += missileChance;
}

/// <summary>Missiles hit harder.</summary>
public sealed class UD_MissileDamage : UpgradeDefinition
{
    public float missileDamageIncreasePerLevel;

    public override object Amount => missileDamageIncreasePerLevel;

    public override void Apply()
    {
        Stats.playerMissileDamage += missileDamageIncreasePerLevel;
        Stats.missileBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>Missile kills refuel.</summary>
public sealed class UD_MissileRefuel : UpgradeDefinition
{
    public float bonusFuelAmount;

    public override object Amount => bonusFuelAmount;

    public override void Apply()
    {
        Stats.bonusFuelOnMissileKill += bonusFuelAmount;
        Stats.missileBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>One more missile follows each that a kill launches.</summary>
public sealed class UD_BonusMissiles : UpgradeDefinition
{
    public override void Apply() => Stats.bonusMissilesToFire++;
}

/// <summary>A missile's hit may launch another.</summary>
public sealed class UD_MissileSwarm : UpgradeDefinition
{
    public override void Apply() => Stats.isMissileSwarmUnlocked = true;
}

/// <summary>The ore of a missile's kill flies to the ship.</summary>
public sealed class UD_MagneticMissiles : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedMagneticMissiles = true;
}
