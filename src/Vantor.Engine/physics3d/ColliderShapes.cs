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
