namespace Vantor.Game;

/// <summary>One tile of the stats page, which knows where its figure comes from and how it is written.</summary>
public sealed class StatPanel : Component
{
    public required StatType statType;
    public required Label statText;

    private static GameStats Stats => GameStats.instance;

    private static float PlasmaDamage =>
        Stats.ammoDatas.Any(ammo => ammo is { ammoType: AmmoType.Plasma, isUnlocked: true }) ? Stats.plasmaDamage : 0;

    public void UpdateStat()
    {
        if (Figure() is not { } figure)
        {
            Log.Error($"Unhandled StatType: {statType}");
            return;
        }

        if (statType == StatType.TotalCredits)
            statText.SetText($"$ {Stats.alltimeCreditsAmount:N0}");
        else if (statType == StatType.HighestEarningStoneOre)
            statText.SetText($"${figure:N0}");
        else if (statType is StatType.LongestRunTime or StatType.TotalRunTime)
            statText.SetText($"{(long)figure / 60:00}:{(long)figure % 60:00}");
        else
            statText.SetText($"{Math.Round(figure):N0}");
    }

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
