/*
 * Handles the crate and the pickup that it leaves. SpawnWeaponsCrate launches the crate,
 * WeaponsCrateHitKillBox sends it across again, and OnWeaponsCrateDestroyed chooses an ammo type
 * and places the pickup. The choice leans on timesSelected, which each draw raises and
 * ResetAmmoSelectionCounts sets back to 0.
 */
namespace Vantor.Game;

public sealed partial class WeaponsManager
{
    /// <summary>Every fifth sector has a boss, which a drill could simply sit in.</summary>
    private const int DrillFreeSectorInterval = 5;

    public required WeaponCrate weaponsCrate;
    public required AmmoPickupCollecatable ammoPickupCollectable;
    public float weaponsCrateSpeedMultiplier;

    /// <summary>Makes the next crate drop a chaingun.</summary>
    public bool firstOpenChainGun;

    private float CrateSpeed => weaponsCrateSpeedMultiplier * ReferenceManager.instance.baseAsteroidSpeed;

    private static IEnumerable<AmmoData> BonusAmmo => Stats.ammoDatas.Where(ammo => ammo.ammoType != AmmoType.Normal);

    public void OnWeaponsCrateDestroyed(Vector3 position)
    {
        // The promised chaingun bypasses the draw and so is not counted in timesSelected.
        SpawnAmmoPickupCollectable(position, firstOpenChainGun ? AmmoType.Chaingun : GetRandomUnlockedAmmoType());
        firstOpenChainGun = false;
        if (HasSelectedAllAmmoTypes())
            AchievementsCatalog.GunAchievement.Report();
    }

    /// <summary>Draws a type and counts the draw. The less often one has come up, the likelier it is.</summary>
    public AmmoType GetRandomUnlockedAmmoType()
    {
        var candidates = BonusAmmo.Where(ammo => ammo.isUnlocked).ToArray();
        if (WeightedDraw.Pick(candidates, WeightOf) is not { } drawn)
        {
            Log.Error("no unlocked ammo types");
            return AmmoType.Normal;
        }

        // Sectors count from 0 here, so 4 and 9 are free of the drill. If the chaingun is not
        // unlocked, the drill stands.
        if (drawn.ammoType == AmmoType.Drill && (Stats.currentSector + 1) % DrillFreeSectorInterval == 0)
            drawn = Array.Find(candidates, ammo => ammo.ammoType == AmmoType.Chaingun) ?? drawn;
        // Counted after the swap, so the chaingun and not the drill becomes less likely.
        drawn.timesSelected++;
        return drawn.ammoType;
    }

    public bool HasSelectedAllAmmoTypes() => GameStats.HasSelectedAllAmmoTypes(Stats);

    public void ResetAmmoSelectionCounts()
    {
        foreach (var ammo in Stats.ammoDatas)
            ammo.timesSelected = 0;
    }

    public void SpawnAmmoPickupCollectable(Vector3 position, AmmoType type)
    {
        ammoPickupCollectable.SetAmmoPickupType(type);
        ammoPickupCollectable.PlaceAt(position);
    }

    public void SpawnWeaponsCrate(Vector3 position, Vector3 target, float health)
    {
        weaponsCrate.speed = CrateSpeed;
        weaponsCrate.Launch(position, target, health);
    }

    public void WeaponsCrateHitKillBox()
    {
        // The same crate is moved and aimed anew instead of being launched, so no new health is
        // handed to it.
        weaponsCrate.Transform.Position = AsteroidSpawner.instance.GetRandomSpawnPositionFromBounds();
        weaponsCrate.SetDirection(AsteroidSpawner.instance.GetRandomPositionFromBounds(1));
        weaponsCrate.speed = CrateSpeed;
    }

    /// <summary>
    /// Counts of 0, 1 and 3 weigh 1, 0.5 and 0.25. The 1 added keeps an undrawn type from dividing
    /// by zero.
    /// </summary>
    private static float WeightOf(AmmoData ammo) => 1f / (ammo.timesSelected + 1);
}
