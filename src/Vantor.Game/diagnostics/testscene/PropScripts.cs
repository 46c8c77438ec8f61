namespace Vantor.Game;

/// <summary>The space bar shoves its body forward.</summary>
public sealed class ForwardImpulse : TestSceneScript
{
    public float impulseForce = 10;

    protected override void OnUpdate()
    {
        if (WasPressed(Key.Space))
            Body.AddImpulse(Transform.Forward * impulseForce);
    }
}

/// <summary>R puts its body back where it was created, at rest.</summary>
public sealed class ResetPosition : TestSceneScript
{
    private SavedPose start;

    protected override void OnCreate() => start = SavedPose.Of(Transform);

    protected override void OnUpdate()
    {
        if (!WasPressed(Key.R))
            return;
        start.Restore();
        Body.Halt();
    }
}

/// <summary>The space bar plays its particles, at a speed that can be tuned while they run.</summary>
public sealed class ParticleOnDezar : TestSceneScript
{
    public required ParticleSystem particles;
    public float simulationSpeed = 1;

    protected override void OnUpdate()
    {
        particles.SimulationSpeed = simulationSpeed;
        if (WasPressed(Key.Space))
            particles.Play();
    }
}

/// <summary>Draws the edges of its flat box collider.</summary>
public sealed class BoxCollider2DVisualizer : Component
{
    public Color gizmoColor = new(0, 1, 0);

    protected override void OnCreate()
    {
        var half = Object.Require<BoxCollider2D>().Size / 2;
        var (x, y) = (half.X, half.Y);
        Object.Add(new LineRenderer
        {
            Positions = [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0)],
            UseWorldSpace = false,
            Width = 0.05f,
            Material = new Material { Color = gizmoColor, Shading = Shading.Unlit },
        });
    }
}
