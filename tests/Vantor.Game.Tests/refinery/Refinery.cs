namespace Vantor.Game.Tests;

/// <summary>Short cuts for the tests of the refinery.</summary>
internal static class Refinery
{
    public static PlinkoManager Machine => PlinkoManager.instance;
    public static GameStats Stats => GameStats.instance;
    public static ListView<OreChunkPlinko> Chunks => Machine.pool.activePlinkoOreChunks;

    /// <summary>At Home with an empty machine, no credits, and every ore worth 1 + 10 x its number.</summary>
    public static TestGame Idle(TestOptions? options = null)
    {
        var game = TestGame.AtHome(options ?? new TestOptions());
        game.RunUntilRefined();
        Stats.playerCreditsAmount = Stats.totalOreProcessed = Stats.highestEarningStoneOre = 0;
        ReferenceManager.instance.oreData =
            [.. Enum.GetValues<OreType>().Select(ore => new OreData(ore, 10 * (int)ore + 1))];
        return game;
    }

    /// <summary>Puts a chunk against the top of a peg, and runs the frame in which they meet.</summary>
    public static OreChunkPlinko Hit(this TestGame game, PlinkoPeg peg, OreType ore, bool isWormholeCopy = false)
    {
        var touching = peg.circleCollider.Radius + MachinePlan.ChunkRadius;
        var chunk = Add(ore, peg.Transform.Position + Vector3.Up * touching);
        chunk.bannedFromWormhole = isWormholeCopy;
        game.RunFrames();
        return chunk;
    }

    public static void Score(this TestGame game, OreChunkPlinko chunk, ScoreZone zone)
    {
        chunk.Transform.Position = zone.Transform.Position + Vector3.Up;
        game.RunFrames();
    }

    public static OreChunkPlinko Add(OreType ore, Vector3 position = default)
    {
        Stats.AddToOreChunksPlinkoCount(ore, 1);
        return Machine.SpawnOnBoard(ore, position);
    }

    public static void AssertCountsMatchChunks() => Assert.All(
        Stats.oreChunkCounts,
        ore => Assert.Equal(Chunks.Count(chunk => chunk.oreType == ore.oreType), ore.plinkoCount));
}
