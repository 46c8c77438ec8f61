/*
 * Describes a collider or a query shape for both stages of a search: Bounds serves the coarse box
 * test, then Overlaps and Penetrates decide exactly. If either party is a sphere, Expels works the
 * answer out directly as a point against a box. Otherwise Jitter's narrow phase finds it by way of
 * SupportMap.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantor.Engine;

/// <summary>
/// A convex solid in world space: all points within <paramref name="Radius"/> of a box with the half size
/// <paramref name="Core"/>. A sphere's core is a point, a capsule's a line, and a box has no radius.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    public Bounds Bounds => new(Center, IsSphere ? new Vector3(Radius) : TurnedCore() + new Vector3(Radius));

    private bool IsSphere => Core == Vector3.Zero;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>
    /// The line lies along local Z, turned toward the far end: (0,0,0) to (4,0,0) gives the centre
    /// (2,0,0) and the core (0,0,2).
    /// </summary>
    public static Volume Capsule(Vector3 from, Vector3 to, float radius) => new(
        (from + to) / 2, Quaternion.LookRotation(to - from), new Vector3(0, 0, Vector3.Distance(from, to) / 2), radius);

    public bool Overlaps(in Volume other) => IsSphere || other.IsSphere
        ? Penetrates(other, out _, out _)
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Whether the two overlap, and if so the shortest way for this one out of the other.</summary>
    public bool Penetrates(in Volume other, out Vector3 wayOut, out float depth)
    {
        if (IsSphere)
            return other.Expels(Center, Radius, out wayOut, out depth);

        bool overlaps;
        Vector3 towardOther;
        if (other.IsSphere)
        {
            // Expels answers for the sphere, so its way out is reversed below to become this
            // volume's.
            overlaps = Expels(other.Center, other.Radius, out towardOther, out depth);
        }
        else
        {
            overlaps = NarrowPhase.MprEpa(
                this, other, Rotation, other.Rotation, Center, other.Center, out _, out _, out var normal, out depth);
            towardOther = normal;
        }

        wayOut = -towardOther;
        return overlaps;
    }

    /// <summary>
    /// Works in the volume's own unturned space, about its centre; the signs of the direction pick
    /// the core's farthest corner.
    /// </summary>
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + Vector3.Normalize(direction) * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    private Vector3 TurnedCore() => Vector3.Abs(Rotation * Vector3.Right) * Core.X
        + Vector3.Abs(Rotation * Vector3.Up) * Core.Y
        + Vector3.Abs(Rotation * Vector3.Forward) * Core.Z;

    /// <summary>
    /// Inside the core the gap is negative, which adds to the depth. With a core of (1,1,1), no
    /// radius and a ball of radius 1, a local x of 1.5 gives 0.5, and 0.8 gives 1.2.
    /// </summary>
    private bool Expels(Vector3 sphereCenter, float sphereRadius, out Vector3 wayOut, out float depth)
    {
        var local = ToLocal(sphereCenter);
        var offset = local - Vector3.Clamp(local, -Core, Core);
        var gap = offset.Length();
        var direction = gap > 0 ? offset / gap : NearestFace(local, out gap);
        depth = Radius + sphereRadius - gap;
        wayOut = Rotation * direction;
        return depth >= 0;
    }

    private Vector3 NearestFace(Vector3 inside, out float negativeDistance)
    {
        var room = Core - Vector3.Abs(inside);
        var least = MathF.Min(room.X, MathF.Min(room.Y, room.Z));
        // On a tie X goes before Z and Z before Y, so even two spheres with one centre get a
        // direction to part in.
        var axis = least == room.X ? Vector3.Right : least == room.Z ? Vector3.Forward : Vector3.Up;
        negativeDistance = -least;
        return Vector3.CopySign(axis, inside);
    }
}
