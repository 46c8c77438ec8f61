namespace Vantor.Engine;

/// <summary>Asks the 2D world what is where.</summary>
public static class Physics2D
{
    private static PhysicsWorld2D? world;

    public static Vector2 Gravity => new(0, -9.81f);

    internal static PhysicsWorld2D World => world ??= new PhysicsWorld2D();

    /// <summary>
    /// Replaces the contents of <paramref name="found"/> with the bodies that overlap a rectangle turned
    /// anticlockwise about its middle, those nearest to the middle first.
    /// </summary>
    public static void OverlapBox(Vector2 center, Vector2 size, float degrees, List<RigidBody2D> found)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Maths.DegToRad);
        var area = new RoundedBox2D(center, new Vector2(cosine, sine), size / 2, 0);
        found.Clear();
        foreach (var body in World.Bodies)
        {
            body.ReadTransform();
            if (area.DistanceTo(body.Position, out _) > body.Radius)
                continue;

            var distance = Vector2.DistanceSquared(body.Position, center);
            var place = found.Count;
            while (place > 0 && Vector2.DistanceSquared(found[place - 1].Position, center) > distance)
                place--;
            found.Insert(place, body);
        }
    }

    internal static void Step() => world?.Step();
}
