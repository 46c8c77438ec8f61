/*
 * Checks particle effects by where their particles are drawn. The constructor sets up a camera,
 * tests start a system and run frames, and Drawn builds the draw lists and returns the positions
 * in the first one. Effects derive from Dots, whose particles live one second without lift, so
 * counts and distances can be worked out by hand.
 */
namespace Vantor.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleSettings Dots = new() { Material = new Material(), Lifetime = 1, Lift = 0 };

    private readonly FrameLists frame = new();

    public ParticleTests()
    {
        var camera = NewObject("Camera").Add(new Camera { OrthographicSize = 100 });
        camera.Transform.Position = new Vector3(0, 0, -50);
    }

    [Fact]
    public void A_burst_flies_out_at_the_size_of_its_object_and_reports_its_end_once()
    {
        var system = Add(new ParticleEffect(Dots with { Burst = 12, Speed = 4 }));
        system.Transform.LocalScale = new Vector3(3);
        var stops = 0;
        system.Stopped += () => stops++;

        system.Play();
        RunSeconds(0.5f);
        Assert.Equal(12, Drawn().Length);
        // Speed 4 for 0.5 seconds gives 2 units, and the object's scale of 3 makes that 6.
        Assert.All(Drawn(), position => Assert.Equal(6, position.Length(), 0.01f));
        Assert.Equal(0, stops);

        RunSeconds(1);
        Assert.Empty(Drawn());
        Assert.Equal(1, stops);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void A_trail_is_laid_evenly_by_distance_but_not_across_a_teleport(bool inWorldSpace, float length)
    {
        var trail = Dots with { PerUnit = 2, InWorldSpace = inWorldSpace };
        var system = Add(new ParticleEffect(trail) { IsLooping = true });
        system.Play();
        // Sets the starting point at 0 before the object moves.
        RunFrames();

        // Two steps of 5 units at 2 particles per unit lay 20. The jump of 50 to x = 60 counts as
        // a teleport and lays none. In world space the trail stays spread over about 10 units;
        // otherwise it moves with the object and has no length.
        foreach (var x in new[] { 5, 10, 60 })
        {
            system.Transform.Position = new Vector3(x, 0, 0);
            RunFrames();
        }

        var places = Drawn().Select(position => position.X).ToArray();
        Assert.Equal(20, places.Length);
        Assert.Equal(length, places.Max() - places.Min(), 0.51f);
    }

    [Fact]
    public void A_loop_and_its_children_emit_until_stopped_and_vanish_when_cleared()
    {
        var effect = new ParticleEffect(Dots with { PerSecond = 30 }) { IsLooping = true, Duration = 0.37f };
        var system = Add(effect);
        system.Object.CreateChild("Child").Add(new ParticleSystem { Effect = effect });

        // Starts as if 3 seconds had passed. Two systems at 30 a second, with a life of one
        // second, hold about 60.
        system.Play(startAt: 3);
        Assert.InRange(Drawn().Length, 57, 63);
        system.Stop();
        // Half a second after the stop, only the younger half is left, about 30.
        RunSeconds(0.5f);
        Assert.InRange(Drawn().Length, 27, 33);
        system.Clear();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_pause_holds_particles()
    {
        var effect = new ParticleEffect(Dots with { Burst = 1 });
        NewObject().Add(new ParticleSystem { Effect = effect, PlayOnEnable = true });
        RunFrames();

        Time.Scale = 0;
        // Twice the particle's lifetime, so it would be gone if paused time aged it.
        RunSeconds(2);

        Assert.Single(Drawn());
    }

    private static ParticleSystem Add(ParticleEffect effect) => NewObject().Add(new ParticleSystem { Effect = effect });

    /// <summary>
    /// The fourth components of the three matrix rows hold the particle's position.
    /// </summary>
    private Vector3[] Drawn() =>
        [.. frame.Build()[0].Instances.ToArray().Select(
            particle => new Vector3(particle.X.W, particle.Y.W, particle.Z.W))];
}
