namespace Vantor.Game.Tests;

public sealed class StorageNoticeTests
{
    /// <summary>
    /// German tells it at the greatest length. A window nearly square moves and shrinks the screen to make room, and a
    /// tall one has room beneath it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(640, 360, true)]
    [InlineData(2560, 1080, true)]
    [InlineData(960, 900, false)]
    [InlineData(720, 1280, true)]
    public void A_setting_that_cannot_be_kept_is_told_whole_above_the_Settings_screen_and_clear_of_it(
        int width, int height, bool keepsItsPlace)
    {
        using var game = new TestGame(new TestOptions { Width = width, Height = height, Language = "de" });
        var notice = StorageNotice.instance.panel;
        var settings = MainMenu.instance.settingsPanel;
        game.RunSeconds(2);
        game.Click(Localisation.Get("Menu", "Menu.Settings"));
        game.RunSeconds(0.5f);
        var place = settings.panel.BoundsIn(null);

        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        game.Click("Menu.DamageNumbers");
        game.RunSeconds(0.5f);

        Assert.True(notice.Object.IsActive);
        Assert.True(SortOrderOf(notice) > SortOrderOf(settings.backdrop), "The notice lies under the screen's veil.");
        var (told, panel) = (notice.RectTransform.BoundsIn(null), settings.panel.BoundsIn(null));
        Assert.True(IsOnScreen(told) && IsOnScreen(panel), $"{told} or {panel} leaves the screen.");
        AssertClear(told, panel);
        Assert.Equal(keepsItsPlace, IsAt(panel, place));
        Assert.DoesNotContain(notice.Object.GetAllInChildren<Label>(), label => label.IsOverflowing);

        // Once the settings are written, the screen takes its own place again.
        Directory.Delete(preferences);
        game.Click("Menu.DamageNumbers");
        game.RunFrames();
        Assert.False(notice.Object.IsActive);
        Assert.True(IsAt(settings.panel.BoundsIn(null), place));
    }

    [Fact]
    public void The_notice_stands_clear_of_the_flight_briefing_too()
    {
        using var game = new TestGame(new TestOptions());
        game.RunSeconds(2);
        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        game.OpenTutorial();
        Preferences.Save();
        game.RunSeconds(0.5f);

        var briefing = FirstTimeTutorialController.instance.tutorialButton.Object.GetInParents<ClearOfNotice>()!;
        Assert.True(StorageNotice.instance.panel.Object.IsActive);
        AssertClear(StorageNotice.instance.panel.RectTransform.BoundsIn(null), briefing.RectTransform.BoundsIn(null));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(960, 900)]
    public void The_haul_and_the_ways_on_at_the_end_of_an_expedition_make_room_for_the_notice(int width, int height)
    {
        using var game = TestGame.OnExpedition(new TestOptions { Width = width, Height = height });
        game.Collect(
            (OreType.Stone, 148), (OreType.Iron, 62), (OreType.Copper, 27), (OreType.Silver, 5), (OreType.Gold, 9),
            (OreType.Ruby, 2));
        GameStats.instance.AddToBothKeyCount(2);
        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        Preferences.Save();
        EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel);
        game.RunSeconds(3);

