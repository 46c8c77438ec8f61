namespace Vantor.Game;

/// <summary>The stats tab: four pages of tiles on a strip, with an arrow at each side.</summary>
public static class StatsScene
{
    private const string Table = "Stats";
    private const int Columns = 4;
    private const float Gap = 24;
    private const float ArrowWidth = 88;

    private static readonly Vector2 TileSize = new(376, 336);

    /// <summary>
    /// The tiles of a page with an arrow and a margin on either side, from the pages' headings down to their lamps: it
    /// shrinks and moves as one, to fit a narrow window and to make room for the notice that writes fail.
    /// </summary>
    private static readonly Vector2 ViewSize =
        new(Columns * (TileSize.X + Gap) + 2 * (ArrowWidth + Metrics.Gap + Metrics.Margin), 912);

    /// <summary>Far from everything else, although only the stats camera films its layer.</summary>
    private static readonly Vector3 BackdropPlace = new(0, -400, 0);

    private static readonly (string Title, Color Accent, StatType[] Tiles)[] Pages =
    [
        ("Stats.Fortune", Palette.Amber,
        [
            StatType.TotalCredits, StatType.TotalOreCollected, StatType.HighestEarningStoneOre,
            StatType.TotalKeysCollected, StatType.LootBoxesOpened, StatType.TotalArtifactsCollected,
            StatType.EssenceCollected,
        ]),
        ("Stats.Voyages", Palette.Cyan,
        [
            StatType.NewExpeditions, StatType.TotalSectorsTraversed, StatType.HighestSectorReached,
            StatType.LongestRunTime, StatType.TotalRunTime, StatType.FuelConsumed, StatType.ShipsCrashed,
        ]),
        ("Stats.Wreckage", Palette.Danger,
        [
            StatType.TotalDamageDealt, StatType.AsteroidsDestroyed, StatType.ElectricAsteroidsDestroyed,
            StatType.BossAsteroidsDestroyed, StatType.BulletsFired, StatType.DezarMinesDestroyed,
            StatType.LootBoxesDestroyed, StatType.WeaponsCratesDestroyed,
        ]),
        ("Stats.Arsenal", Palette.Good,
        [
            StatType.BulletDamage, StatType.MissileDamage, StatType.LazerDamage, StatType.PlasmaDamage,
            StatType.ElectricDamage, StatType.MissilesFired, StatType.LazersFired, StatType.MinerDrillDamage,
        ]),
    ];

    public static void Build(SceneObject root)
    {
        root.GetInChildren<CameraManager>()!.statsCamera = AddBackdrop(root.CreateChild("Stats backdrop"));
        var tabs = root.GetInChildren<TabManager>()!;
        var view = tabs.Page(HomeTab.Stats).content.AddBox("View").Sized(ViewSize.X, ViewSize.Y).At(0, -8);

        // The strip slides inside the view, whose scale its page turns then follow.
        view.Add(new ClearOfNotice { room = view.Add(new ShrinkToFitWidth()) });
        var strip = view.AddBox("Strip");
        var lamps = view.AddBox("Page lamps").At(0, -408).Row(12);
        var arrows = view.AddBox("Page arrows").Stretch().Hidden();
        tabs.statsPageSelector = arrows;

        var left = AddArrow(arrows, "chevron-left", Anchor.Left).OnClick(() => StatManager.instance.LeftArrow());
        var right = AddArrow(arrows, "chevron-right", Anchor.Right).OnClick(() => StatManager.instance.RightArrow());
        left.Button.Navigation = Navigation.Explicit(up: tabs.Tab(HomeTab.Stats), right: right);
        right.Button.Navigation = Navigation.Explicit(up: tabs.Tab(HomeTab.Stats), left: left);

        root.CreateChild("Stats").Add(new StatManager
        {
            statPanels = [.. Enumerable.Range(0, Pages.Length).SelectMany(page => AddPage(strip, page))],
            rect = strip,
            leftButton = left,
            rightButton = right,
            pageLamps = Array.ConvertAll(
                Pages, _ => lamps.AddImage("Lamp", Palette.Cyan, new ImageShape(6)).Sized(32, 12)),
        });
    }

    /// <summary>
    /// Plain deep space with slow stars and no clouds, so that nothing behind the tiles competes with their figures.
    /// </summary>
    private static Camera AddBackdrop(SceneObject set)
    {
        set.Layer = Layers.Stats;
        set.Transform.LocalPosition = BackdropPlace;
        set.Add(new StarLayer { count = 360, size = 0.18f, brightness = 0.5f, speed = 0.02f });
        set.Add(new StarLayer { count = 70, size = 0.27f, brightness = 0.7f, speed = 0.05f });
        set.Add(new StarLayer { count = 10, size = 1.2f, brightness = 0.6f, speed = 0.09f, hasRays = true });

        var main = Camera.Main!;
        var camera = CamerasScene.AddCopy(
            set.CreateChild("Stats camera"), main, LayerMask.Of(Layers.Stats), main.Depth - 2);
        camera.BackgroundColor = Palette.Space;
        camera.Enabled = false;
        return camera;
    }

    private static ButtonParts AddArrow(RectTransform arrows, string icon, Vector2 side) =>
        arrows.AddIconButton(icon).Sized(ArrowWidth, 144)
            .At(side, (side.X < 0.5f ? 1 : -1) * Metrics.Margin, 0).PivotAt(Anchor.Center).With(new CanvasGroup());

    /// <summary>A page with one tile fewer than it has cells gives its first figure two of them.</summary>
    private static List<StatPanel> AddPage(RectTransform strip, int index)
    {
        var (title, accent, types) = Pages[index];
        var page = strip.AddBox(title).At(index * StatManager.PageSpacing, 0);
        page.AddHeading((Table, title), 48, accent).Sized(1200, 64).At(0, 416);
        page.AddDivider(accent).Sized(900, 2).At(0, 376);

        var tiles = new List<StatPanel>();
        var cell = 0;
        foreach (var type in types)
        {
            var span = cell == 0 ? 1 + 2 * Columns - types.Length : 1;
            var (row, column) = Math.DivRem(cell, Columns);
            var place = new Vector2(column + (span - Columns) / 2f, 0.5f - row) * (TileSize + new Vector2(Gap));
            var tile = page.AddPanel($"{type}", accent.Shade(0.7f)).Sized(span * (TileSize.X + Gap) - Gap, TileSize.Y);
            tiles.Add(Fill(tile.At(place.X, place.Y), type, accent));
            cell += span;
        }

        return tiles;
    }

    private static StatPanel Fill(PanelParts tile, StatType type, Color accent)
    {
        tile.AddGlow(accent.WithAlpha(0.2f), 340, 220).At(0, 72);
        var emblem = tile.AddBox("Emblem").At(0, 72);
        StatEmblems.Add(emblem, type, accent);
        var lockMark = tile.AddIcon("lock", 96, Palette.DimText).At(0, 72).Hidden();
        var figure = tile.AddLabel("", 60).Bolded().Across(Anchor.Center, 76, -48, inset: 24);
        figure.MinFontSize = Metrics.SmallText;
        tile.AddLabel((Table, $"Stat.{type}"), 26, Palette.DimText).Wrapped().Across(Anchor.Bottom, 68, 18, inset: 24);
        return tile.Add(new StatPanel
        {
            statType = type,
            statText = figure,
            emblem = emblem.Object,
            lockMark = lockMark.Object,
        });
    }
}
