/*
 * Checks what the player sees when an expedition ends: the cards of the haul, the headline and
 * reason, the particles, the instruments that slide away, and credits from a quota met late. Each
 * test launches its own game, fills the run's counters, and then ends the run either by calling
 * the screen directly or through the game's abort. Simulated time must pass before the checks,
 * because cards and movements appear over time. The helpers at the end work out what is drawn,
 * where, how large and in which order, for the test of the late credits.
 */
namespace Vantor.Game.Tests;

public sealed class EndOfRunScreenTests
{
    /// <summary>
    /// Looked up on each use, so it belongs to the game the current test has launched.
    /// </summary>
    private static EndOfRunScreen EndScreen => EndOfRunScreen.instance;

    [Fact]
    public void The_haul_is_revealed_rarest_first_and_the_time_is_counted_once()
    {
        using var game = TestGame.OnExpedition();
        var stats = GameStats.instance;
        game.Collect((OreType.Ruby, 2), (OreType.Stone, 5));
        stats.AddToBothKeyCount(3);
        stats.AddToEssenceCount(1);
        ArtifactManager.instance.artifactCollectedThisRun = true;
        (GameManager.instance.runTimer, stats.totalRunTime, stats.longestRunTime) = (20, 100, 15);

        EndScreen.ShowEndOfRunScreen(EndOfRunReason.BossAsteroidDefeated);
        // A second call while the screen is up must change nothing: the headline stays that of the
        // boss and the run's time is not added again.
        EndScreen.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel);
        game.RunSeconds(3);

