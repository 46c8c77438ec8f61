namespace Vantor.Harness;

public sealed partial class TestGame
{
    public static TestGame AtHomeWithAllTabs() => Staged(new TestOptions(), game => game.PlayToHomeWithAllTabs());

    /// <summary>From the title to a Home whose five tabs are all unlocked.</summary>
    public void PlayToHomeWithAllTabs()
    {
        StartNewGame();
        var stats = GameStats.instance;
        stats.hasBeginProccessingButtonBeenPressed = true;
        stats.hasLootBoxbeenUnlocked = stats.hasUnlockedArtifacts = stats.hasUnlockedStats = true;
        ReturnHome();
    }

    /// <summary>Unlocks each ore and takes it aboard, as if it had been picked up.</summary>
    public void Collect(params (OreType Ore, int Count)[] haul)
    {
        foreach (var (ore, count) in haul)
        {
            GameManager.instance.UnlockOre(ore);
            GameStats.instance.AddToOreChunksCount(ore, count);
        }

        RunFrames();
    }
}
