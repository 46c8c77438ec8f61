/*
 * Watches the glints on drifting ore from outside, by matching every active star to the chunk with
 * the same position and scale. One test counts new matches over ten seconds and bounds their rate
 * and number; the other collects a glinting chunk and checks that its star goes out, even if the
 * pool hands out the same chunk again at once.
 */
namespace Vantor.Game.Tests;

public sealed class OreGlintTests
{
    /// <summary>
    /// The most stars allowed to be lit at once, which also bounds the rate in a crowded field.
    /// </summary>
    private const int Stars = 24;

    private static ListView<OreChunk> Chunks => OreChunkPool.instance.activeOreChunks;

    private static OreGlintPool Glints => FieldScene.Objects(OreChunkPool.instance.Object.Parent!.Parent!)
        .GetInChildren<OreGlintPool>()!;

    /// <summary>The stars lit now, each with the chunk that it sits on and is as large as.</summary>
    private static List<(ParticleSystem Star, OreChunk Chunk)> Lit() =>
    [
        .. Glints.ActiveObjects.Select(star => (star, Chunks.Single(chunk =>
            (chunk.Transform.Position, chunk.Transform.WorldScale)
            == (star.Transform.Position, star.Transform.WorldScale)))),
    ];

    /// <summary>
    /// With 400 chunks the stars run short: 24 stars at 0.3 seconds each make 80 glints a second,
    /// or 0.2 for each chunk.
    /// </summary>
    [Theory]
    [InlineData(20, 0.7f, 1.1f)]
    [InlineData(400, 0, Stars / 0.3f / 400)]
    public void Ore_adrift_glints_as_often_as_stars_are_left_and_each_star_rides_on_its_chunk(
        int chunks, float leastPerChunkPerSecond, float mostPerChunkPerSecond)
    {
        using var game = TestGame.InQuietField();
        game.CrowdField(rocks: 0, chunks);
        var before = new HashSet<(ParticleSystem, OreChunk)>();
        var (glints, mostAtOnce) = (0, 0);

        const float Seconds = 10;
        for (var frame = 0; frame < Seconds / Time.FixedDelta; frame++)
        {
            game.RunFrames();
            var lit = Lit();
            // A glint counts only in the frame where its pair first shows, so a star that moves to
            // another chunk counts again.
            glints += lit.Count(pair => !before.Contains(pair));
            mostAtOnce = Math.Max(mostAtOnce, lit.Count);
            before = [.. lit];
        }

        var perChunkPerSecond = glints / Seconds / chunks;
        Assert.InRange(perChunkPerSecond, leastPerChunkPerSecond, mostPerChunkPerSecond);
        Assert.InRange(mostAtOnce, 1, Stars);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_star_goes_out_with_its_chunk_and_not_into_that_chunks_next_life(bool isReleasedAgainAtOnce)
    {
        using var game = TestGame.InQuietField();
        game.CrowdField(rocks: 0, chunks: 60);
        game.RunUntil(() => Lit().Count > 0);
        var (star, chunk) = Lit()[0];

        chunk.BeCollected();
        // Stone is released until the pool hands out this very chunk; in the other case the flag
        // ends the loop before anything is released.
        while (isReleasedAgainAtOnce && OreChunkPool.instance.Release(OreType.Stone, new(4, 0, 4), default) != chunk)
        {
        }

        Assert.False(star.Object.ActiveSelf);
        game.RunFrames();
        // Lit also throws if a star is still active but matches no chunk.
        Assert.DoesNotContain((star, chunk), Lit());
        Assert.Equal(isReleasedAgainAtOnce, chunk.Object.IsActive);
    }
}
