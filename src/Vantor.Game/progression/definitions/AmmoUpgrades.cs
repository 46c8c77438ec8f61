/*
 * Raises the shared stats behind weapons crates, bonus ammunition, the chaingun, piercing, the
 * drill and plasma. UpgradeTreeContent finds these classes by the name in a node's Type and fills
 * their public fields from its Values, so renaming a class or field breaks the content that uses
 * it. Apply changes the current value instead of recomputing it from a base, so a repeated call
 * stacks wherever it adds or scales. The two crate unlocks also reach into the AsteroidSpawner and
 * WeaponsManager singletons, which must exist by then.
 */
namespace Vantor.Game;

/// <summary>Lets weapons crates appear, the first one at once.</summary>
public sealed class UD_UnlockWeaponsCrate : UpgradeDefinition
{
    public override void Apply()
    {
        Stats.hasUnlockedWeaponsCrate = true;
        // Lifting the counter level with the full interval makes the first crate due without a
        // wait.
        AsteroidSpawner.instance.asteroidSpawnWeaponCrateCounter = Stats.weaponsCrateSpawnInterval;
        WeaponsManager.instance.firstOpenChainGun = true;
    }
}

/// <summary>Puts another kind of ammunition into the crates, and hurries the next one.</summary>
public sealed class UD_UnlockBonusAmmo : UpgradeDefinition
{
    public AmmoType ammoType;

    public override void Apply()
    {
        // Unlocks all entries of the chosen type; if none matches, nothing is unlocked but the
        // steps below still run.
        foreach (var ammo in Stats.ammoDatas.Where(ammo => ammo.ammoType == ammoType))
            ammo.isUnlocked = true;
        WeaponsManager.instance.ResetAmmoSelectionCounts();
        // The ref makes the assignment below write into the spawner's own counter instead of a
        // local copy.
        ref var counter = ref AsteroidSpawner.instance.asteroidSpawnWeaponCrateCounter;
        // Max keeps progress already made: with an interval of 60 and a roll of 15, a counter of
        // 10 rises to 45, while one of 55 stays.
        counter = Math.Max(counter, Stats.weaponsCrateSpawnInterval - Rng.Rules.Range(0, 20));
    }
}

/// <summary>Weapons crates come sooner.</summary>
public sealed class UD_IncreaseWeaponCrateSpawnRate : UpgradeDefinition
{
    public float weaponsCrateIntervalPercentDecrease;

    public override object Amount => weaponsCrateIntervalPercentDecrease;

    /// <summary>
    /// The cut is a share of the current interval, rounded down to a whole number: 0.25 of 45 is
    /// 11.25, so 11 comes off and 34 remains. A share below 1 changes nothing.
    /// </summary>
    public override void Apply() => Stats.weaponsCrateSpawnInterval -=
        (int)MathF.Floor(weaponsCrateIntervalPercentDecrease * Stats.weaponsCrateSpawnInterval);
}

/// <summary>Bonus ammunition lasts longer.</summary>
public sealed class UD_AmmoDuration : UpgradeDefinition
{
    public float durationIncreasePercent;
    public bool ignoreOnHeavyResup;

    public override object Amount => durationIncreasePercent;

    public override void Apply()
    {
        // The bonus is skipped only when this node sets the flag and the HeavyResupply perk is
        // owned; otherwise the duration compounds.
        if (!ignoreOnHeavyResup || !Stats.IsPrestigeUnlocked(PrestigeType.HeavyResupply))
            Stats.bonusAmmoDuration += Stats.bonusAmmoDuration * durationIncreasePercent;
    }
}

/// <summary>Hits of other weapons may set off what bullets do.</summary>
public sealed class UD_BonusAmmoTriggersMissileLazer : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedBonusAmmoTriggersMissileLazer = true;
}

/// <summary>The chaingun waits less between shots.</summary>
public sealed class UD_ChainGunFireRate : UpgradeDefinition
{
    public float fireRateIncreasePercent;

    public override object Amount => fireRateIncreasePercent;

    /// <summary>
    /// Each cut is taken from what is left, so 0.25 twice turns a wait of 1 into 0.75 and then
    /// 0.5625.
    /// </summary>
    public override void Apply() => Stats.chaingunFireTimer -= Stats.chaingunFireTimer * fireRateIncreasePercent;
}

/// <summary>The chaingun hits harder.</summary>
public sealed class UD_IncreaseChainGunDamage : UpgradeDefinition
{
    public float chaingunDamagePercentIncrease;

    public override object Amount => chaingunDamagePercentIncrease;

    public override void Apply() =>
        Stats.chaingunAmmoBonusMultiplier += Stats.chaingunAmmoBonusMultiplier * chaingunDamagePercentIncrease;
}

/// <summary>Piercing bullets pass through one more target.</summary>
public sealed class UD_IncreasePierce : UpgradeDefinition
{
    public override void Apply() => Stats.bulletPierceLevel++;
}

/// <summary>Piercing bullets hit harder.</summary>
public sealed class UD_PierceBonusDamage : UpgradeDefinition
{
    public float bonusPierceDamage;

    public override object Amount => bonusPierceDamage;

    public override void Apply() => Stats.pierceBonusDamage += bonusPierceDamage;
}

/// <summary>The drill hits harder.</summary>
public sealed class UD_DrillDamage : UpgradeDefinition
{
    public float damageIncrease;

    public override object Amount => damageIncrease;

    /// <summary>
    /// PD_DrillDamage adds to this same stat, so the two bonuses sum.
    /// </summary>
    public override void Apply() => Stats.minerBonusDamage += damageIncrease;
}

/// <summary>The guns keep firing beside the drill.</summary>
public sealed class UD_MiningDrillGuns : UpgradeDefinition
{
    public override void Apply() => Stats.isMiningGunsUnlocked = true;
}

/// <summary>Plasma hits harder.</summary>
public sealed class UD_IncreasePlasmaDamage : UpgradeDefinition
{
    public int bonusPlasmaDamage;

    public override object Amount => bonusPlasmaDamage;

    public override void Apply() => Stats.plasmaDamage += bonusPlasmaDamage;
}

/// <summary>Plasma jumps more often.</summary>
public sealed class UD_PlasmaChains : UpgradeDefinition
{
    public int chainIncreaseAmount;

    public override object Amount => chainIncreaseAmount;

    public override void Apply() => Stats.maxPlasmaJumps += chainIncreaseAmount;
}
