namespace Vantor.Game;

/// <summary>Dresses the pooled rocks and chunks as the ore that they hold this time, without garbage.</summary>
public static class OreLooks
{
    private static Material[][] Chunks => field ??= ForEachOre(ore => [ModelMaterials.Ore(ore)]);

    public static void DressChunk(MeshRenderer renderer, Outline outline, OreType ore)
    {
        renderer.Mesh = OreMeshes.Of(ore);
        renderer.Materials = Chunks[(int)ore];
        outline.Color = ModelMaterials.OutlineOf(ore);
    }

    private static Material[][] ForEachOre(Func<OreType, Material[]> make) =>
        [.. Enum.GetValues<OreType>().Select(make)];
}
