/*
 * Plays the Home screen through its tab bar and checks what a change of tab brings about: the
 * page, panels, camera and pad hints on show, the notices, the save, and the way to the ending and
 * back. Each test starts a game of its own through TestGame, acts on it by clicks, pad presses or
 * direct calls, and then reads the state of the game's singletons. Time moves on only as a test
 * runs the game, so a change that needs frames to show must be given them before it is read.
 */
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests;

public sealed class HomeTabsTests
{
    /// <summary>
    /// Looked up at each use, as each test builds a new game, while a static field would be filled
    /// once for the whole class.
    /// </summary>
    private static TabManager Tabs => TabManager.instance;
    private static UTControllerButtons Hints => UTControllerButtons.instance;

    [Fact]
    public void On_a_wide_screen_the_start_panel_keeps_to_the_right_edge_like_the_pause_button()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        game.Host.Resize(2560, 1080);
        // The new window size needs a few frames to reach the layout before the edges are
        // measured.
        game.RunSeconds(0.1f);
        var pause = MainMenu.instance.pauseButton.RectTransform;

        foreach (var tab in new[] { HomeTab.Processing, HomeTab.UpgradeTree, HomeTab.Lootbox })
        {
            game.Click(Tabs.Tab(tab));
            var panel = UIManager.instance.beginExUI.BoundsIn(null);
            Assert.Equal(pause.BoundsIn(null).Max.X, panel.Max.X, 1f);
        }
    }

    [Fact]
    public void In_a_portrait_window_every_tab_and_the_start_button_are_in_reach_and_their_text_readable()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        game.Host.Resize(700, 1000);
        game.RunSeconds(0.1f);

        // The text size is in canvas units, so the scale factor turns it into pixels; a narrow
        // window lowers that factor.
        Assert.True(Metrics.SmallText * Canvas.ScaleFactor >= 12, $"Small text is {Metrics.SmallText * Canvas.ScaleFactor} px.");
        foreach (var tab in Enum.GetValues<HomeTab>())
        {
            // The click is itself the test of reach: a tab that lay outside the window or under
            // something else would not become the current one.
            game.Click(Tabs.Tab(tab));
            Assert.Equal(tab, Tabs.currentTab);
        }

        game.Click(Tabs.Tab(HomeTab.Lootbox));
        Assert.True(game.CanClick(Localisation.Get("Home", "Home.BeginExpedition")));
    }

    [Fact]
    public void Each_tab_shows_its_own_page_panels_and_camera_alone()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        var cameras = CameraManager.instance;
        (HomeTab Tab, bool Credits, bool Departure, Camera? Camera, bool Nebula)[] cases =
        [
            (HomeTab.UpgradeTree, true, true, null, false),
            (HomeTab.Lootbox, false, true, cameras.lootboxCamera, false),
            (HomeTab.Artifacts, false, true, cameras.artifactCamera, false),
            (HomeTab.Stats, false, false, cameras.statsCamera, false),
            (HomeTab.Processing, true, true, cameras.plinkoCamera, true),
        ];

        foreach (var (tab, credits, departure, camera, nebula) in cases)
        {
            game.Click(Tabs.Tab(tab));

            // Assert.Single fails unless just one page is active and hands that page back, so the
            // line checks both the count and which page it is.
            Assert.Same(Tabs.Page(tab), Assert.Single(Tabs.pages, page => page.Object.IsActive));
            Assert.Equal((credits, departure), (Tabs.creditsRect.Object.IsActive, Tabs.beginExUI.Object.IsActive));
            // SingleOrDefault throws if two of the listed cameras are on and gives null if none
            // is. The upgrade tree's null therefore demands that all four be off.
            Assert.Same(camera, cases.Select(row => row.Camera).SingleOrDefault(each => each is { Enabled: true }));
            Assert.Equal(nebula, cameras.nebulaCamera.Enabled);
        }

        game.SetOff();
        Assert.DoesNotContain(Tabs.pages, page => page.Object.IsActive);
        Assert.True(cameras.copyCamera.Enabled);
    }

    /// <summary>
    /// The number counts the switches from two clicks on one tab: 2 means that the second click, on
    /// the tab already current, switched again, and 1 that it did nothing.
    /// </summary>
    [Theory]
    [InlineData(HomeTab.Processing, 2)]
    [InlineData(HomeTab.UpgradeTree, 2)]
    [InlineData(HomeTab.Lootbox, 1)]
    [InlineData(HomeTab.Artifacts, 1)]
    [InlineData(HomeTab.Stats, 1)]
    public void Only_the_first_two_tabs_switch_again_when_they_are_current(HomeTab tab, int expected)
    {
        using var game = TestGame.AtHomeWithAllTabs();
        var switches = 0;
        // Subscribed only once the game stands at Home, so that switches made on the way there are
        // not counted.
        TabManager.ScreenChanged += () => switches++;

        game.Click(Tabs.Tab(tab));
        game.Click(Tabs.Tab(tab));

        Assert.Equal(expected, switches);
    }

    [Fact]
    public void A_change_of_tab_saves_the_game()
    {
        using var game = TestGame.AtHome();
        GameStats.instance.playerTotalKeyCount = 7;
        game.Click("Upgrades");

        // Wiped in memory after the click, so that the 7 can come back only from the file that the
        // change of tab wrote.
        GameStats.instance.playerTotalKeyCount = 0;
        Assert.True(SaveSystem.Load());

        Assert.Equal(7, GameStats.instance.playerTotalKeyCount);
    }

    [Fact]
    public void Locked_tabs_are_hidden_and_the_loot_tab_is_news_until_it_is_visited()
    {
        using var game = TestGame.AtHome();
        Assert.Equal([true, true, false, false, false], Tabs.tabs.Select(tab => tab.Object.IsActive));

        // The unlock happens away from Home, and the return has to bring up both the tab and its
        // notice.
        game.SetOff();
        GameStats.instance.hasLootBoxbeenUnlocked = true;
        game.ReturnHome();
        Assert.True(Tabs.lootTabNotification.IsActive);

        game.Click("Loot");
        Assert.False(Tabs.lootTabNotification.IsActive);
    }

    [Fact]
    public void A_tab_keeps_its_place_as_the_others_unlock()
    {
        using var game = TestGame.AtHome();
        // The point on the screen is taken while only two tabs show, and the same point is clicked
        // after each unlock. Had the bar shifted to make room, the click would land on another tab
        // or on none.
        var upgrades = game.PointOn(Tabs.Tab(HomeTab.UpgradeTree).Object);

        foreach (var unlock in new Action<GameStats>[]
        {
            stats => stats.hasLootBoxbeenUnlocked = true,
            stats => stats.hasUnlockedStats = true,
            stats => stats.hasUnlockedArtifacts = true,
        })
        {
            game.SetOff();
            unlock(GameStats.instance);
            game.ReturnHome();
            // Moves off the upgrade tree first; otherwise it would still be current from the round
            // before, and a click that missed would go unnoticed.
            game.Click(Tabs.Tab(HomeTab.Processing));

            game.ClickAt(upgrades);
            Assert.Equal(HomeTab.UpgradeTree, Tabs.currentTab);
        }

        Assert.All(Tabs.tabs, tab => Assert.True(tab.Object.IsActive));
    }

    [Fact]
    public void Pad_hints_belong_to_the_current_tab_and_never_show_for_the_mouse()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        game.Click("Loot");
        Assert.False(Hints.xOpenLootbox.IsActive);

        // From here the pad is in use: the right shoulder goes from Loot to Artifacts and the left
        // one back again, and the hint shown changes with the tab.
        game.Press(game.Pad.East);
        game.Press(game.Pad.RightShoulder);
        Assert.Equal((false, true), (Hints.xOpenLootbox.IsActive, Hints.xArtifact.IsActive));

        game.Press(game.Pad.LeftShoulder);
        Assert.Equal((true, false), (Hints.xOpenLootbox.IsActive, Hints.xArtifact.IsActive));
    }

    [Fact]
    public void The_ending_plays_through_once_and_leads_back_to_a_working_Home()
    {
        using var game = TestGame.AtHome();
        var hud = UIManager.instance;
        var tabBarPlace = Tabs.rect.AnchoredPosition;
        // This ore is still to be processed when the ending starts. All 80 must come through
        // afterwards, which shows that Home goes on working.
        game.Collect((OreType.Stone, 80));
        PlinkoManager.instance.OnReturnToHome();
        game.RunSeconds(2);

        hud.PlayTIABAnimation();
        game.RunUntil(() => hud.ending.TIABRect.Object.IsActive, seconds: 30);
        Assert.True(game.Shows("There is always one more rock."));
        Assert.False(hud.continuePrestigeButtonObject.Object.IsActive);

        game.Click("Fly on");
        // The click alone is enough to lead Home, so this is a second request to return while the
        // first is under way. It must not upset the state, the tab or the place of the tab bar.
        hud.ReturnFromTIAB();
        game.RunUntilState(GameManager.GameState.Home);

        Assert.False(hud.runningTIAB);
        Assert.Equal((HomeTab.UpgradeTree, tabBarPlace), (Tabs.currentTab, Tabs.rect.AnchoredPosition));
        game.RunUntil(() => GameStats.instance.totalOreProcessed >= 80, seconds: 120);
        game.Click(ButtonSelectorManager.instance.NewExpeditionButton!);
        game.RunUntilFlying();
    }

    [Fact]
    public void The_ending_leaves_on_disk_the_bonus_counter_that_the_game_goes_on_with()
    {
        using var game = TestGame.AtHome();
        UIManager.instance.PlayTIABAnimation();
        game.RunUntil(() => UIManager.instance.ending.TIABRect.Object.IsActive, seconds: 30);

        game.Click("Fly on");
        game.RunUntilState(GameManager.GameState.Home);
        game.RunUntilUncovered();
        game.RunFrames(2);

        // Read as plain JSON and not through SaveSystem.Load, which would write the saved counter
        // into GameStats and so compare it with itself.
        var saved = JsonNode.Parse(File.ReadAllText(SaveSystem.SaveFileName()))!["gameData"]!;
        Assert.Equal(GameStats.instance.bonusSectorProgressCounter, (int)saved["bonusSectorProgressCounter"]!);
    }

    [Fact]
    public void Leaving_for_the_title_during_the_ending_leaves_nothing_of_it_behind()
    {
        using var game = TestGame.AtHome();
        UIManager.instance.PlayTIABAnimation();
        // Leaves while the ending is still playing. The two seconds on the title then give
        // anything left running the time to show itself.
        game.RunSeconds(3);

        game.ReturnToTitle();
        game.RunSeconds(2);
        game.ContinueSavedGame();

        Assert.False(UIManager.instance.ending.Object.IsActive);
        // That the click gets through shows that nothing of the ending still covers Home.
        game.Click("Upgrades");
        Assert.Equal(HomeTab.UpgradeTree, Tabs.currentTab);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_continued_game_keeps_the_loot_tab_notice_until_a_first_chest_is_opened(int opened, bool isLit)
    {
        // Declared outside the first game's block, so the folder outlives that game and the second
        // one can read the save from it. The second game is disposed of before the folder.
        using var data = new TemporaryFolder();
        using (var game = TestGame.AtHome(new TestOptions { DataDirectory = data.Path }))
        {
            game.SetOff();
            GameStats.instance.CollectFirstKey();
            GameStats.instance.AddToBothKeyCount(2);
            GameStats.instance.lootBoxesOpened = opened;
            game.ReturnHome();
        }

        using var continued = TestGame.Continued(data.Path);

        Assert.True(Tabs.lootboxTabButton.IsActive);
        Assert.Equal(isLit, Tabs.lootTabNotification.IsActive);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_continued_game_lights_the_artifacts_notice_only_before_the_first_find(bool hasFound, bool isLit)
    {
        using var game = TestGame.AtHome();
        // Set and saved without a return to Home, so the notice and the tab can follow only from
        // what the continued game loads.
        GameStats.instance.hasUnlockedArtifacts = hasFound;
        SaveSystem.Save();
        game.ReturnToTitle();

        game.ContinueSavedGame();

        // Reads the notice's own switch, because in the case where it is lit the Artifacts tab
        // itself is inactive, as the next line checks.
        Assert.Equal(isLit, Tabs.artifactsNotificationButton.ActiveSelf);
        Assert.Equal(hasFound, Tabs.Tab(HomeTab.Artifacts).Object.IsActive);
    }
}