        // Keys, artifact and essence come before the ores, and Stone stands before Ruby although
        // Ruby was collected first.
        OreCountUIWidget[] expected =
        [
            EndScreen.runKeyCountPrefab, EndScreen.runArtifactCountPrefab, EndScreen.runEssenceCountPrefab,
            EndScreen.runOreCountUIPrefabs[(int)OreType.Stone], EndScreen.runOreCountUIPrefabs[(int)OreType.Ruby],
        ];
        Assert.Equal(expected, EndScreen.activeRunUIPrefabs);
        Assert.All(expected, card => Assert.True(card.Object.IsActive));
        Assert.Equal(["3", "1", "1", "5", "2"], expected.Select(card => card.countText.Text));
        // 100 + 20 gives 120, where counting twice would give 140. The longest run rises from 15
        // to 20.
        Assert.Equal((120, 20), (stats.totalRunTime, stats.longestRunTime));
        Assert.True(game.Shows("The boss rock is dust"));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(3)]
    public void An_ore_that_arrives_behind_the_screen_gets_its_card(float secondsLate)
    {
        using var game = TestGame.InQuietField();
        game.Collect((OreType.Stone, 5));
        EndScreen.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel);
        game.RunSeconds(secondsLate);

        game.Collect((OreType.Gold, 2), (OreType.Stone, 1));
        game.RunSeconds(2);

        // The late Stone goes onto its existing card, 5 + 1 = 6, while Gold gets a new card behind
        // it.
        Assert.Equal(
            [(true, "6"), (true, "2")],
            EndScreen.activeRunUIPrefabs.Select(card => (card.Object.IsActive, card.countText.Text)));
    }

    [Fact]
    public void A_reason_from_a_newer_build_keeps_the_last_headline_and_says_nothing()
    {
        using var game = TestGame.InQuietField();
        EndScreen.ShowEndOfRunScreen(EndOfRunReason.BossAsteroidDefeated);
        game.RunSeconds(2);
        var headline = EndScreen.expEndedTypewriter.Label.Text;
        EndScreen.HideEndOfRunScreen();
        // Puts the game back into a run, so that the screen can be shown a second time.
        GameManager.instance.ChangeGameState(GameManager.GameState.Mining);

        // The cast passes a bare number as the reason. The screen is expected to keep the headline
        // it had and to leave the reason empty, without falling back on the abort text.
        EndScreen.ShowEndOfRunScreen((EndOfRunReason)7);
        game.RunSeconds(2);

        Assert.Equal((headline, ""), (EndScreen.expEndedTypewriter.Label.Text, EndScreen.reasonTypewriter.Label.Text));
        Assert.False(game.Shows(Localisation.Get("EORS", "EORS.ReAbort")));
    }

    [Fact]
    public void The_glitter_of_keys_and_a_relic_waits_for_the_pause_menu_to_close()
    {
        using var game = TestGame.InQuietField();
        GameStats.instance.AddToBothKeyCount(2);
        ArtifactManager.instance.artifactCollectedThisRun = true;
        MainMenu.instance.OpenPauseMenu();
        EndScreen.ShowEndOfRunScreen(EndOfRunReason.RunAborted);
        game.RunSeconds(1);
        ParticleSystem[] glitter =
            [EndScreen.keyCounterParticles1, EndScreen.keyCounterParticles2, EndScreen.artifactCounterParticles1];
        // The cards have had a second to appear, so it is the open pause menu that keeps these
        // systems still.
        Assert.All(glitter, system => Assert.False(system.IsPlaying));

        game.Press(Key.Escape);
        game.RunSeconds(3);

        Assert.All(glitter, system => Assert.True(system.IsPlaying && system.Object.IsActive));
        // No essence was gathered in this run, so its particles must stay off while the others
        // play.
        Assert.False(EndScreen.essenceParticles.IsActive);
        EndScreen.HideEndOfRunScreen();
        Assert.All(glitter, system => Assert.False(system.Object.IsActive));
    }

    [Fact]
    public void Essence_lands_with_a_burst()
    {
        using var game = TestGame.InQuietField();
        GameStats.instance.AddToEssenceCount(1);
        EndScreen.ShowEndOfRunScreen(EndOfRunReason.BossAsteroidDefeated);
        // Stops as soon as the card is active, so the burst must have begun by then and not some
        // time later.
        game.RunUntil(() => EndScreen.runEssenceCountPrefab.Object.IsActive);

        Assert.True(EndScreen.essenceParticles.IsActive);
        Assert.False(EndScreen.KeyCounterParticlesHolder.Object.IsActive);
    }

    [Fact]
    public void Leaving_at_once_puts_the_instruments_back_and_the_next_screen_starts_empty()
    {
        using var game = TestGame.OnExpedition();
        var hud = UIManager.instance.mining;
        RectTransform[] sliding =
            [hud.fuelbarUI, hud.sectorRarityUI, hud.quotaUI, hud.bonusCounterUI, hud.endRunButton];
        // ConvertAll reads the positions now. A lazy Select would read them at the final
        // comparison and so compare the moved instruments with themselves.
        var places = Array.ConvertAll(sliding, rect => rect.AnchoredPosition);
        var fuelHeight = hud.fuelbarUI.LocalPosition.Y;
        game.Collect((OreType.Gold, 1));

        game.Click("Abort");
        game.Click("Really abort?");
        // Long enough for the instruments to have risen by 200, yet soon enough to leave before
        // the screen has run its course.
        game.RunSeconds(0.6f);
        // The sector's display is measured against the fuel bar's starting height, not its own,
        // because both end at the same height.
        Assert.Equal(fuelHeight + 200, hud.sectorRarityUI.LocalPosition.Y, 0.01f);
        Assert.Equal(fuelHeight + 200, hud.fuelbarUI.LocalPosition.Y, 0.01f);
        GameManager.instance.InitialiseNewRunFromEndOfRunScreen();
        game.RunUntilFlying();

        Assert.Equal(places, sliding.Select(rect => rect.AnchoredPosition));
        Assert.Equal(1, hud.instruments.Alpha);

        game.Click("Abort");
        game.Click("Really abort?");
        game.RunSeconds(2);
        // This second run gathered no Gold, so the card of the first must not come back.
        Assert.False(EndScreen.runOreCountUIPrefabs[(int)OreType.Gold].Object.IsActive);
    }

    /// <summary>
    /// By then the quota's bar lies beneath the veil, yet the player should read what the late ore paid: whole, on the
    /// screen, above the veil and as large as the names of the haul, covered by nothing and covering nothing, beside
    /// the notice that saves fail too.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(640, 360, false)]
    [InlineData(960, 900, false)]
    [InlineData(720, 1280, false)]
    [InlineData(2520, 1080, false)]
    [InlineData(640, 360, true)]
    [InlineData(960, 900, true)]
    [InlineData(720, 1280, true)]
    public void The_credits_of_a_quota_met_after_the_end_are_told_above_the_veil(int width, int height, bool savesFail)
    {
        using var game = TestGame.OnExpedition(new TestOptions { Width = width, Height = height });
        game.QuietField();
        game.JumpToSector(10);
        var stats = GameStats.instance;
        (stats.isQuotaBonusUnlocked, stats.quotaBonusStaticAmount) = (true, 25);
        // 62 + 27 + 5 + 9 is 103, and the Stone adds quotaMax - 104, which leaves the quota one
        // ore short. The Ruby sent below completes it.
        game.Collect(
            (OreType.Iron, 62), (OreType.Copper, 27), (OreType.Silver, 5), (OreType.Gold, 9),
            (OreType.Stone, QuotaManager.instance.quotaMax - 104));
        stats.AddToBothKeyCount(2);
        stats.AddXP(86);
        if (savesFail)
        {
            // A directory takes the place of the preferences file, so writing the file fails and
            // the notice about saving appears.
            var preferences = Path.Combine(game.DataDirectory, "preferences.json");
            File.Delete(preferences);
            Directory.CreateDirectory(preferences);
            Preferences.Save();
        }

        game.SendOreToShip(OreType.Ruby);
        GameManager.instance.AbortRun();
        // Proves that the run ended with the Ruby still on its way; otherwise the quota would have
        // been met before the veil came down.
        Assert.False(QuotaManager.instance.isQuotaMet);
        game.RunUntil(() => QuotaManager.instance.isQuotaMet);
        game.RunSeconds(1);

        var half = Canvas.ScreenSize / 2;
        var veil = EndScreen.blackBackground.Require<Graphic>();
        // The label with the ore's name, not the one with the count, serves as the yardstick for
        // the size of the credits.
        var name = EndScreen.runOreCountUIPrefabs[(int)OreType.Stone].Object.GetAllInChildren<Label>()
            .Single(label => label.Text == Localisation.Get("Hud", "Ore.Stone"));
        RectTransform[] neighbours =
        [
            .. EndScreen.activeRunUIPrefabs.Select(card => card.RectTransform),
            EndScreen.xpGainText.RectTransform.ParentRect!,
            game.FindControl("New Expedition").RectTransform, game.FindControl("Recall to Home").RectTransform,
            .. savesFail ? [StorageNotice.instance.panel.RectTransform] : Array.Empty<RectTransform>(),
        ];
        Assert.Equal(savesFail, StorageNotice.instance.panel.Object.IsActive);
        var credits = ActiveLabels().Where(label => label.Text.Contains("+$25")).ToList();
        // The loop below would pass without checking anything if no label were found.
        Assert.NotEmpty(credits);
        Assert.Equal(25L, stats.playerCreditsAmount);
        foreach (var label in credits)
        {
            // Bounds are taken in the outermost space, centred on the middle of the screen, which
            // is why they are compared with plus and minus half its size.
            var told = label.RectTransform.BoundsIn(null);
            Assert.True(
                told.Min.X >= -half.X && told.Min.Y >= -half.Y && told.Max.X <= half.X && told.Max.Y <= half.Y,
                $"The credits {told} leave the screen {-half}..{half}.");
            Assert.True(IsDrawnAbove(label, veil), "The credits lie beneath the veil.");
            Assert.False(label.IsOverflowing);
            // The label's own alpha is multiplied by that of the groups around it, since either
            // one can fade the text.
            Assert.True(label.Alpha * CanvasGroup.AlphaOf(label.Object) > 0.95f, "The credits are faded.");
            Assert.True(
                OnScreenSize(label) >= OnScreenSize(name) - 0.01f,
                $"The credits are set at {OnScreenSize(label)} px, the haul's names at {OnScreenSize(name)} px.");

            var plate = label.RectTransform.ParentRect!;
            // Leaves out what belongs to the plate and the objects that contain the plate, because
            // these overlap the text by design.
            var near = AllGraphics().Where(other => IsShown(other) && !other.Object.IsWithin(plate.Object)
                && !plate.Object.IsWithin(other.Object) && Overlap(told, other.RectTransform.BoundsIn(null))).ToList();
            // A graphic beneath the credits is allowed as a backdrop, but another label is not, as
            // two texts on one spot cannot be read.
            Assert.DoesNotContain(near, other => IsDrawnAbove(other, label) || other is Label);
            Assert.All(neighbours, other => Assert.False(
                Overlap(plate.BoundsIn(null), other.BoundsIn(null)), $"The credits stand on {other.Object.Path}."));
        }
    }

    [Fact]
    public void The_next_end_tells_no_credits_of_the_last()
    {
        using var game = TestGame.InQuietField();
        (GameStats.instance.isQuotaBonusUnlocked, GameStats.instance.quotaBonusStaticAmount) = (true, 25);
        game.Collect((OreType.Stone, QuotaManager.instance.quotaMax - 1));
        game.SendOreToShip(OreType.Ruby);
        GameManager.instance.AbortRun();
        game.RunUntil(() => QuotaManager.instance.isQuotaMet);
        var experience = EndScreen.xpGainText.RectTransform.ParentRect!;
        Assert.True(game.Shows("+$25"));
        // The experience display has been shifted sideways from its place at 0 to make room.
        // Without this check, finding it at 0 in the end would prove nothing.
        Assert.NotEqual(0, experience.AnchoredPosition.X);

        GameManager.instance.InitialiseNewRunFromEndOfRunScreen();
        game.RunUntilFlying();
        // The second run ends with nothing gathered, so credits shown now could only be left over
        // from the first.
        GameManager.instance.AbortRun();
        game.RunSeconds(2);

        Assert.False(game.Shows("+$25"));
        Assert.Equal(0, experience.AnchoredPosition.X);
    }

    [Fact]
    public void A_pads_cancel_aborts_the_expedition_and_its_confirm_then_recalls()
    {
        using var game = TestGame.OnExpedition();
        game.Press(game.Pad.North);

        game.Press(game.Pad.East);
        // The first press asks and the second one confirms, as with two clicks on the abort
        // button.
        game.Press(game.Pad.East);
        game.RunSeconds(1);
        Assert.Equal(EndOfRunReason.RunAborted, EndScreen.currentReason);

        game.Press(game.Pad.South);
        game.RunUntilState(GameManager.GameState.Home);
    }

    private static List<Label> ActiveLabels() =>
        AllGraphics().OfType<Label>().Where(label => label.Enabled && label.Object.IsActive).ToList();

    /// <summary>
    /// Gathers from both scene roots into one list, so that graphics of the persistent scene are
    /// judged along with the rest.
    /// </summary>
    private static List<Graphic> AllGraphics() =>
        Scenes.Persistent.GetAllInChildren(Scenes.Root.GetAllInChildren<Graphic>());

    /// <summary>
    /// Needs an enabled canvas above it and a combined alpha over 0.05. A graphic at 0.2 in a group
    /// at 0.2 comes to 0.04 and counts as hidden.
    /// </summary>
    private static bool IsShown(Graphic graphic) => graphic.IsActiveAndEnabled
        && graphic.Object.GetInParents<Canvas>() is { Enabled: true }
        && graphic.Alpha * CanvasGroup.AlphaOf(graphic.Object) > 0.05f;

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one ending at x
    /// = 10 and one starting there are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The font's size in pixels, as the window shows it.</summary>
    private static float OnScreenSize(Label label)
    {
        var rect = label.RectTransform;
        // The height in outermost space divided by the label's own height gives the scale its
        // parents apply. For example, size 20 under a scale of 0.5 with a canvas factor of 2 is 20
        // px. The label's height must not be zero.
        return label.FontSize * rect.BoundsIn(null).Size.Y / rect.Rect.Size.Y * Canvas.ScaleFactor;
    }

    /// <summary>
    /// A canvas of a higher order is drawn later; within one canvas, graphics are drawn in tree order, an object's
    /// before its children's.
    /// </summary>
    private static bool IsDrawnAbove(Graphic graphic, Graphic other)
    {
        var (canvas, otherCanvas) = (graphic.Object.GetInParents<Canvas>()!, other.Object.GetInParents<Canvas>()!);
        // Two different canvases of equal order yield false whichever way round they are asked, so
        // neither counts as above the other.
        if (canvas != otherCanvas)
            return canvas.SortOrder > otherCanvas.SortOrder;
        var order = canvas.Object.GetAllInChildren<Graphic>();
        return order.IndexOf(graphic) > order.IndexOf(other);
    }
}
