/*
 * Selects which figure a StatPanel reads, when that tile is locked and how its text is written.
 */
namespace Vantor.Game;

/// <summary>The lifetime figures that the stats page can show.</summary>
public enum StatType
{
    TotalCredits, TotalOreCollected, TotalKeysCollected, TotalArtifactsCollected, EssenceCollected,
    NewExpeditions, TotalSectorsTraversed, HighestSectorReached,
    AsteroidsDestroyed, DezarMinesDestroyed, LootBoxesDestroyed, BossAsteroidsDestroyed, WeaponsCratesDestroyed,
    ElectricAsteroidsDestroyed, LootBoxesOpened, LongestRunTime, TotalRunTime, ShipsCrashed,
    /// <summary>
    /// No member has the value 22: LazersFired is 21, and the explicit 23 makes
    /// HighestEarningStoneOre 24.
    /// </summary>
    TotalDamageDealt, BulletsFired, MissilesFired, LazersFired, FuelConsumed = 23, HighestEarningStoneOre,
    BulletDamage, MissileDamage, LazerDamage, PlasmaDamage, ElectricDamage, MinerDrillDamage,
}
