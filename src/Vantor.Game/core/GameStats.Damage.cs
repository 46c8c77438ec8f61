/*
 * Works out the damage of one hit from the player's stats, artifacts and prestige perks.
 * GetPlayerDamager takes the base from BaseDamage, applies the boss bonus and, for a real hit,
 * rolls a crit, shows the text and adds to damageDealt. BaseDamage picks the formula for the
 * damage type and sends most ammo types through AmmoDamage, where two perks can change the result.
 */
namespace Vantor.Game;

public sealed partial class GameStats
{
    private const float BonusAmmoDamageFactor = 1.1f;

    /// <summary>
    /// Follows the asteroid health of the current sector, not the bullet stats: with 500 health and
    /// multipliers of 0.5 and 1, a mine deals 250.
    /// </summary>
    public float dezarMineDamage =>
        AsteroidHealthAtStartOfSector * dezarMineBaseDamageMultiplier * dezarMineStarterDamageMultiplier;

    /// <summary>
    /// Built on the bare bullet stat, so the artifact bonus in BulletDamage does not reach
    /// explosions.
    /// </summary>
    public float BulletExplosionDamage => playerBulletDamage * bulletExplosionMultiplier;

    private float BulletDamage => playerBulletDamage + ArtifactManager.instance.BonusBulletDamage();

    /// <summary>
    /// The damage of one hit. Without <paramref name="playText"/> it only looks ahead: nothing is rolled or counted.
    /// </summary>
    public float GetPlayerDamager(Vector3 position, DamageType type, bool playText, bool bossAsteroid)
    {
        var damage = BaseDamage(type);
        // The boss test covers all three types, since "or" joins them into one pattern.
        if (bossAsteroid && type is DamageType.Bullet or DamageType.ExplosionBullet or DamageType.Chaingun)
            damage *= bossBonusDamageMultiplier;
        if (!playText)
            return damage;

        // Only bullets can crit, and no other type draws from Rng.Rules, so the rule sequence does
        // not move for them.
        var isCrit = type == DamageType.Bullet && Rng.Rules.Chance(critChance);
        if (isCrit)
        {
            // The artifact bonus is added after the multiplication: 20 damage with a multiplier of
            // 2 and a bonus of 5 gives 45, not 50.
            damage = damage * critDamageMultiplier + ArtifactManager.instance.BonusCritDamage();
            AudioManager.instance.PlayClip(AudioManager.instance.crit, AudioChannel.SFX);
        }

        if (showFloatingDamageText)
            DamageFloatingTextSpawner.instance.PlayDamageText(damage, position, isCrit);
        damageDealt += damage;
        return damage;
    }

    private float BaseDamage(DamageType type)
    {
        var drillDamage = WeaponsManager.instance.minerBaseDamage + minerBonusDamage;
        // The "weaker" arguments compare the bare stats, before artifact bonuses. Explosions and
        // piercing shots pass none, so HeavyResupply never replaces their damage. An unknown type
        // logs an error and deals 0.
        return type switch
        {
            DamageType.Bullet => BulletDamage,
            DamageType.Missile => AmmoDamage(
                playerMissileDamage + ArtifactManager.instance.BonusMissileDamage(),
                playerMissileDamage < playerBulletDamage),
            DamageType.Lazer => AmmoDamage(
                playerLazerDamage + ArtifactManager.instance.BonusLazerDamage() + MathF.Max(bonusLazerDamagePerTick, 0),
                playerLazerDamage < playerBulletDamage),
            DamageType.ExplosionMine => dezarMineDamage,
            DamageType.ExplosionBullet => AmmoDamage(BulletExplosionDamage),
            DamageType.Miner => AmmoDamage(drillDamage, drillDamage < playerBulletDamage),
            DamageType.Plasma => AmmoDamage(plasmaDamage, plasmaDamage < playerBulletDamage),
            DamageType.Electricity => electricAsteroidDamage + ArtifactManager.instance.BonusElectricalDamage(),
            DamageType.Chaingun =>
                AmmoDamage(BulletDamage * chaingunAmmoBonusMultiplier, chaingunAmmoBonusMultiplier < 1),
            DamageType.Pierce => AmmoDamage(BulletDamage + pierceBonusDamage),
            _ => Missing("Cant get damage type"),
        };
    }

    private float AmmoDamage(float damage, bool isWeakerThanBullets = false)
    {
        // The replacement returns early and gets no BonusAmmoDamage factor. Without artifacts, a
        // missile of 8 beside a bullet of 10 deals 10 with HeavyResupply, and about 8.8 with only
        // BonusAmmoDamage.
        if (isWeakerThanBullets && IsPrestigeUnlocked(PrestigeType.HeavyResupply))
            return BulletDamage;
        return IsPrestigeUnlocked(PrestigeType.BonusAmmoDamage) ? damage * BonusAmmoDamageFactor : damage;
    }
}
