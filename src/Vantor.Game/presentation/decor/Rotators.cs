namespace Vantor.Game;

/// <summary>Turns a prop steadily about its own y axis.</summary>
public sealed class LocalYAxisRotator : Component
{
    public float rotationSpeed = 30;
    public bool rotateClockwise = true;

    protected override void OnUpdate() =>
        Transform.Rotate(Vector3.UnitY * (rotateClockwise ? rotationSpeed : -rotationSpeed) * Time.Delta);
}

/// <summary>Turns a prop steadily about its own x axis.</summary>
public sealed class RotateAroundX : Component
{
    public float rotationSpeed = 30;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitX * rotationSpeed * Time.Delta);
}

/// <summary>Tumbles a drifting thing about one of its own axes, or about a random one when none is chosen.</summary>
public sealed class RandomSlowRotation : Component
{
    public float rotationSpeed = 10;
    public bool aroundX;
    public bool aroundY;
    public bool aroundZ;

    private Vector3 randomAxis;

    private Vector3 Axis => aroundX ? Vector3.UnitX : aroundY ? Vector3.UnitY : aroundZ ? Vector3.UnitZ : randomAxis;

    protected override void OnStart() =>
        randomAxis =
            (new Vector3(Rng.Looks.Value(), Rng.Looks.Value(), Rng.Looks.Value()) * 2 - Vector3.One).Normalized;

    protected override void OnUpdate() => Transform.Rotate(Axis * rotationSpeed * Time.Delta);
}
