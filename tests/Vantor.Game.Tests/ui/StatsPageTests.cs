namespace Vantor.Game.Tests;

public sealed class StatsPageTests
{
    private static StatManager Page => StatManager.instance;

    [Fact]
    public void Opening_the_tab_writes_every_figure_in_its_own_format()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        var stats = GameStats.instance;
        (stats.alltimeCreditsAmount, stats.highestEarningStoneOre) = (1234, 5600);
        (stats.longestRunTime, stats.totalRunTime) = (754.9f, 59.99f);
        (stats.playerBulletDamage, stats.playerMissileDamage) = (2.5f, 3.5f);
        (stats.plasmaDamage, stats.electricAsteroidDamage, stats.electricAsteroidChance) = (40, 7, 0.1f);

        game.Click("Stats");

        Assert.Equal(Enum.GetValues<StatType>(), Page.statPanels.Select(panel => panel.statType).Order());
        Assert.Equal(
            ["$ 1,234", "$5,600", "12:34", "00:59", "2", "4", "0", "7"],
            Texts(
                StatType.TotalCredits, StatType.HighestEarningStoneOre, StatType.LongestRunTime, StatType.TotalRunTime,
                StatType.BulletDamage, StatType.MissileDamage, StatType.PlasmaDamage, StatType.ElectricDamage));

        stats.AddCredits(1000);
        Assert.Equal(["$2,234"], Texts(StatType.TotalCredits));
    }

    [Fact]
    public void A_pad_turns_one_page_for_each_push_while_viewing_and_stops_at_the_last()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        game.Click("Stats");
        game.Press(game.Pad.East);
        game.Press(game.Pad.North);
        Assert.True(Page.isViewingStats);

        foreach (var expected in (int[])[1, 2, 3, 3])
        {
            game.Push(game.Pad.LeftStick, Vector2.UnitX);
            game.RunSeconds(0.5f);
            game.Push(game.Pad.LeftStick, Vector2.Zero);
            Assert.Equal((expected, -expected * StatManager.PageSpacing), (Page.pos, Page.rect.AnchoredPosition.X));
        }

        game.Press(game.Pad.North);
        Assert.True(TabManager.instance.Tab(HomeTab.Stats).IsFocused);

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
        types.Select(type => Page.statPanels.Single(panel => panel.statType == type).statText.Text);
}
