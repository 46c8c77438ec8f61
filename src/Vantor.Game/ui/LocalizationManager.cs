namespace Vantor.Game;

/// <summary>The names of the rarities in the selected language.</summary>
public static class LocalizationManager
{
    public static string LocaleRarityConverter(SectorRarity rarity) =>
        Localisation.Get("Rarity", $"Rarity.{(Enum.IsDefined(rarity) ? rarity : SectorRarity.Common)}");

    public static string LocaleRarityConverter(LootRarity rarity) =>
        LocaleRarityConverter((SectorRarity)(rarity - LootRarity.Common));
}
