/*
 * Takes the field from one sector to the next. GenerateNewSector clears what the old sector left,
 * rolls the rarity, announces it, and then readies the spawner, guns, quota and fuel. The rarity
 * has to be settled before the spawner starts, because the spawn weights and the starter set read
 * currentSectorRarity. GenerateHomeSector uses the same clearing and colouring, but rolls nothing
 * and starts no spawning.
 */
namespace Vantor.Game;

/// <summary>Builds each sector of an expedition, and the quiet one behind Home.</summary>
public sealed partial class SectorManager : Component
{
    private const float OffscreenDepth = -1000;

    public static SectorManager instance = null!;

    public required Transform runObjects;
    public required Nebula nebula;
    public required Skies skies;
    public SectorRarity currentSectorRarity;

    /// <summary>Raised once a sector has its number and its rarity.</summary>
    public event Action? SectorChanged;

    public SectorRarityColorScheme TIABColorScheme => skies.Ending;

    private static GameStats Stats => GameStats.instance;

    public void GenerateNewSector(bool firstSector)
    {
        if (!firstSector)
        {
            // Raised before the other steps, since the HUD text and the quota are worked out from
            // currentSector. The first sector of an expedition keeps the number it already has.
            Stats.IncrementCurrentSector(1);
            AchievementsCatalog.WarpAchievement.Report();
        }

        // The notification appears only for the checkpoint equal to decileDefinition; unlocking a
        // higher one does not show it.
        if (Stats.TryUnlockSectorCheckpoint() && Stats.highestSectorCheckpoint == Stats.decileDefinition)
            BeginExpedition.instance.sectorSelectorNotifcationObject.SetActive(true);

        runObjects.LocalPosition = Vector3.Zero;
        WeaponsManager.instance.OnNewSector();
        ArtifactManager.instance.OnNewSector();
        // Has to precede the spawner's start below, or the new sector's objects would be cleared
        // as well.
        InitialiseAndReturnToPoolAllPoolObjects();

        currentSectorRarity = GetRandomSectorRarity();
        Stats.hasReachedLegendarySector |= currentSectorRarity == SectorRarity.Legendary;
        ChangeColorScheme(skies.Sectors[currentSectorRarity]);
        nebula.Region = new Vector2(Rng.Looks.Value(), Rng.Looks.Value());
        // SectorInfoView reads the number and the rarity in its handler, so both must be final
        // here.
        SectorChanged?.Invoke();

        AsteroidSpawner.instance.InitialiseAsteroidSpawnerForNewSector();
        foreach (var gun in ReferenceManager.instance.guns)
            gun.InitialiseGunForNewSector();
        GunHolder.instance.UpdateGunUnlocks();
        QuotaManager.instance.InitialiseQuotaForNewSector();
        AsteroidSpawner.instance.RestartSpawnAsteroidCoroutine();
        ShipExploder.instance.ResetShipDebris();
        SectorBonusCounterParent.instance.UpdateBonusSectorCheckBoxes();
        Fuel.instance.ResetFuelDrainIncrements();
        if (Stats.hasUnlockedShieldRecharge)
            Stats.SetPlayerHealth(Stats.playerMaxHealth);
        Stats.triedBreakinRocksAchievement = false;
    }

    public void GenerateHomeSector()
    {
        MoveRunObjectsOffscreen();
        currentSectorRarity = SectorRarity.Common;
        SectorChanged?.Invoke();
        InitialiseAndReturnToPoolAllPoolObjects();
        ChangeColorScheme(skies.Home);
        SectorBonusCounterParent.instance.UpdateBonusSectorCheckBoxes();
    }

    public void InitialiseAndReturnToPoolAllPoolObjects()
    {
        // Chunks go straight to their pool and not through BeCollected, so ore left behind grants
        // nothing.
        OreChunkPool.instance.InitialiseAndReturnToPoolActiveOreChunks();
        AsteroidSpawner.instance.InitialiseAndReturnToPoolActiveAsteroids();
        DezarMinePool.instance.InitialiseAndReturnToPoolActiveDezarMines();
        LootCratePool.instance.InitialiseAndReturnToPoolActiveLootCrates();
        KeyPool.instance.InitialiseAndReturnToPoolActiveKeys();
        AsteroidSpawner.instance.bossAsteroid.DisableBossAsteroid();
        AsteroidSpawner.instance.whiteHole.HideWithPickup();
        FieldBursts.instance.Clear();
        DamageFloatingTextSpawner.instance.Clear();
    }

    /// <summary>
    /// GenerateNewSector undoes this by setting the position back to zero.
    /// </summary>
    public void MoveRunObjectsOffscreen() => runObjects.LocalPosition = Vector3.Forward * OffscreenDepth;

    public void ChangeColorScheme(SectorRarityColorScheme scheme) => nebula.Show(scheme);

    protected override void OnCreate() => instance = this;
}
