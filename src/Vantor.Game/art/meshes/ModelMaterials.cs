namespace Vantor.Game;

/// <summary>The shared materials of the models. Whoever changes one changes every model that has it.</summary>
public static class ModelMaterials
{
    /// <summary>The rim of plain rocks and of anything that has no colour of its own.</summary>
    public static readonly Color RockOutline = Color.Hex("#C3CEE6");

    // Under the warm key light, stone as it is picked would come out a muddy brown.
    private static readonly Color StoneLift = new(1.06f, 1.12f, 1.24f);

    /// <summary>Shows a model in the colours that it was painted with.</summary>
    public static Material Painted => field ??= new();

    /// <summary>As <see cref="Painted"/>, with the glint of gold: artifacts, keys.</summary>
    public static Material Polished => field ??= new() { Metallic = 0.15f, Emission = 0.14f };

    private static Material[] Chunks => field ??= ForEachOre(ore => Make(ore, emission: IsGem(ore) ? 0.35f : 0.3f));
    private static Material[] Solids => field ??= ForEachOre(ore => Make(ore, emission: IsGem(ore) ? 0.15f : 0.04f));
    private static Material[] Seams => field ??= ForEachOre(ore => Make(ore, emission: 0.35f));

    /// <summary>For loose chunks and gems.</summary>
    public static Material Ore(OreType ore) => Chunks[(int)ore];

    /// <summary>For a whole rock of one ore; stone is the body of every veined rock.</summary>
    public static Material Rock(OreType ore) => Solids[(int)ore];

    /// <summary>For the second sub-mesh of a veined rock.</summary>
    public static Material Vein(OreType ore) => Seams[(int)ore];

    /// <summary>A new material of pure light.</summary>
    public static Material Glow(Color color, float emission) =>
        new() { Color = color, Emission = emission, Shading = Shading.Unlit, Blend = Blend.Additive };

    public static Color OutlineOf(OreType ore) =>
        ore == OreType.Stone ? RockOutline : Color.Lerp(Palette.Of(ore), Color.White, 0.35f);

    private static bool IsGem(OreType ore) => ore >= OreType.Emerald;

    private static Material[] ForEachOre(Func<OreType, Material> make) => [.. Enum.GetValues<OreType>().Select(make)];

    private static Material Make(OreType ore, float emission) => new()
    {
        Color = ore == OreType.Stone ? Palette.Of(ore) * StoneLift : Palette.Of(ore),
        Emission = ore == OreType.Stone ? 0 : emission,
        Metallic = ore == OreType.Stone ? 0 : 0.2f,
    };
}
