namespace Vantor.Game;

public sealed partial class Shape
{
    public Shape At(double x, double y, double z) => At(Solids.Point(x, y, z));

    public Shape At(Vector3 offset) => Warped(corner => corner + offset);

    public Shape Centred() => At(-Centre);

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turned(double x, double y, double z)
    {
        var angles = Vector3.DegreesToRadians(Solids.Point(x, y, z));
        return Turned(Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z));
    }

    /// <summary>Swings the shape's y axis round to a direction.</summary>
    public Shape Pointing(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var halfway = new Quaternion(Vector3.Cross(Vector3.UnitY, direction), 1 + direction.Y);
        return halfway.W < 1e-5f ? Turned(180, 0, 0) : Turned(Quaternion.Normalize(halfway));
    }

    /// <summary>Lays something turned on a lathe down along z, its top forward.</summary>
    public Shape Lying() => Turned(90, 0, 0);

    /// <summary>Stands something drawn in plan up, its top facing a camera that looks along z.</summary>
    public Shape Upright() => Turned(-90, 0, 0);

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    /// <summary>Stretches about the origin; a negative factor reflects.</summary>
    public Shape Scaled(double x, double y, double z)
    {
        var scaled = Warped(corner => corner * Solids.Point(x, y, z));
        return x * y * z < 0 ? scaled.Select(facet => facet.Flipped) : scaled;
    }

    /// <summary>Centres the shape and scales it evenly until its longest side has this length.</summary>
    public Shape Fitted(double length)
    {
        var size = Size;
        return Centred().Scaled(length / Math.Max(size.X, Math.Max(size.Y, size.Z)));
    }

    /// <summary>The shape together with its reflection from right to left.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turned(0, 360.0 * i / count, 0));

    public Shape Warped(Func<Vector3, Vector3> move) =>
        Select(facet => facet with { A = move(facet.A), B = move(facet.B), C = move(facet.C) });

    private Shape Turned(Quaternion rotation) => Warped(corner => Vector3.Transform(corner, rotation));
}
