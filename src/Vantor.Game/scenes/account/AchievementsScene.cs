/*
 * Builds the achievements popup from AchievementsCatalog.All, which supplies both the tiles and
 * the number of segments in the progress bar. Add lays out the grid, tally and close button, then
 * gives the parts that change to an AchievementsScreen. AddTile builds a locked and an unlocked
 * look on top of each other, so changing state means switching objects, not rebuilding the tile.
 */
namespace Vantor.Game;

/// <summary>The achievements screen: a tile for each, under a bar that counts the unlocked ones.</summary>
public static class AchievementsScene
{
    private const string Table = AchievementsScreen.Table;
    private const int Columns = 3;
    private const float TileWidth = 544;
    private const float TileHeight = 120;
    private const float TextLeft = 120;

    public static AchievementsScreen Add(Canvas canvas)
    {
        // Three tiles have only two gaps between them, so one gap is taken off: with a gap of 16
        // the width would be 3 * 560 - 16 = 1664. The popup gets 96 more for its margins.
        const float GridWidth = Columns * (TileWidth + Metrics.Gap) - Metrics.Gap;
        var (popup, dialog) = canvas.AddPopup((Table, "Achievements.Title"), GridWidth + 96, Palette.Amber);
        var grid = dialog.Body.AddBox("Tiles").Grid(Columns, TileWidth, TileHeight).FitHeight();

        dialog.Buttons.AddIcon("trophy", 56, Palette.Amber);
        var tally = dialog.Buttons.AddBox("Tally").Sized(0, Metrics.ButtonHeight).Flex();
        var count = tally.AddLabel("").Bolded().Aligned(TextAlignment.Left).Across(Anchor.Top, 40);
        var bar = tally.AddBar("Unlocked", Palette.Amber, height: 28, segments: AchievementsCatalog.All.Count)
            .Across(Anchor.Bottom, 28);
        var close = dialog.Buttons.AddButton(("Menu", "Menu.Back")).OnClick(popup.Close);
        // Explicit navigation without neighbours keeps the focus on this button, the only one
        // built here.
        close.Button.Navigation = Navigation.Explicit();
        popup.selectDefault = close.Button.Select;

        return canvas.Add(new AchievementsScreen
        {
            popup = popup,
            tiles = [.. AchievementsCatalog.All.Select(achievement => AddTile(grid, achievement))],
            countText = count,
            progress = bar.Progress,
        });
    }

    /// <summary>
    /// The tile's own image is the common backdrop; the two looks lie over it, with the unlocked
    /// one hidden at first. The name and description are children of the tile itself, so they stay
    /// visible in either state.
    /// </summary>
    private static AchievementTile AddTile(IHasRect grid, AchievementIdentifier achievement)
    {
        var tile = grid.AddImage(achievement.Name, Palette.Space.WithAlpha(0.7f), new ImageShape(16));

        var locked =
            tile.AddImage("Locked", Palette.PanelEdge, new ImageShape(16, Stroke: Metrics.EdgeWidth)).Stretch();
        AddEmblem(locked, achievement.Icon, Palette.DimText.Shade(0.6f), glow: 0);
        AddState(locked, "Achievements.Locked", "lock", Palette.DimText);

        var color = achievement.Color;
        var unlocked = tile.AddImage("Unlocked", color.WithAlpha(0.22f), new ImageShape(16)).Stretch().Hidden();
        unlocked.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0.15f), Horizontal: true);
        // The outline is added to the unlocked look, so it is shown and hidden together with the
        // fill.
        unlocked.Add(new Image { Color = color.Shade(0.75f), Shape = new ImageShape(16, Stroke: Metrics.EdgeWidth) });
        var emblem = AddEmblem(unlocked, achievement.Icon, color, glow: 12);
        AddState(unlocked, "Achievements.Unlocked", "check", Palette.Good);

        // The text keys come from the achievement's name, so renaming one means renaming its Name
        // and Description entries in the string table too.
        var key = $"Achievement.{achievement.Name}";
        var name = tile.AddLabel((Table, $"{key}.Name")).Bolded().Aligned(TextAlignment.Left);
        name.Sized(256, 40).At(Anchor.TopLeft, TextLeft, -10);
        tile.AddLabel((Table, $"{key}.Description"), Metrics.SmallText, Palette.DimText).Wrapped()
            .Aligned(TextAlignment.TopLeft)
            .Stretch(new Insets(TextLeft, 50, 16, 6));
        return new AchievementTile(achievement, locked.Object, unlocked.Object, name, emblem.RectTransform);
    }

    /// <summary>
    /// Draws a tinted plate, an outline of the same shape and the icon. The plate runs from 16 to
    /// 104, which leaves 16 before the text at 120. Its pivot is central so that scaling works from
    /// the middle.
    /// </summary>
    private static Image AddEmblem(IHasRect tile, string icon, Color color, float glow)
    {
        var shape = new ImageShape(24, Corners.All);
        var plate = tile.AddImage("Emblem", Color.Lerp(Palette.Space, color, 0.16f), shape);
        plate.Sized(88).At(Anchor.Left, 16).PivotAt(Anchor.Center);
        plate.Add(new Image { Color = color, Shape = shape with { Stroke = 3, Glow = glow } });
        plate.AddIcon(icon, 54, color);
        return plate;
    }

    /// <summary>
    /// The icon takes up 14 to 40 from the right edge and the text ends at 46, which leaves 6
    /// between them.
    /// </summary>
    private static void AddState(IHasRect tile, string key, string icon, Color color)
    {
        tile.AddIcon(icon, 26, color).At(Anchor.TopRight, -14, -17);
        tile.AddLabel((Table, key), Metrics.SmallText, color).Aligned(TextAlignment.Right).Sized(116, 36)
            .At(Anchor.TopRight, -46, -12);
    }
}
