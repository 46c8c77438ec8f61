namespace Vantor.Game;

/// <summary>The paint box that all models share, which is what makes them look like one world.</summary>
public static class Paints
{
    /// <summary>White, for surfaces that take their colour from a material or a tint.</summary>
    public static readonly Paint Blank = new(Color.White);

    public static readonly Paint Enamel = Hex("#F2F8FF");
    public static readonly Paint Steel = Hex("#9AA9C4");
    public static readonly Paint Gunmetal = Hex("#66769F");
    public static readonly Paint Navy = Hex("#2B3A63");
    public static readonly Paint Soot = Hex("#161C30");
    public static readonly Paint ShipBlue = Hex("#2AA9F0").Lit(0.2);
    public static readonly Paint Olive = Hex("#69A04E");
    public static readonly Paint Timber = Hex("#A65A30");
    public static readonly Paint Gold = Hex("#FFC52E");
    public static readonly Paint PaleGold = Hex("#FFEC85");
    public static readonly Paint Bronze = Hex("#D98424");
    public static readonly Paint Basalt = Hex("#5B527D");
    public static readonly Paint Flame = Hex("#FF7A2E");

    public static readonly Paint Cyan = new(Palette.Cyan);
    public static readonly Paint Amber = new(Palette.Amber);
    public static readonly Paint Red = new(Palette.Danger);
    public static readonly Paint Violet = new(Palette.Essence);
    public static readonly Paint Green = new(Palette.Of(SectorRarity.Uncommon));
    public static readonly Paint Pink = new(Palette.Of(SectorRarity.Jackpot));

    private static Paint Hex(string color) => new(Color.Hex(color));
}
