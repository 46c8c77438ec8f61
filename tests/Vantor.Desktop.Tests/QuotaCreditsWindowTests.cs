namespace Vantor.Desktop.Tests;

/// <summary>The window as the player sees it when ore meets the quota after they turned back.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class QuotaCreditsWindowTests(VirtualDisplay display)
{
    [Fact]
    public void Ore_that_meets_the_quota_after_an_abort_lights_its_credits_in_amber_above_the_veil()
    {
        using var game = new WindowedGame(display);
        game.ClickUntil(Control("New Game"), () => FirstTimeTutorialController.instance.IsShown);
        game.ClickUntil(
            FirstTimeTutorialController.instance.tutorialButton.Object,
            () => GameManager.instance.IsMiningGameplayActive && !TransitionManager.instance.IsPlaying);

        // A field with nothing in it, one chunk short of the quota.
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        Fuel.instance.StopDrainingFuel();
        var stats = GameStats.instance;
        (stats.isQuotaBonusUnlocked, stats.quotaBonusStaticAmount) = (true, 25);
        stats.AddToOreChunksCount(OreType.Stone, QuotaManager.instance.quotaMax - 1);

        game.ClickUntil(Control("Abort"), () => Reach.IsTextShown("Really abort?"));
        game.ClickUntil(
            Control("Really abort?"), () => GameManager.instance.gameState == GameManager.GameState.EndOfRun);
        RunSeconds(game, 3);
        var before = AmberPixels();

        // The collector caught it a little way off as the expedition ended.
        var ship = PlayerController.instance.Transform.Position;
        OreChunkPool.instance.Release(OreType.Ruby, ship + new Vector3(6, 0, 0), ship).IsBeingCollected = true;
        game.RunUntil(() => QuotaManager.instance.isQuotaMet);
        RunSeconds(game, 1);

        // Beneath the veil amber would be dimmed to a brown; only what stands above it lights as amber.
        var credits = EndOfRunScreen.instance.quotaCredits.text.RectTransform.BoundsIn(null);
        var min = Canvas.WorldToScreen(new Vector3(credits.Min, 0));
        var max = Canvas.WorldToScreen(new Vector3(credits.Max, 0));
        var lit = AmberPixels().Except(before).ToList();
        var onCredits = lit.Count(pixel => pixel.X >= min.X && pixel.X <= max.X
            && Screen.Height - pixel.Y >= min.Y && Screen.Height - pixel.Y <= max.Y);
        Assert.True(lit.Count > 20, $"Only {lit.Count} pixels turned amber.");
        Assert.True(onCredits > lit.Count * 0.9, $"{onCredits} of the {lit.Count} pixels lit amber are the credits.");
    }

    private static SceneObject Control(string label) => Reach.ControlsCalled(label).Single();

    private static void RunSeconds(WindowedGame game, double seconds)
    {
        var end = Time.RealNow + seconds;
        game.RunUntil(() => Time.RealNow >= end);
    }

    /// <summary>The pixels of the window, from its top left, that shine amber as the display shows them.</summary>
    private HashSet<(int X, int Y)> AmberPixels()
    {
        var window = display.FindGameWindow();
        var amber = new HashSet<(int X, int Y)>();
        for (var y = 0; y < Screen.Height; y++)
        {
            var row = Native.ReadRow(display, window, y, Screen.Width);
            for (var x = 0; x < row.Length; x++)
            {
                if (IsAmber(row[x]))
                    amber.Add((x, y));
            }
        }

        return amber;
    }

    private static bool IsAmber(long pixel)
    {
        var (red, green, blue) = ((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
        return red > 190 && green is > 110 and < 210 && blue < 120;
    }
}
