namespace Vantor.Engine;

/// <summary>
/// Asks the 3D world what is where. Queries see every object where its transform is now, find triggers as well as
/// solids, and make no garbage.
/// </summary>
public static class Physics
{
    private static PhysicsWorld? world;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static PhysicsWorld World => world ??= new PhysicsWorld();
    internal static ColliderIndex Colliders => World.Colliders;

    /// <summary>Makes two layers pass through each other unreported, or meet again. Queries are not affected.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.IgnoreLayers(a, b, ignore);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that overlap a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? mask = null) =>
        Overlap(Volume.Sphere(center, radius), found, mask);

    /// <summary>Replaces the contents of <paramref name="found"/> with all that a sphere meets on a stretch.</summary>
    public static void OverlapCapsule(
        Vector3 from, Vector3 to, float radius, List<Collider> found, LayerMask? mask = null) =>
        Overlap(Volume.Capsule(from, to, radius), found, mask);

    internal static void Step() => world?.Step();

    private static void Overlap(in Volume volume, List<Collider> found, LayerMask? mask)
    {
        found.Clear();
        foreach (var collider in Colliders.Near(volume.Bounds, mask ?? LayerMask.All))
        {
            if (collider.IsTangible && volume.Overlaps(collider.Volume))
                found.Add(collider);
        }
    }
}
