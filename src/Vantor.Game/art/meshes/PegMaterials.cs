namespace Vantor.Game;

/// <summary>The colours by which the refinery shows what its pegs and bins are worth.</summary>
public static class PegMaterials
{
    /// <summary>The multiplier at which a bin reaches each colour, Uncommon to Jackpot.</summary>
    private static readonly int[] MultiplierRanks = [2, 4, 7, 10, 20];

    private static Material Plain => field ??= new() { Color = Color.Hex("#3FA0B8") };

    private static Material[] Paying => field ??=
        [.. Palette.Rarities.Select(color => new Material { Color = color, Emission = 0.5f })];

    private static Material Special => field ??= new() { Color = Palette.Cyan, Emission = 0.2f };

    public static Material Of(PlinkoPegType type, PlinkoPegRarity rarity) => rarity > PlinkoPegRarity.None
        ? Paying[rarity - PlinkoPegRarity.Common]
        : type == PlinkoPegType.Normal ? Plain : Special;

    public static Color GlowOf(PlinkoPegRarity rarity) =>
        rarity == PlinkoPegRarity.None ? Palette.Cyan : Palette.Rarities[rarity - PlinkoPegRarity.Common];

    public static Color ColorOfMultiplier(int multiplier)
    {
        var rank = MultiplierRanks.Count(least => multiplier >= least);
        return rank == 0 ? Palette.Cyan.Shade(0.8f) : Palette.Rarities[rank];
    }
}
