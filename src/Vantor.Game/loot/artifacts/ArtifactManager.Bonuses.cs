namespace Vantor.Game;

public sealed partial class ArtifactManager
{
    private const float BonusShare = 0.1f;

    private static int Power => Stats.IsPrestigeUnlocked(PrestigeType.ArtifactPower) ? 2 : 1;

    /// <summary>The strength of an artifact as its description gives it.</summary>
    public static int BonusPercent(ArtifactType type) => type switch
    {
        ArtifactType.Amplifier => 100 * Power,
        ArtifactType.Egg => Maths.RoundToInt(100 * BonusShare),
        _ => Maths.RoundToInt(100 * BonusShare * Power),
    };

    public float BonusFuel() => Share(ArtifactType.AICore) * Stats.fuelAmountMax;

    public bool ShouldDiscountUpgrades() => IsArtifactTypeCollected(ArtifactType.Coin);

    public float BonusCritDamage() => IsArtifactTypeCollected(ArtifactType.Amplifier)
        ? Stats.playerBulletDamage * Stats.critDamageMultiplier * Power
        : 0;

    /// <summary>Seconds off a gun's interval.</summary>
    public float BonusAttackSpeed() => Share(ArtifactType.Accelerant) * Stats.gunFireInterval;

    public float BonusWeaponsCrateDuration() => Share(ArtifactType.Star) * Stats.bonusAmmoDuration;

    /// <summary>A factor on an asteroid's health.</summary>
    public float BonusAsteroidHealthReduction() => 1 - Share(ArtifactType.Skull);

    /// <summary>Seconds off the refinery's wait between two drops.</summary>
    public float BonusPlinkoSpeed() => Share(ArtifactType.Machinary) * Stats.timeBetweenPlinkoDrops;

    public float BonusElectricalDamage() => Share(ArtifactType.AlienBones) * Stats.electricAsteroidDamage;

    public float BonusLazerDamage() => Share(ArtifactType.FocusGem) * Stats.playerLazerDamage;

    /// <summary>Seconds off the spawner's interval: the one bonus that the perk leaves as it is.</summary>
    public float BonusAsteroidSpawnRate() =>
        IsArtifactTypeCollected(ArtifactType.Egg) ? BonusShare * Stats.asteroidSpawnInterval : 0;

    public float BonusMissileDamage() => Share(ArtifactType.Dagger) * Stats.playerMissileDamage;

    public float BonusBulletDamage() => Share(ArtifactType.Relic) * Stats.playerBulletDamage;

    public float BonusShipSpeed() => Share(ArtifactType.Arrow) * Stats.maxPlayerSpeed;

    private float Share(ArtifactType type) => IsArtifactTypeCollected(type) ? BonusShare * Power : 0;
}
