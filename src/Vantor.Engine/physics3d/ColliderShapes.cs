namespace Vantor.Engine;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = 0.5f;

    private protected override Volume Shape(Vector3 center, Vector3 scale) =>
        Volume.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = Vector3.One;

    private protected override Volume Shape(Vector3 center, Vector3 scale) =>
        new(center, Transform.Rotation, Size * scale / 2, 0);
}

/// <summary>A capsule along its object's forward axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length { get; init; } = 2;

    private protected override Volume Shape(Vector3 center, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Y);
        var core = new Vector3(0, 0, MathF.Max(0, Length * scale.Z / 2 - radius));
        return new Volume(center, Transform.Rotation, core, radius);
    }
}
