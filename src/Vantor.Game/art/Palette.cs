namespace Vantor.Game;

/// <summary>The colours of the interface, each named for its role.</summary>
public static class Palette
{
    public static readonly Color Space = Color.Hex("#070B18");
    public static readonly Color Panel = Color.Hex("#111A2E");
    public static readonly Color PanelEdge = Color.Hex("#2C3F66");
    public static readonly Color Text = Color.Hex("#E8F0FF");
    public static readonly Color DimText = Color.Hex("#8A9BBD");

    /// <summary>Fuel, and the main action of a screen.</summary>
    public static readonly Color Amber = Color.Hex("#FFB238");

    /// <summary>The ship, its shield and its warp drive.</summary>
    public static readonly Color Cyan = Color.Hex("#4DE1FF");

    /// <summary>Affordable, or done.</summary>
    public static readonly Color Good = Color.Hex("#3CC846");

    /// <summary>Dangerous, or too dear.</summary>
    public static readonly Color Danger = Color.Hex("#FF4D5E");

    public static readonly Color Essence = Color.Hex("#C77DFF");

    /// <summary>Common to Jackpot.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
        Parse("#C9D4E5", "#5BE37D", "#4DA6FF", "#C77DFF", "#FFB238", "#FF5FA8");

    private static readonly Color[] Ores = Parse(
        "#8C8F99", "#B5654A", "#F08A4B", "#DDE6F0", "#FFD23F", "#9FF0E0",
        "#3D6BFF", "#19D97A", "#FF2D55", "#BFF3FF", "#E040FB");

    public static Color Of(OreType ore) => Ores[(int)ore];

    public static Color Of(SectorRarity rarity) => Rarities[(int)rarity];

    public static Color Of(LootRarity rarity) => Rarities[Math.Max(0, rarity - LootRarity.Common)];

    private static Color[] Parse(params string[] colors) => Array.ConvertAll(colors, Color.Hex);
}
