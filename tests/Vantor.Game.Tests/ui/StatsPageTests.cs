/*
 * Checks the page of statistics: the format of each figure, the lock on weapons not yet owned, and
 * paging by pad and keyboard. The tests set values in GameStats and open the tab, which writes the
 * tiles, then read the tiles by their StatType through the helpers at the end. Changes to most
 * values need the tab opened again, while credits and a new language reach the open page at once.
 */
namespace Vantor.Game.Tests;

public sealed class StatsPageTests
{
    private static StatManager Page => StatManager.instance;

    [Fact]
    public void Opening_the_tab_writes_every_figure_in_its_own_format_and_sums_as_money_everywhere()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        var stats = GameStats.instance;
        (stats.alltimeCreditsAmount, stats.highestEarningStoneOre) = (1234, 5600);
        (stats.longestRunTime, stats.totalRunTime) = (754.9f, 59.99f);
        (stats.playerBulletDamage, stats.playerMissileDamage, stats.missileSpawnChance) = (2.5f, 3.5f, 0.1f);
        (stats.electricAsteroidDamage, stats.electricAsteroidChance) = (7, 0.1f);

        game.Click("Stats");

        // Comparing the sorted types with the whole enum catches both a missing tile and a doubled
        // one.
        Assert.Equal(Enum.GetValues<StatType>(), Page.statPanels.Select(panel => panel.statType).Order());
        Assert.Equal(
            ["$1,234", "$5,600", "12:34", "00:59", "2", "4", "7"],
            Texts(
                StatType.TotalCredits, StatType.HighestEarningStoneOre, StatType.LongestRunTime, StatType.TotalRunTime,
                StatType.BulletDamage, StatType.MissileDamage, StatType.ElectricDamage));

        stats.AddCredits(1000);
        Assert.Equal(["$2,234"], Texts(StatType.TotalCredits));

        Localisation.Select(Locale.Find("de")!);
        Assert.Equal(["$2.234", "$5.600"], Texts(StatType.TotalCredits, StatType.HighestEarningStoneOre));
        Assert.Equal(Money.Text(2234), Texts(StatType.TotalCredits).Single());
    }

    [Fact]
    public void A_weapon_not_yet_owned_shows_its_tile_locked_until_the_weapon_is_had()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        var stats = GameStats.instance;
        StatType[] strengths =
            [StatType.MissileDamage, StatType.LazerDamage, StatType.PlasmaDamage, StatType.ElectricDamage,
            StatType.MinerDrillDamage];
        (stats.playerMissileDamage, stats.playerLazerDamage, stats.plasmaDamage) = (120, 12, 40);
        (stats.electricAsteroidDamage, stats.minerBonusDamage) = (9, 100);

        game.Click("Stats");

        Assert.All(Texts(strengths), text => Assert.Equal("Locked", text));
        Assert.All(strengths, type => Assert.True(Panel(type).lockMark.IsActive && !Panel(type).emblem.IsActive));
        Assert.Equal(["5", "0", "0"], Texts(StatType.BulletDamage, StatType.MissilesFired, StatType.LazersFired));

        // Missiles and lasers come from the crates or from rocks and hits; either makes them the player's.
        Unlock(AmmoType.Missile);
        stats.lazerSpawnChance = 0.05f;
        Unlock(AmmoType.Plasma);
        stats.electricAsteroidChance = 0.1f;
        Unlock(AmmoType.Drill);
        // The unlocks only set values, so the page is left and opened again to have its tiles
        // rewritten.
        game.Click("Upgrades");
        game.Click("Stats");

        var drill = 100 + WeaponsManager.instance.minerBaseDamage;
        Assert.Equal(["120", "12", "40", "9", $"{drill:N0}"], Texts(strengths));
        Assert.All(strengths, type => Assert.True(Panel(type).emblem.IsActive && !Panel(type).lockMark.IsActive));
    }

    [Fact]
    public void A_pad_turns_one_page_for_each_push_while_viewing_and_stops_at_the_last()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        game.Click("Stats");
        game.Press(game.Pad.East);
        game.Press(game.Pad.North);
        Assert.True(Page.isViewingStats);

        // Four pushes for three further pages: the last one must stay at 3. The stick is held for
        // half a second and then let go, so a push that is held still turns just one page.
        foreach (var expected in (int[])[1, 2, 3, 3])
        {
            game.Push(game.Pad.LeftStick, Vector2.UnitX);
            game.RunSeconds(0.5f);
            game.Push(game.Pad.LeftStick, Vector2.Zero);
            Assert.Equal((expected, -expected * StatManager.PageSpacing), (Page.pos, Page.rect.AnchoredPosition.X));
        }

        game.Press(game.Pad.North);
        Assert.True(TabManager.instance.Tab(HomeTab.Stats).IsFocused);

        // Enters the viewing again to try the other way out: North and East must both hand the
        // focus back to the tab.
        game.Press(game.Pad.North);
        game.Press(game.Pad.East);
        Assert.False(Page.isViewingStats);
        Assert.True(TabManager.instance.Tab(HomeTab.Stats).IsFocused);
    }

    [Fact]
    public void The_keyboard_reaches_the_arrows_from_the_tab()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        game.Choose("Stats");

        game.Move(Direction.Down);

        Assert.True(Page.rightButton.IsFocused);
    }

    private static IEnumerable<string> Texts(params StatType[] types) =>
        types.Select(type => Panel(type).statText.Text);

    /// <summary>
    /// Single throws if a type has no tile or more than one, so a wrong page fails here and not in
    /// a later comparison.
    /// </summary>
    private static StatPanel Panel(StatType type) => Page.statPanels.Single(panel => panel.statType == type);

    private static void Unlock(AmmoType type) =>
        GameStats.instance.ammoDatas.Single(ammo => ammo.ammoType == type).isUnlocked = true;
}
