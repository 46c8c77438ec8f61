namespace Vantor.Game;

/// <summary>Dresses the pooled rocks and chunks as the ore that they hold this time, without garbage.</summary>
public static class OreLooks
{
    // A lump's mesh only touches its radius at a few corners, and would look smaller than it collides.
    private const float RockOverhang = 1.12f;

    private static Material[][] SolidRocks => field ??= ForEachOre(ore => [ModelMaterials.Rock(ore)]);

    private static Material[][] VeinedRocks =>
        field ??= ForEachOre(ore => [ModelMaterials.Rock(OreType.Stone), ModelMaterials.Vein(ore)]);

    private static Material[][] Chunks => field ??= ForEachOre(ore => [ModelMaterials.Ore(ore)]);

    public static void DressChunk(MeshRenderer renderer, Outline outline, OreType ore)
    {
        renderer.Mesh = OreMeshes.Of(ore);
        renderer.Materials = Chunks[(int)ore];
        outline.Color = ModelMaterials.OutlineOf(ore);
    }

    public static void DressRock(TargetParts rock, OreType ore, bool isVeined)
    {
        rock.Renderer.Mesh = Rng.Looks.Pick(isVeined ? RockMeshes.Veined : RockMeshes.Plain);
        rock.Renderer.Materials = (isVeined ? VeinedRocks : SolidRocks)[(int)ore];
        rock.Outline.Color = ModelMaterials.OutlineOf(ore);
        rock.Model.Transform.LocalScale = new Vector3(rock.Collider.Radius * RockOverhang);
        rock.Model.Transform.LocalRotation = Rng.Looks.Rotation();
    }

    private static Material[][] ForEachOre(Func<OreType, Material[]> make) =>
        [.. Enum.GetValues<OreType>().Select(make)];
}
