namespace Vantor.Game;

/// <summary>A prestige upgrade that writes plain stats, which a full reset wipes.</summary>
public abstract class LastingUpgrade : UpgradeDefinition
{
    public sealed override void ApplyAfterReset() => Apply();
}

/// <summary>Records a perk.</summary>
public class PD_UnlockPrestige : UpgradeDefinition
{
    public PrestigeType prestigeType;

    public override void Apply() => Stats.UnlockPrestige(prestigeType);
}

/// <summary>Records a perk and lets Unobtainium appear.</summary>
public sealed class PD_UnlockPrestige1 : PD_UnlockPrestige
{
    public override object? Amount =>
        GameManager.instance.oreUnlocks.Find(row => row.oreType == OreType.Unobtainium)?.minimumSector;

    public override void Apply()
    {
        base.Apply();
        ApplyAfterReset();
    }

    public override void ApplyAfterReset() => GameManager.instance.UnlockOre(OreType.Unobtainium);
}

/// <summary>Records a perk and puts a weapons crate into the next sector.</summary>
public sealed class PD_HeavyResup : PD_UnlockPrestige
{
    public override void Apply()
    {
        base.Apply();
        AsteroidSpawner.instance.forceHeavy = true;
    }
}

/// <summary>The drill hits harder for good.</summary>
public sealed class PD_DrillDamage : LastingUpgrade
{
    public float damageIncrease;

    public override object Amount => damageIncrease;

    public override void Apply() => Stats.minerBonusDamage += damageIncrease;
}

/// <summary>Lasers hit harder for good.</summary>
public sealed class PD_LazerDamage : LastingUpgrade
{
    public float LazerDamageIncrease;

    public override object Amount => LazerDamageIncrease;

    public override void Apply()
    {
        Stats.playerLazerDamage += LazerDamageIncrease;
        Stats.lazerBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>Missiles hit harder for good.</summary>
public sealed class PD_MissileDamage : LastingUpgrade
{
    public float missileDamageIncreasePerLevel;

    public override object Amount => missileDamageIncreasePerLevel;

    public override void Apply()
    {
        Stats.playerMissileDamage += missileDamageIncreasePerLevel;
        Stats.missileBonusAmount = GuaranteedBonusShots;
    }
}

/// <summary>Plasma and lightning hit harder for good.</summary>
public sealed class PD_PlasmaElecDamage : LastingUpgrade
{
    public int bonusPlasmaDamage;

    public override object Amount => bonusPlasmaDamage;

    public override void Apply()
    {
        Stats.plasmaDamage += bonusPlasmaDamage;
        Stats.electricAsteroidDamage += bonusPlasmaDamage;
    }
}
