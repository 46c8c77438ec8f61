/*
 * Checks the read-outs and effects over the play field: credits, hull, XP, cargo, fuel bar,
 * shakes, links and the rarity shown between sectors. Most tests set the figures in GameStats or
 * call a display's singleton, run the game for a while and read the text, size or position that
 * results. The fuel bar's width and the names of the rarities are checked as plain calculations,
 * from tables of input and expected output.
 */
namespace Vantor.Game.Tests;

public sealed class HudTests
{
    private static UIManager Hud => UIManager.instance;

    [Fact]
    public void Large_credits_take_the_full_width_and_then_shorten_to_millions()
    {
        using var game = new TestGame();
        (long Credits, string Text, float X)[] cases =
        [
            (99_999, "99,999", -17.5f), (100_000, "100,000", 0), (100_000_000, "100M", 0), (1_234_967_890, "1,234M", 0),
        ];

        foreach (var (credits, text, x) in cases)
        {
            // AddCredits takes a difference, so the present amount is subtracted to land on the
            // exact sum: the step from 99,999 to 100,000 adds 1. The last row shows that millions
            // are cut and not rounded, as 1,234,967,890 gives 1,234M.
            GameStats.instance.AddCredits(credits - GameStats.instance.playerCreditsAmount);
            Assert.Equal((text, x), (Hud.home.creditsText.Text, Hud.home.creditsText.Transform.LocalPosition.X));
        }
    }

    [Fact]
    public void The_read_outs_follow_an_expedition_and_the_cargo_shows_at_Home()
    {
        using var game = TestGame.OnExpedition();
        var stats = GameStats.instance;
        (stats.playerMaxHealth, stats.playerXP, stats.xpToNextLevel) = (10, 0, 200);
        // The 30 are a stock from before this flight. In flight only the 2 just collected show,
        // and at Home the sum of 32.
        stats.OreRecord(OreType.Iron)!.totalCount = 30;

        stats.SetPlayerHealth(3);
        stats.AddXP(50);
        game.Collect((OreType.Iron, 2));

        Assert.True(game.Shows("Hull: 3/10"));
        Assert.Equal(("50/200", 0.25f), (XPBar.instance.xpText.Text, XPBar.instance.xpFillImage.FillAmount));
        Assert.True(game.Shows("Iron: 2"));
        Assert.False(game.Shows("Gold: 0"));

        game.ReturnHome();

        Assert.True(game.Shows("Iron: 32"));
        Assert.False(Hud.mining.root.Object.IsActive);
        Assert.False(Hud.home.tabManagerUI.Object.IsActive);
        Assert.False(Hud.beginExUI.Object.IsActive);
    }

    /// <summary>
    /// The rows fit a width of 400 at a capacity of 5 and 10 more for each further unit, held
    /// between 0 and 1860: 15 gives 500. With less room the growth is squeezed and the start is
    /// not: 78 is halfway to the full length at 151, so in a room of 1200 it gets 400 plus half of
    /// 800. A room under 400 is simply filled.
    /// </summary>
    [Theory]
    [InlineData(5, 1860, 400)]
    [InlineData(-100, 1860, 0)]
    [InlineData(15, 1860, 500)]
    [InlineData(900, 1860, 1860)]
    [InlineData(78, 1200, 800)]
    [InlineData(151, 1200, 1200)]
    [InlineData(50, 300, 300)]
    public void The_fuel_bar_grows_with_the_tank_within_the_room_it_has(float capacity, float room, float width) =>
        Assert.Equal(width, FuelBarLayoutPolicy.CalculateDisplayWidth(capacity, 5, 400, 10, 1860, room), 0.01f);

    [Fact]
    public void A_full_length_fuel_bar_refits_beside_a_notch_and_then_bumps_only_upward()
    {
        using var game = TestGame.OnExpedition();
        var bar = FuelBar.instance;
        bar.RefreshFuelBarLayout(10_000);
        var widthBefore = bar.fuelBarUIRect.Width;

        // The area starts 100 pixels in from the left and reaches past the screen elsewhere, so
        // the bar should lose just those 100 pixels, turned into canvas units by the scale factor.
        Screen.SafeArea = new Rect(100, -50, Screen.Width, Screen.Height + 100);
        game.RunFrames(2);
        bar.BumpFuelBar();

        Assert.Equal(widthBefore - 100 / Canvas.ScaleFactor, bar.fuelBarUIRect.Width, 0.1f);
        // A bar that already fills its room would leave it if the bump widened it, so only the
        // height may grow.
        Assert.Equal(1, bar.fuelBarUIRect.LocalScale.X, 0.001f);
        Assert.True(bar.fuelBarUIRect.LocalScale.Y > 1);
    }

