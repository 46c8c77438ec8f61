/*
 * Checks 2D bodies from a single bounce up to a churning pile of 340. Place puts a collider on a
 * new object, and Chunk uses it to make a round body. FillHopper builds a funnel with chunks above
 * it, and Churn throws random ones back in at high speed, one per frame. Churn draws from the
 * shared Rng.Rules, so the order of its calls affects the result.
 */
namespace Vantor.Engine.Tests;

public sealed class Physics2DTests : EngineTest
{
    private const float ChunkRadius = 0.4f;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.8f, 3.2f)]
    public void A_dropped_chunk_reports_its_impact_speed_and_bounces_by_its_material(float bounciness, float rebound)
    {
        // The floor's top lies at -0.4, one radius below zero, so a resting chunk has its centre
        // at y = 0.
        Place("Floor", new BoxCollider2D { Size = new Vector2(10, 1) }, new Vector2(0, -0.5f - ChunkRadius));
        var chunk = Chunk(new Vector2(0, 5));
        (chunk.GravityScale, chunk.Material) = (2, new PhysicsMaterial2D(0, bounciness));
        var heard = chunk.Object.Add(new ContactRecorder());

        // A fall of 5 units at twice 9.81 takes about 0.71 seconds and ends at the square root of
        // 2 * 19.62 * 5, about 14. A bounciness of 0.8 returns 0.64 of the height, 3.2.
        RunSeconds(0.8f);
        var highest = 0f;
        for (var i = 0; i < 60; i++)
        {
            RunFrames();
            highest = MathF.Max(highest, chunk.Transform.Position.Y);
        }

        Assert.Equal(["hit Floor"], heard.Events);
        Assert.Equal(14, heard.LastImpact.Y, 0.5f);
        Assert.Equal(rebound, highest, 0.3f);
    }

    [Fact]
    public void A_trigger_reports_each_passage_once_and_may_teleport_the_chunk()
    {
        var bin = Place("Bin", new BoxCollider2D { Size = new(2, 2), IsTrigger = true }).Add(new ContactRecorder());
        var chunk = Chunk(new Vector2(0, 3));
        // Lifts the chunk by 4 on the first contact only. It then falls through a second time,
        // which gives two events, and drops on out of the bin.
        bin.Reaction = other => other.Transform.Position += new Vector3(0, bin.Events.Count == 1 ? 4 : 0, 0);

        RunSeconds(3);

        Assert.Equal(["trigger Chunk", "trigger Chunk"], bin.Events);
        Assert.True(chunk.Transform.Position.Y < -10);
    }

    [Fact]
    public void A_resting_chunk_falls_when_the_one_below_is_switched_off_and_that_one_stays_put()
    {
        Place("Floor", new BoxCollider2D { Size = new Vector2(10, 1) }, new Vector2(0, -0.5f - ChunkRadius));
        var (lower, upper) = (Chunk(Vector2.Zero), Chunk(new Vector2(0, 1)));
        RunSeconds(3);
        Assert.Equal(2 * ChunkRadius, upper.Transform.Position.Y, 0.05f);

        // Disabled, the lower chunk neither supports the upper one nor falls, so it keeps the
        // place it is given.
        lower.Enabled = false;
        lower.Transform.Position = new Vector3(0, -3, 0);
        RunSeconds(1);

        Assert.Equal(0, upper.Transform.Position.Y, 0.05f);
        Assert.Equal(-3, lower.Transform.Position.Y);
    }

    [Fact]
    public void The_turned_rectangle_finds_what_lies_in_it_nearest_first()
    {
        var found = new List<RigidBody2D>();
        var (far, near) = (Chunk(new Vector2(3, 3)), Chunk(new Vector2(-1, -1)));
        Chunk(new Vector2(2, -2));
        Chunk(Vector2.Zero).Enabled = false;
        Place("Fixed", new CircleCollider2D());

        // The strip is 10 by 1, turned along the diagonal. (-1, -1) and (3, 3) lie on it, at 1.41
        // and 4.24 from the centre; (2, -2) is well off it. The disabled chunk and the collider
        // without a body are not reported.
        Physics2D.OverlapBox(Vector2.Zero, new Vector2(10, 1), 45, found);

        Assert.Equal([near, far], found);
    }

    [Fact]
    public void A_deep_pile_comes_to_rest_without_sinking_into_itself()
    {
        var chunks = FillHopper();

        RunSeconds(15);

        var places = Array.ConvertAll(chunks, chunk => chunk.Transform.Position);
        // Compares each pair once. Touching chunks are 2 radii apart, so the lower bound allows an
        // overlap of a tenth.
        var closest = places.SelectMany((a, i) => places[..i].Select(b => Vector3.Distance(a, b))).Min();
        Assert.InRange(closest, 1.8f * ChunkRadius, 2 * ChunkRadius);
        Assert.InRange(chunks.Average(chunk => chunk.Velocity.Length()), 0, 0.05);
    }

    [Fact]
    public void Nothing_leaves_a_full_hopper_however_hard_it_is_thrown_in()
    {
        var chunks = FillHopper();

        Churn(chunks, frames: 600);

        Assert.All(chunks, chunk => Assert.True(chunk.Transform.Position is { Y: > 0, X: > -10 and < 10 }));
    }

    [Fact]
    public void A_churning_pile_makes_next_to_no_garbage()
    {
        var chunks = FillHopper();
        // A first round outside the measurement lets buffers grow and code compile before bytes
        // are counted.
        Churn(chunks, frames: 300);

        Assert.InRange(Garbage.BytesOf(() => Churn(chunks, frames: 300)) / 300, 0, 256);
    }

    [Fact]
    public void The_same_seed_piles_up_the_same_way_in_a_second_game()
    {
        var first = Play();
        // The first game ends before the second begins, as they share static state such as the
        // scene and the random numbers. EngineTest disposes Host once more afterwards.
        Host.Dispose();
        using var second = new GameHost(new HostOptions { Log = Logged });

        Assert.Equal(first, Play(second));

        Vector3[] Play(GameHost? host = null)
        {
            var chunks = FillHopper();
            Churn(chunks, frames: 120, host);
            return [.. chunks.Select(chunk => chunk.Transform.Position)];
        }
    }

    private static RigidBody2D[] FillHopper()
    {
        // A funnel 20 wide at the top and 2 at the bottom, with walls up to 200 so that fast
        // chunks can't fly over them.
        Vector2[] outline = [new(-10, 200), new(-10, 6), new(-1, 0), new(1, 0), new(10, 6), new(10, 200)];
        Place("Hopper", new EdgeCollider2D { Points = outline });
        // 17 rows of 20, from y = 7 to 23. The spacing of 0.9 and 1 exceeds the diameter of 0.8,
        // so none overlap at the start.
        return [.. Enumerable.Range(0, 340).Select(i => Chunk(new Vector2(i % 20 * 0.9f - 9, 7 + i / 20)))];
    }

    private void Churn(RigidBody2D[] chunks, int frames, GameHost? host = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var chunk = Rng.Rules.Pick(chunks);
            chunk.Object.SetActive(false);
            chunk.Transform.Position = new Vector3(Rng.Rules.Range(-8f, 8f), 25, 0);
            chunk.Object.SetActive(true);
            // Set once the chunk is active again in its new place. At 60 frames a second this is
            // over 8 units a frame, many times its radius, so walls must also stop what would pass
            // them between two frames.
            chunk.Velocity = Rng.Rules.OnUnitCircle() * 500;
            (host ?? Host).RunFrame(Time.FixedDelta);
        }
    }

    private static SceneObject Place(string name, Collider2D collider, Vector2 position = default)
    {
        // The object is moved before the collider is added, so the collider never exists at the
        // origin first.
        var placed = NewObject(name);
        placed.Transform.Position = new Vector3(position, 0);
        placed.Add(collider);
        return placed;
    }

    /// <summary>
    /// RigidBody2D is itself a Collider2D, so Place accepts it; Require fetches it back from the
    /// object.
    /// </summary>
    private static RigidBody2D Chunk(Vector2 position) =>
        Place("Chunk", new RigidBody2D { Radius = ChunkRadius }, position).Require<RigidBody2D>();
}
