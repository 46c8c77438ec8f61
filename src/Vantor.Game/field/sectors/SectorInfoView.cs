/*
 * Writes the sector's number and rarity on the HUD at the start, and again when SectorManager
 * raises SectorChanged or the language changes, since the labels hold text that is already
 * translated.
 */
namespace Vantor.Game;

/// <summary>Names the sector and its rarity on the HUD.</summary>
public sealed class SectorInfoView : Component
{
    public required Label sectorInfoText;
    public required Label sectorRarityText;

    /// <summary>The other graphics that take the rarity's colour.</summary>
    public required Graphic[] accents;

    protected override void OnStart()
    {
        SectorManager.instance.SectorChanged += UpdateSectorInfoText;
        Localisation.LocaleChanged += _ => UpdateSectorInfoText();
        UpdateSectorInfoText();
    }

    private void UpdateSectorInfoText()
    {
        var rarity = SectorManager.instance.currentSectorRarity;
        sectorInfoText.Text = $"{Localisation.Get("Game", "Game.Sector")} {GameStats.instance.currentSector}";
        sectorRarityText.Text = LocalizationManager.LocaleRarityConverter(rarity);
        sectorRarityText.Color = Palette.Of(rarity);
        // Each accent keeps its own alpha, so a faint graphic stays faint in the new colour.
        foreach (var accent in accents)
            accent.Color = Palette.Of(rarity).WithAlpha(accent.Alpha);
    }
}
