namespace Vantor.Game;

/// <summary>The colours of one sky: its empty depths, its broad clouds and the bright wisps in them.</summary>
public readonly record struct SectorRarityColorScheme(
    Color skyBoxColor, Color nebulaStartColor1, Color nebulaStartColor2)
{
    public static SectorRarityColorScheme Lerp(SectorRarityColorScheme from, SectorRarityColorScheme to, float t) =>
        new(
            Color.Lerp(from.skyBoxColor, to.skyBoxColor, t),
            Color.Lerp(from.nebulaStartColor1, to.nebulaStartColor1, t),
            Color.Lerp(from.nebulaStartColor2, to.nebulaStartColor2, t));
}

/// <summary>Every sky of the game.</summary>
public sealed record Skies(
    SectorRarityColorScheme Home,
    SectorRarityColorScheme Prestige,
    SectorRarityColorScheme Ending,
    IReadOnlyDictionary<SectorRarity, SectorRarityColorScheme> Sectors)
{
    public static Skies Load() => Content.Load<Skies>("skies.json");
}
