using nkast.Aether.Physics2D.Collision.Shapes;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantor.Engine;

/// <summary>Asks the 2D world what is where.</summary>
public static class Physics2D
{
    private static PhysicsWorld2D? world;

    public static Vector2 Gravity => new(0, -9.81f);

    internal static PhysicsWorld2D World => world ??= new PhysicsWorld2D();

    /// <summary>
    /// Replaces the contents of <paramref name="found"/> with the colliders that overlap a rectangle turned
    /// anticlockwise about its middle, those nearest to the middle first.
    /// </summary>
    public static void OverlapBox(Vector2 center, Vector2 size, float degrees, List<Collider2D> found, LayerMask mask)
    {
        var area = new Volume(new Vector3(center, 0), Quaternion.Euler(0, 0, degrees), new Vector3(size / 2, 1), 0);
        found.Clear();
        foreach (var collider in World.Synced())
        {
            if (!collider.IsActiveAndEnabled || !mask.Contains(collider.Object.Layer) || !Overlaps(collider, area))
                continue;
            var place = found.Count;
            while (place > 0 && DistanceOf(found[place - 1], center) > DistanceOf(collider, center))
                place--;
            found.Insert(place, collider);
        }
    }

    internal static void Step() => world?.Step();

    private static float DistanceOf(Collider2D collider, Vector2 point) =>
        Vector2.Distance(collider.Solid.Position.ToVector(), point);

    private static bool Overlaps(Collider2D collider, in Volume area)
    {
        var fixtures = collider.Solid.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            if (area.Overlaps(VolumeOf(collider, fixtures[i].Shape)))
                return true;
        }

        return false;
    }

    private static Volume VolumeOf(Collider2D collider, Shape shape)
    {
        if (shape is CircleShape circle)
            return Volume.Sphere(InWorld(circle.Position), circle.Radius);

        // Every other piece of a collider is a rectangle.
        var corners = ((PolygonShape)shape).Vertices;
        var (first, second, third) = (InWorld(corners[0]), InWorld(corners[1]), InWorld(corners[2]));
        var side = second - first;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(side.Y, side.X));
        return new Volume((first + third) / 2, turn, new Vector3(side.Length(), (third - second).Length(), 2) / 2, 0);

        Vector3 InWorld(AetherVector local) => new(collider.Solid.GetWorldPoint(local).ToVector(), 0);
    }
}