        var cards = EndOfRunScreen.instance.activeRunUIPrefabs;
        var told = StorageNotice.instance.panel.RectTransform.BoundsIn(null);
        Assert.True(StorageNotice.instance.panel.Object.IsActive);
        Assert.Equal(7, cards.Count);
        Assert.True(IsOnScreen(told), $"{told} leaves the screen.");
        RectTransform[] parts =
        [
            .. cards.Select(card => card.RectTransform), game.FindControl("New Expedition").RectTransform,
            game.FindControl("Recall to Home").RectTransform,
        ];
        Assert.All(parts, part => AssertApart(told, part.BoundsIn(null)));
        Assert.All(parts, part => Assert.True(IsOnScreen(part.BoundsIn(null)), $"{part.Object.Path} is cut off."));
    }

    /// <summary>
    /// Each page of the stats, turned to by its arrow, lies whole on the screen, and with the notice up neither a tile
    /// nor an arrow lies under it. German tells the notice at the greatest length.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(640, 360, true)]
    [InlineData(960, 900, true)]
    [InlineData(720, 1280, true)]
    [InlineData(2520, 1080, true)]
    [InlineData(960, 900, false)]
    [InlineData(720, 1280, false)]
    [InlineData(2520, 1080, false)]
    public void Every_page_of_the_stats_lies_on_the_screen_and_clear_of_the_notice(int width, int height, bool isUp)
    {
        using var game = new TestGame(new TestOptions { Width = width, Height = height, Language = "de" });
        game.PlayToHomeWithAllTabs();
        game.Click(TabManager.instance.Tab(HomeTab.Stats));
        if (isUp)
            FailToKeepTheSettings(game);
        game.RunSeconds(0.5f);

        var stats = StatManager.instance;
        var pages = stats.statPanels.GroupBy(panel => panel.RectTransform.ParentRect).ToArray();
        Assert.Equal(4, pages.Length);
        for (var page = 0; page < pages.Length; page++)
        {
            if (page > 0)
                game.Click(stats.rightButton);
            game.RunSeconds(0.5f);

            var told = StorageNotice.instance.panel;
            Assert.Equal(isUp, told.Object.IsActive);
            RectTransform[] parts =
                [.. pages[page].Select(panel => panel.RectTransform), stats.leftButton.RectTransform,
                stats.rightButton.RectTransform];
            Assert.All(parts, part => Assert.True(IsOnScreen(part.BoundsIn(null)), $"{part.Object.Path} is cut off."));
            if (isUp)
                Assert.All(parts, part => AssertApart(told.RectTransform.BoundsIn(null), part.BoundsIn(null)));
        }
    }

    /// <summary>
    /// The cards of one chest or of six lie clear of the notice, whether it came up before the chests opened or as
    /// the cards lay there.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, false)]
    [InlineData(640, 360, 1, true)]
    [InlineData(960, 900, 1, false)]
    [InlineData(720, 1280, 1, false)]
    [InlineData(2520, 1080, 1, true)]
    [InlineData(1280, 720, 6, false)]
    [InlineData(960, 900, 6, true)]
    public void The_cards_of_the_chests_opened_lie_clear_of_the_notice(int width, int height, int chests, bool isFirst)
    {
        using var game = TestGame.AtHome(new TestOptions { Width = width, Height = height, Language = "de" });
        game.VisitVault(keys: chests, boxesAtOnce: chests);
        if (isFirst)
            FailToKeepTheSettings(game);
        game.OpenChests();
        var multibox = LootBox.instance.multibox;
        game.RunUntil(() => multibox.lootCards.All(card => card.IsAtRest), seconds: 10);
        if (!isFirst)
            FailToKeepTheSettings(game);
        game.RunSeconds(0.5f);

        var told = StorageNotice.instance.panel.RectTransform.BoundsIn(null);
        Assert.True(StorageNotice.instance.panel.Object.IsActive);
        Assert.Equal(chests * LootBox.CardsPerBox, multibox.lootCards.Count());
        Assert.All(multibox.lootCards, card => AssertApart(told, card.RectTransform.BoundsIn(null)));
        Assert.All(multibox.lootCards, card => Assert.True(IsOnScreen(card.RectTransform.BoundsIn(null))));
    }

    /// <summary>
    /// In flight the notice keeps to the band of the instruments with its heading alone, whichever language tells it
    /// and however the window is shaped; a pause, and Home, give back its whole text. German tells it at the greatest
    /// length, and the phone adds its warp button to the instruments.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "de", true, false)]
    [InlineData(640, 360, "de", false, false)]
    [InlineData(960, 900, "de", true, false)]
    [InlineData(720, 1280, "de", false, false)]
    [InlineData(2520, 1080, "fr", true, false)]
    [InlineData(1440, 1080, "it", false, false)]
    [InlineData(1280, 720, "en", true, false)]
    [InlineData(1280, 720, "de", false, true)]
    public void In_flight_the_notice_tells_its_heading_among_the_instruments_and_all_on_pause_and_at_Home(
        int width, int height, string language, bool failsSaves, bool isPhone)
    {
        var disk = new FaultyDisk();
        using var game = new TestGame(new TestOptions
        {
            Width = width,
            Height = height,
            Language = language,
            Device = new Device(isPhone ? DeviceKind.Phone : DeviceKind.Pc),
            ReplaceServices = disk.Install,
        });
        game.PlayToHome();
        if (failsSaves)
            disk.Room = 0;
        else
            FailToKeepTheSettings(game);
        game.SetOff();

        // The warp drive's gauge, and the phone's warp button, show as they will later in a game.
        TestGame.ArmWarpDrive();
        game.RunSeconds(1);
        Assert.Equal(isPhone, NextSector.instance.mobileNextSectorButton is { IsActive: true });
        var heading = Localisation.Get("Menu", failsSaves ? "Menu.StorageProblem.Title" : "Menu.SettingsFailing.Title");
        AssertAmongTheInstruments(game, heading);

        var reason = failsSaves ? Localisation.Get("Menu", "Menu.Reason.DiskFull") : "Is a directory.";
        game.Press(Key.Escape);
        game.RunSeconds(1);
        AssertWhole(game, reason);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        AssertAmongTheInstruments(game, heading);

        game.ReturnHome();
        game.RunSeconds(1);
        AssertWhole(game, reason);
    }

    /// <summary>
    /// What makes room for the notice at Home, the stats with a page turned and the cards of a chest lying in the vault,
    /// stands aside in flight, and leaves the notice its compact form there.
    /// </summary>
    [Fact]
    public void What_made_room_for_the_notice_at_Home_leaves_it_compact_in_flight()
    {
        var disk = new FaultyDisk();
        using var game = new TestGame(new TestOptions { Language = "de", ReplaceServices = disk.Install });
        game.PlayToHomeWithAllTabs();
        game.Click(TabManager.instance.Tab(HomeTab.Stats));
        game.RunSeconds(0.5f);
        game.Click(StatManager.instance.rightButton);
        game.RunSeconds(0.5f);
        game.VisitVault(keys: 1);
        game.OpenChests();
        game.RunUntil(() => LootBox.instance.multibox.lootCards.All(card => card.IsAtRest), seconds: 10);
        Assert.NotEmpty(ClearOfNotice.OnScreen);

        disk.Room = 0;
        game.SetOff();
        game.RunSeconds(1);

        AssertAmongTheInstruments(game, Localisation.Get("Menu", "Menu.StorageProblem.Title"));
    }

    /// <summary>
    /// The compact notice lies in the top or the bottom fifth of the screen, where the instruments stand, takes no
    /// more than 3 % of it and covers none of them, and its heading tells whole what is not kept.
    /// </summary>
    private static void AssertAmongTheInstruments(TestGame game, string heading)
    {
        var notice = StorageNotice.instance;
        var told = notice.panel.RectTransform.BoundsIn(null);
        var screen = Canvas.ScreenSize;
        var fifth = screen.Y / 5;
        Assert.True(notice.panel.Object.IsActive);
        Assert.True(IsOnScreen(told), $"{told} leaves the screen.");
        Assert.True(
            told.Min.Y >= screen.Y / 2 - fifth || told.Max.Y <= fifth - screen.Y / 2,
            $"{told} stands outside the top and the bottom fifth of the screen {screen}.");
        var share = told.Width * told.Height / (screen.X * screen.Y);
        Assert.True(share <= 0.03f, $"{told} takes {share:P1} of the screen {screen}.");
        foreach (var (name, part) in Instruments())
            Assert.True(IsApart(told, part.BoundsIn(null)), $"The notice {told} stands on the {name}.");

        var title = notice.heading;
        Assert.Equal(heading, title.Text);
        Assert.True(game.Shows(title.Text), "The heading is not shown.");
        Assert.False(title.IsOverflowing, $"'{title.Text}' overflows.");
        Assert.True(IsWithin(title.RectTransform.BoundsIn(null), told), $"'{title.Text}' leaves the plate {told}.");
    }

    /// <summary>The whole notice, with the folder and the reason, in the bottom right corner of the screen.</summary>
    private static void AssertWhole(TestGame game, string reason)
    {
        var notice = StorageNotice.instance;
        var told = notice.panel.RectTransform.BoundsIn(null);
        Assert.Contains(game.DataDirectory, notice.text.Text);
        Assert.Contains(reason, notice.text.Text);
        Assert.True(game.Shows(notice.text.Text), "The notice's text is not shown.");
        Assert.True(IsOnScreen(told), $"{told} leaves the screen.");
        Assert.True(told.Center.X > 0 && told.Center.Y < 0, $"{told} is not in the bottom right.");
    }

    /// <summary>
    /// Every instrument and control of the field, as the scene holds them, shown or not; the warp button only where the
    /// device has one.
    /// </summary>
    private static IEnumerable<(string Name, RectTransform Part)> Instruments()
    {
        var hud = UIManager.instance.mining;
        yield return ("fuel gauge", hud.fuelbarUI);
        yield return ("hull", hud.hull.RectTransform);
        yield return ("ore column", CurrencyStats.instance.runOreTexts[0].RectTransform.ParentRect!);
        yield return ("sector", hud.sectorInfoUI);
        yield return ("rarity", hud.sectorRarityUI);
        yield return ("quota", hud.quotaUI);
        yield return ("bonus pips", hud.bonusCounterUI);
        yield return ("warp gauge", hud.nextSectorUI.Object.GetInChildren<WarpGauge>()!.RectTransform);
        yield return ("ammo", hud.ammoSystem);
        yield return ("XP strip", XPBar.instance.xpFillImage.RectTransform.ParentRect!);
        yield return ("XP text", XPBar.instance.xpText.RectTransform);
        yield return ("abort button", hud.endRunButton);
        yield return ("pause button", MainMenu.instance.pauseButton.RectTransform);
        if (NextSector.instance.mobileNextSectorButton is { IsActive: true } warp)
            yield return ("warp button", warp.RectTransform);
    }

    /// <summary>A folder where the settings' file belongs, and a change of the settings to write.</summary>
    private static void FailToKeepTheSettings(TestGame game)
    {
        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        File.Delete(preferences);
        Directory.CreateDirectory(preferences);
        Preferences.Save();
        game.RunFrames();
    }

    private static void AssertApart(Rect told, Rect part) =>
        Assert.True(IsApart(told, part), $"The notice {told} stands on {part}.");

    private static bool IsApart(Rect told, Rect part) => told.Min.X >= part.Max.X || told.Max.X <= part.Min.X
        || told.Min.Y >= part.Max.Y || told.Max.Y <= part.Min.Y;

    private static bool IsWithin(Rect part, Rect whole) => part.Min.X >= whole.Min.X && part.Min.Y >= whole.Min.Y
        && part.Max.X <= whole.Max.X && part.Max.Y <= whole.Max.Y;

    private static void AssertClear(Rect told, Rect panel)
    {
        var isClear = told.Min.X > panel.Max.X || told.Max.Y < panel.Min.Y;
        Assert.True(isClear, $"The notice {told} stands on the panel {panel}.");
    }

    private static bool IsAt(Rect rect, Rect place) =>
        Vector2.Distance(rect.Min, place.Min) < 0.5f && Vector2.Distance(rect.Max, place.Max) < 0.5f;

    private static int SortOrderOf(Component part) => part.Object.GetInParents<Canvas>()!.SortOrder;

    private static bool IsOnScreen(Rect rect)
    {
        var half = Canvas.ScreenSize / 2;
        return rect.Min.X >= -half.X && rect.Min.Y >= -half.Y && rect.Max.X <= half.X && rect.Max.Y <= half.Y;
    }
}
