namespace Vantor.Game;

/// <summary>Bullets hit harder.</summary>
public sealed class UD_IncreaseDamage : UpgradeDefinition
{
    public float damagePerLevel = 1;

    public override object Amount => damagePerLevel;

    public override void Apply() => Stats.IncreasePlayerDamage(damagePerLevel * DoubledBy(PrestigeType.DoubleDamage));
}

/// <summary>The guns wait less between shots.</summary>
public sealed class UD_AttackSpeed : UpgradeDefinition
{
    public float intervalPercentDecrease;

    public override object Amount => intervalPercentDecrease;

    public override void Apply() => Stats.gunFireInterval -= Stats.gunFireInterval * intervalPercentDecrease;
}

/// <summary>More bullets hit critically.</summary>
public sealed class UD_CritChance : UpgradeDefinition
{
    public float increaseToCritChance;

    public override object Amount => increaseToCritChance;

    public override void Apply() => Stats.critChance += increaseToCritChance;
}

/// <summary>Mounts the next gun.</summary>
public sealed class UD_BuyGun : UpgradeDefinition
{
    public override void Apply() => Stats.UnlockNewGun();
}

/// <summary>Bullets hit the boss rock harder.</summary>
public sealed class UD_BossBonusDamage : UpgradeDefinition
{
    public float bossBonusDamageMultiplierIncrease;

    public override object Amount => bossBonusDamageMultiplierIncrease;

    public override void Apply() => Stats.bossBonusDamageMultiplier += bossBonusDamageMultiplierIncrease;
}

/// <summary>Has no effect, so no node sells it.</summary>
public sealed class UD_BulletEffeciency : UpgradeDefinition
{
    public OreType OreType;

    public override void Apply()
    {
    }
}

/// <summary>Sets a flag that no rule reads, so no node sells it.</summary>
public sealed class UD_Autonomy : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedAutonomy = true;
}
