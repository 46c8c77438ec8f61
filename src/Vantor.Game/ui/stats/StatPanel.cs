/*
 * Fills one tile from the shared GameStats whenever UpdateStat is called; nothing here refreshes
 * it in between. The statType steers three choices: Figure finds the number, IsLocked decides
 * whether the lock replaces it, and UpdateStat picks the notation. A new StatType needs an arm in
 * Figure, while the other two fall back to unlocked and a rounded number.
 */
namespace Vantor.Game;

/// <summary>
/// One tile of the stats page, which knows where its figure comes from and how it is written. A tile that tells the
/// strength of a weapon that the player has not got yet shows a lock instead, since its figure is only the value
/// that the weapon will start with.
/// </summary>
public sealed class StatPanel : Component
{
    public required StatType statType;
    public required Label statText;

    /// <summary>The model or icon of the figure, which the lock takes the place of.</summary>
    public required SceneObject emblem;

    public required SceneObject lockMark;

    private static GameStats Stats => GameStats.instance;

    private static float PlasmaDamage => Owns(AmmoType.Plasma) ? Stats.plasmaDamage : 0;

    /// <summary>
    /// Missiles and lazers count as locked only while the ammo is not owned and their spawn chance
    /// is zero or less, so either one opens the tile. Plasma and the drill depend on ownership
    /// alone, electric damage on the asteroid chance alone.
    /// </summary>
    public bool IsLocked => statType switch
    {
        StatType.MissileDamage => !Owns(AmmoType.Missile) && Stats.missileSpawnChance <= 0,
        StatType.LazerDamage => !Owns(AmmoType.Lazer) && Stats.lazerSpawnChance <= 0,
        StatType.PlasmaDamage => !Owns(AmmoType.Plasma),
        StatType.ElectricDamage => Stats.electricAsteroidChance <= 0,
        StatType.MinerDrillDamage => !Owns(AmmoType.Drill),
        _ => false,
    };

    /// <summary>
    /// Credits lose their fraction in the cast. Times have no hour part, so 3725 reads 62:05. Other
    /// figures are rounded, a half going to the even neighbour, so 2.5 reads 2.
    /// </summary>
    public void UpdateStat()
    {
        // Null means that Figure has no arm for the type, whereas zero is a real figure. Returning
        // here leaves the tile as it was.
        if (Figure() is not { } figure)
        {
            Log.Error($"Unhandled StatType: {statType}");
            return;
        }

        // Both objects are set on each call, so a tile can go from locked to unlocked and back.
        var isLocked = IsLocked;
        emblem.SetActive(!isLocked);
        lockMark.SetActive(isLocked);
        statText.Color = isLocked ? Palette.DimText : Palette.Text;
        if (isLocked)
            statText.Text = Localisation.Get("Stats", "Stats.Locked");
        else if (statType is StatType.TotalCredits or StatType.HighestEarningStoneOre)
            Money.Show(statText, (long)figure);
        else if (statType is StatType.LongestRunTime or StatType.TotalRunTime)
            statText.SetText($"{(long)figure / 60:00}:{(long)figure % 60:00}");
        else
            statText.SetText($"{Math.Round(figure):N0}");
    }

    private static bool Owns(AmmoType type) =>
        Stats.ammoDatas.Any(ammo => ammo.ammoType == type && ammo.isUnlocked);

    /// <summary>
    /// Runs before the lock is checked, so the drill tile needs WeaponsManager.instance even while
    /// it is locked.
    /// </summary>
    private double? Figure() => statType switch
    {
        StatType.TotalCredits => Stats.alltimeCreditsAmount,
        StatType.TotalOreCollected => Stats.totalOreProcessed,
        StatType.TotalKeysCollected => Stats.playerTotalKeysCollected,
        StatType.TotalArtifactsCollected => Stats.totalArtifactsCollected,
        StatType.EssenceCollected => Stats.essenceAlltimeCount,
        StatType.NewExpeditions => Stats.expeditionsStarted,
        StatType.TotalSectorsTraversed => Stats.totalSectorsTraversed,
        StatType.HighestSectorReached => Stats.highestSectorReached,
        StatType.AsteroidsDestroyed => Stats.totalAsteroidsDestroyed,
        StatType.DezarMinesDestroyed => Stats.totalDezarMinesDestroyed,
        StatType.LootBoxesDestroyed => Stats.lootCratesDestroyedTotal,
        StatType.BossAsteroidsDestroyed => Stats.totalBossAsteroidsDestroyed,
        StatType.WeaponsCratesDestroyed => Stats.totalWeaponsCratesDestroyed,
        StatType.ElectricAsteroidsDestroyed => Stats.totalElectricAsteroidsDestroyed,
        StatType.LootBoxesOpened => Stats.lootBoxesOpened,
        StatType.LongestRunTime => Stats.longestRunTime,
        StatType.TotalRunTime => Stats.totalRunTime,
        StatType.ShipsCrashed => Stats.shipsCrashed,
        StatType.TotalDamageDealt => Stats.damageDealt,
        StatType.BulletsFired => Stats.bulletsFired,
        StatType.MissilesFired => Stats.missilesFired,
        StatType.LazersFired => Stats.lazersFired,
        StatType.FuelConsumed => Stats.fuelConsumed,
        StatType.HighestEarningStoneOre => Stats.highestEarningStoneOre,
        StatType.BulletDamage => Stats.playerBulletDamage,
        StatType.MissileDamage => Stats.playerMissileDamage,
        StatType.LazerDamage => Stats.playerLazerDamage + Stats.bonusLazerDamagePerTick,
        StatType.PlasmaDamage => PlasmaDamage,
        StatType.ElectricDamage => Stats.electricAsteroidChance > 0 ? Stats.electricAsteroidDamage : 0,
        StatType.MinerDrillDamage => Stats.minerBonusDamage + WeaponsManager.instance.minerBaseDamage,
        _ => null,
    };
}
