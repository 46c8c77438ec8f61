namespace Vantor.Harness;

public sealed partial class TestGame
{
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
