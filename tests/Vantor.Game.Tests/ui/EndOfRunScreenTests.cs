namespace Vantor.Game.Tests;

public sealed class EndOfRunScreenTests
{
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
        EndScreen.ShowEndOfRunScreen(EndOfRunReason.OutOfFuel);
        game.RunSeconds(3);

        OreCountUIWidget[] expected =
        [
            EndScreen.runKeyCountPrefab, EndScreen.runArtifactCountPrefab, EndScreen.runEssenceCountPrefab,
            EndScreen.runOreCountUIPrefabs[(int)OreType.Stone], EndScreen.runOreCountUIPrefabs[(int)OreType.Ruby],
        ];
        Assert.Equal(expected, EndScreen.activeRunUIPrefabs);
        Assert.All(expected, card => Assert.True(card.Object.IsActive));
        Assert.Equal(["3", "1", "1", "5", "2"], expected.Select(card => card.countText.Text));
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
        GameManager.instance.ChangeGameState(GameManager.GameState.Mining);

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
        Assert.All(glitter, system => Assert.False(system.IsPlaying));

        game.Press(Key.Escape);
        game.RunSeconds(3);

        Assert.All(glitter, system => Assert.True(system.IsPlaying && system.Object.IsActive));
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
        var places = Array.ConvertAll(sliding, rect => rect.AnchoredPosition);
        var fuelHeight = hud.fuelbarUI.LocalPosition.Y;
        game.Collect((OreType.Gold, 1));

        game.Click("Abort");
        game.Click("Really abort?");
        game.RunSeconds(0.6f);
        Assert.Equal(fuelHeight + 200, hud.sectorRarityUI.LocalPosition.Y, 0.01f);
        Assert.Equal(fuelHeight + 200, hud.fuelbarUI.LocalPosition.Y, 0.01f);
        GameManager.instance.InitialiseNewRunFromEndOfRunScreen();
        game.RunUntilFlying();

        Assert.Equal(places, sliding.Select(rect => rect.AnchoredPosition));
        Assert.Equal(1, hud.instruments.Alpha);

        game.Click("Abort");
        game.Click("Really abort?");
        game.RunSeconds(2);
        Assert.False(EndScreen.runOreCountUIPrefabs[(int)OreType.Gold].Object.IsActive);
    }

    [Fact]
    public void A_pads_cancel_aborts_the_expedition_and_its_confirm_then_recalls()
    {
        using var game = TestGame.OnExpedition();
        game.Press(game.Pad.North);

        game.Press(game.Pad.East);
        game.Press(game.Pad.East);
        game.RunSeconds(1);
        Assert.Equal(EndOfRunReason.RunAborted, EndScreen.currentReason);

        game.Press(game.Pad.South);
        game.RunUntilState(GameManager.GameState.Home);
    }
}
