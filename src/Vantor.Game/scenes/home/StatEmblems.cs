/*
 * Puts one emblem on a stand for a given StatType. Add asks IconOf first, and a flat icon ends the
 * matter; otherwise a switch picks a turning model, and types without an arm of their own fall
 * through to an ammo model chosen by AmmoOf. A type is thus settled by the first of the three
 * switches that names it, and a new one that none of them names shows the Pierce ammo.
 */
namespace Vantor.Game;

/// <summary>The small model or icon that stands for each figure on the stats page.</summary>
public static class StatEmblems
{
    private const float Size = 132;

    private static readonly Vector3 FromAbove = new(-50, 0, 0);
    private static readonly Vector3 Upright = new(-15, 0, 0);

    public static void Add(RectTransform stand, StatType type, Color accent)
    {
        // Null from IconOf means that the figure has a model. ElectricDamage, for one, has an
        // icon, so it never reaches AmmoOf, although its name resembles the damage types there.
        if (IconOf(type) is { } icon)
        {
            stand.AddIcon(icon, 112, accent);
            return;
        }

        // BulletsFired shows the path of the last arm: it has no icon and no arm here, so AmmoOf
        // turns it into Chaingun. The start angle set afterwards is 40 degrees times the enum's
        // value, so type 2 starts at 80 and type 3 at 120.
        var model = type switch
        {
            StatType.TotalOreCollected => stand.AddOreModel(OreType.Copper, Size),
            StatType.HighestEarningStoneOre => stand.AddOreModel(OreType.Stone, Size),
            StatType.TotalKeysCollected => stand.AddKeyModel(Size),
            StatType.EssenceCollected => stand.AddEssenceModel(Size),
            StatType.TotalArtifactsCollected =>
                Model(ArtifactMeshes.Of(ArtifactType.Relic), Upright, ModelMaterials.Polished),
            StatType.LootBoxesOpened or StatType.LootBoxesDestroyed => Model(FieldMeshes.LootCrate, Upright),
            StatType.NewExpeditions => Model(ShipMeshes.Ship, FromAbove, size: 1.3f * Size),
            StatType.AsteroidsDestroyed => Model(RockMeshes.Plain[0], Upright, ModelMaterials.Rock(OreType.Stone)),
            StatType.ElectricAsteroidsDestroyed =>
                Model(RockMeshes.Plain[3], Upright, ModelMaterials.Rock(OreType.Cobalt)),
            StatType.BossAsteroidsDestroyed => Model(RockMeshes.Boss, FromAbove),
            StatType.DezarMinesDestroyed => Model(FieldMeshes.Mine, FromAbove),
            StatType.WeaponsCratesDestroyed => Model(FieldMeshes.WeaponsCrate, FromAbove),
            StatType.MissilesFired => Model(WeaponMeshes.Missile, FromAbove),
            StatType.LazersFired => Model(WeaponMeshes.LazerTurret, FromAbove),
            _ => Model(AmmoMeshes.Of(AmmoOf(type)), FromAbove),
        };

        // Neighbours that turned in step would look like one mechanism.
        if (type != StatType.TotalKeysCollected)
            model.Transform.LocalEulerAngles = new Vector3(0, 40 * (int)type, 0);

        // Captures stand and accent from Add. Without a material the mesh gets the painted one,
        // and a size other than the default suits a mesh that would look too small, as with the
        // ship at 1.3 * 132 = 171.6.
        MeshRenderer Model(Mesh mesh, Vector3 tilt, Material? material = null, float size = Size) =>
            stand.AddModel(mesh, material ?? ModelMaterials.Painted, size, accent, spin: 30, tilt);
    }

    private static string? IconOf(StatType type) => type switch
    {
        StatType.TotalCredits => "credits",
        StatType.TotalSectorsTraversed => "warp",
        StatType.HighestSectorReached => "sector",
        StatType.LongestRunTime => "trophy",
        StatType.TotalRunTime => "clock",
        StatType.FuelConsumed => "fuel",
        StatType.ShipsCrashed => "warning",
        StatType.TotalDamageDealt => "target",
        StatType.ElectricDamage => "stat-electricity",
        _ => null,
    };

    /// <summary>
    /// BulletDamage has no arm and gets Pierce from the last one, as would a type that neither
    /// IconOf nor the model switch handles.
    /// </summary>
    private static AmmoType AmmoOf(StatType type) => type switch
    {
        StatType.BulletsFired => AmmoType.Chaingun,
        StatType.MissileDamage => AmmoType.Missile,
        StatType.LazerDamage => AmmoType.Lazer,
        StatType.PlasmaDamage => AmmoType.Plasma,
        StatType.MinerDrillDamage => AmmoType.Drill,
        _ => AmmoType.Pierce,
    };
}