    [Fact]
    public void A_shake_holds_still_while_paused_or_switched_off_and_then_plays_its_remainder()
    {
        using var game = TestGame.OnExpedition();
        var shaker = CopyCameraShaker.instance;
        var rest = Camera.Main!.Transform.Position;
        shaker.shakeDuration = 1;
        shaker.Shake();
        Assert.True(IsDisplacedAfter(0.1f));

        MainMenu.instance.OpenPauseMenu();
        // The pause outlasts the whole one-second shake. Movement after it proves that the shake's
        // clock stood still and that about 0.9 seconds were left.
        Assert.False(IsDisplacedAfter(2));
        game.Press(Key.Escape);
        Assert.True(IsDisplacedAfter(0.3f));

        // Switched off with some 0.6 seconds to go, so the camera must return exactly to rest and
        // not stop where the last jolt left it.
        shaker.isScreenshakeEnabled = false;
        Assert.False(IsDisplacedAfter(0.1f));
        Assert.Equal(rest, Camera.Main.Transform.Position);

        bool IsDisplacedAfter(float seconds)
        {
            game.RunSeconds(seconds);
            return shaker.Transform.Position != rest;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blow_to_the_ship_jolts_the_display_only_while_screen_shake_is_on(bool isShakeOn)
    {
        using var game = TestGame.OnExpedition();
        MainMenu.instance.settingsRuntime.Settings.SetBoolean(Vantor.Settings.SettingsBoolean.Screenshake, isShakeOn);
        GameStats.instance.SetPlayerHealth(GameStats.instance.playerMaxHealth = 100);
        var display = Hud.feedbackPlayer.Transform;
        var rest = display.LocalPosition;

        AsteroidSpawner.instance.SpawnOneAsteroid(PlayerController.instance.Transform.Position, true, false);
        var hasMoved = false;
        // Looks at each frame, since the display may be back at rest by the end of the half-dozen
        // or more frames that a jolt takes.
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            hasMoved |= display.LocalPosition != rest;
        }

        // Proves that the blow landed; without it, a miss would pass as a display held still by
        // the setting.
        Assert.True(GameStats.instance.playerHealth < 100);
        Assert.Equal(isShakeOn, hasMoved);
    }

    [Fact]
    public void A_link_on_the_title_is_in_the_focus_ring_and_opens_its_address()
    {
        using var game = new TestGame();
        ButtonSelectorManager.instance.linkButtons = LinksScene.Add(
            MainMenu.instance.titleLogo.RectTransform, [new() { icon = "star", url = "https://example.org" }]);
        game.RunSeconds(2);

        game.Choose("star");

        Assert.Equal(["https://example.org"], game.OpenedLinks);
    }

    [Fact]
    public void The_reel_stops_on_the_sectors_rarity_before_the_cover_leaves()
    {
        using var game = TestGame.OnExpedition();
        var label = RarityTextRoller.instance.rarityText;
        // A full counter makes the next sector a bonus one, and showing it must set the counter
        // back to 0. The label names the sector ahead, so 4 becomes SECTOR 5.
        GameStats.instance.bonusSectorProgressCounter = SectorManager.bonusSectorFrequency;
        SectorManager.instance.currentSectorRarity = SectorRarity.Jackpot;
        GameStats.instance.currentSector = 4;

        TransitionManager.instance.PlayTransition("Trans.Sector", isExpeditionTransition: true);
        // Stops 0.3 seconds before the pause ends, while the cover still hides the field, so the
        // reel must have settled by then.
        game.RunSeconds(TransitionManager.instance.expeditionTransitionPauseDuration - 0.3f);

        Assert.Equal("SECTOR 5", TransitionManager.instance.typewriter.Label.Text);
        Assert.Equal(("<bounce>Jackpot</bounce>", Palette.Of(SectorRarity.Jackpot)), (label.Text, label.Color));
        Assert.Equal(0, GameStats.instance.bonusSectorProgressCounter);

        TransitionManager.instance.PlayTransition("Trans.Recalling");
        Assert.False(label.Enabled);
    }

    [Fact]
    public void A_card_and_a_sector_of_one_rarity_are_given_one_name()
    {
        using var game = new TestGame();
        // Paired by position with the sectors below: None and the undefined value 9 both take the
        // name of Common.
        LootRarity[] cards =
            [LootRarity.None, LootRarity.Common, LootRarity.Uncommon, LootRarity.Rare, LootRarity.Jackpot, (LootRarity)9];
        SectorRarity[] sectors =
            [SectorRarity.Common, SectorRarity.Common, SectorRarity.Uncommon, SectorRarity.Rare, SectorRarity.Jackpot,
                SectorRarity.Common];

        Assert.Equal(
            sectors.Select(rarity => Localisation.Get("Rarity", $"Rarity.{rarity}")),
            cards.Select(rarity => LocalizationManager.LocaleRarityConverter(rarity)));
        Assert.Equal("Common", LocalizationManager.LocaleRarityConverter((SectorRarity)(-1)));
    }
}
