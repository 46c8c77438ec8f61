namespace Vantor.Game;

public sealed partial class PrestigeManager
{
    private const float HeavyResupplyAmmoSeconds = 5.2f;

    /// <summary>Puts into a blank game what a full reset keeps of the game before it.</summary>
    public void HandlePresetigeNewGame(SaveSystem.SaveData before)
    {
        var (stats, old, board) = (GameStats.instance, before.gameData, before.plinkoData);
        stats.prestigeInfos = old.prestigeInfos;
        stats.UpdateStatsForPrestige();
        CarryRecords(old, stats);
        CarryProgress(old, stats);
        stats.isWarpDriveUnlocked = IsPrestigeUnlocked(PrestigeType.DoubleFuel);

        UpgradeTreeManager.instance.Load(before.upgradeData with { upgradeNodeSaveDatas = null });
        UpgradeTreeManager.instance.ReapplyPrestigeEffects();

        if (IsPrestigeUnlocked(PrestigeType.KeepPlinkoUpgrades))
            PlinkoManager.instance.Load(board.plinkoPegSaveDatas, board.plinkoScoreZonesSaveDatas);
        if (IsPrestigeUnlocked(PrestigeType.KeepBonusAmmo))
            stats.ammoDatas = old.ammoDatas;
        if (IsPrestigeUnlocked(PrestigeType.KeepArtifacts))
            stats.artifactDatas = old.artifactDatas;

        stats.ResetSectorCheckpointsForPrestige();
        if (IsPrestigeUnlocked(PrestigeType.HeavyResupply))
            stats.bonusAmmoDuration = HeavyResupplyAmmoSeconds;
        if (stats.consolationDrop)
            HastenRareLoot(stats);
    }

    /// <summary>Makes up for the best drop of all, which the player has just given away.</summary>
    private static void HastenRareLoot(GameStats stats)
    {
        stats.wormholeTimer = stats.wormholeThreshold - Rng.Rules.Range(0, 17);
        stats.duplipegAndRefinerTimer = stats.duplipegAndRefinerThreshold - Rng.Rules.Range(4, 21);
    }

    private static void CarryProgress(GameData old, GameData fresh)
    {
        fresh.hasUnlockedStats = old.hasUnlockedStats;
        fresh.clearedBossSectors = old.clearedBossSectors;
        fresh.godDrop = old.godDrop;
        fresh.firstArtifact = old.firstArtifact;
        fresh.totalEssenceCount = old.totalEssenceCount;
        fresh.consolationDrop = old.consolationDrop;
        fresh.duplipegAndRefinerTimer = old.duplipegAndRefinerTimer;
        fresh.wormholeTimer = old.wormholeTimer;
        fresh.hasReachedLegendarySector = old.hasReachedLegendarySector;
    }

    private static void CarryRecords(GameData old, GameData fresh)
    {
        fresh.oreChunkCounts = old.oreChunkCounts;
        fresh.alltimeLootCounts = old.alltimeLootCounts;
        fresh.totalAsteroidsDestroyed = old.totalAsteroidsDestroyed;
        fresh.totalDezarMinesDestroyed = old.totalDezarMinesDestroyed;
        fresh.totalSectorsTraversed = old.totalSectorsTraversed;
        fresh.playerTotalKeysCollected = old.playerTotalKeysCollected;
        fresh.lootCratesDestroyedTotal = old.lootCratesDestroyedTotal;
        fresh.lootBoxesOpened = old.lootBoxesOpened;
        fresh.essenceAlltimeCount = old.essenceAlltimeCount;
        fresh.alltimeCreditsAmount = old.alltimeCreditsAmount;
        fresh.totalOreProcessed = old.totalOreProcessed;
        fresh.totalArtifactsCollected = old.totalArtifactsCollected;
        fresh.expeditionsStarted = old.expeditionsStarted;
        fresh.highestSectorReached = old.highestSectorReached;
        fresh.totalBossAsteroidsDestroyed = old.totalBossAsteroidsDestroyed;
        fresh.totalWeaponsCratesDestroyed = old.totalWeaponsCratesDestroyed;
        fresh.totalElectricAsteroidsDestroyed = old.totalElectricAsteroidsDestroyed;
        fresh.shipsCrashed = old.shipsCrashed;
        fresh.bulletsFired = old.bulletsFired;
        fresh.missilesFired = old.missilesFired;
        fresh.lazersFired = old.lazersFired;
        fresh.highestEarningStoneOre = old.highestEarningStoneOre;
        fresh.longestRunTime = old.longestRunTime;
        fresh.totalRunTime = old.totalRunTime;
        fresh.damageDealt = old.damageDealt;
        fresh.fuelConsumed = old.fuelConsumed;
    }
}
