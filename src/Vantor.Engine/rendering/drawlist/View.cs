namespace Vantor.Engine;

/// <summary>Where a picture is taken from and how much it takes in.</summary>
/// <param name="Size">Width and height in units; for a perspective view, at a distance of one unit.</param>
/// <param name="Lines">The height of the picture in pixels.</param>
public readonly record struct View(
    Vector3 Position, Quaternion Rotation, Vector2 Size, bool IsPerspective, float Near, float Far, float Lines)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>From view space to a cube that runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 Projection => new()
    {
        M11 = 2 / Size.X,
        M22 = 2 / Size.Y,
        M33 = (IsPerspective ? Far + Near : 2) / (Far - Near),
        M34 = IsPerspective ? 1 : 0,
        M43 = (IsPerspective ? 2 * Far * Near : Far + Near) / (Near - Far),
        M44 = IsPerspective ? 0 : 1,
    };

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public float UnitsPerPixel(Vector3 at) => Size.Y / Lines * (IsPerspective ? DistanceTo(at) : 1);

    /// <summary>The unit vector in the picture's plane that points to the left of a direction.</summary>
    public Vector3 Across(Vector3 direction)
    {
        var across = Vector3.Cross(Forward, direction);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Up;
    }

    /// <summary>Whether a sphere may reach into the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Position;
        float distance = Vector3.Dot(offset, Forward);
        var reach = Size / 2 * (IsPerspective ? distance + radius : 1) + new Vector2(radius);
        return distance + radius >= Near
            && distance - radius <= Far
            && MathF.Abs(Vector3.Dot(offset, Right)) <= reach.X
            && MathF.Abs(Vector3.Dot(offset, Up)) <= reach.Y;
    }
}
