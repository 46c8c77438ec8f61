using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// A closed convex mesh told as the planes of its faces, each with its colour and emission, so that a device can cast
/// rays through it instead of drawing its triangles. A software renderer spends most of a crowded frame setting up
/// triangles, and the field's ore is a thousand small convex meshes.
/// </summary>
public sealed class ConvexShape
{
    /// <summary>The most faces that a shape may have; beyond it, each pixel would test too many.</summary>
    public const int MaxFacets = 40;

    private const float Tolerance = 1e-4f;
    private const float WeldsPerUnit = 4096;

    private static readonly ConditionalWeakTable<Mesh, Box> Shapes = [];

    private ConvexShape(Vector4[] planes, Vector4[] colors, float[] emissions, float radius) =>
        (Planes, Colors, Emissions, Radius) = (planes, colors, emissions, radius);

    /// <summary>Outward unit normal and distance from the origin, in the mesh's own space.</summary>
    public Vector4[] Planes { get; }

    public Vector4[] Colors { get; }
    public float[] Emissions { get; }
    public float Radius { get; }

    /// <summary>
    /// The mesh as planes, or null when it is open, dented, of several parts, has faces that are not of one colour and
    /// emission, or has too many faces.
    /// </summary>
    public static ConvexShape? Of(Mesh mesh) => Shapes.GetValue(mesh, static mesh => new Box(Find(mesh))).Shape;

    private static ConvexShape? Find(Mesh mesh)
    {
        if (mesh.SubMeshes.Length != 1 || mesh.Radius <= 0)
            return null;

        var triangles = mesh.SubMeshes[0];
        var vertices = mesh.Vertices;
        float tolerance = Tolerance * mesh.Radius;
        var center = Vector3.Zero;
        foreach (int index in triangles)
            center += vertices[index].Position / triangles.Length;

        var planes = new List<Vector4>();
        var colors = new List<Vector4>();
        var emissions = new List<float>();
        for (int first = 0; first < triangles.Length; first += 3)
        {
            var (a, b, c) = (vertices[triangles[first]], vertices[triangles[first + 1]], vertices[triangles[first + 2]]);
            if (a.Color != b.Color || b.Color != c.Color || a.Emission != b.Emission || b.Emission != c.Emission)
                return null;

            var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (across.Length() <= tolerance * tolerance)
                continue;

            var normal = Vector3.Normalize(across);
            float distance = Vector3.Dot(normal, a.Position);
            if (Vector3.Dot(normal, center) > distance)
                (normal, distance) = (-normal, -distance);

            var color = new Vector4(c.Color.R, c.Color.G, c.Color.B, c.Color.A);
            int same = planes.FindIndex(plane =>
                Vector3.Distance(plane.AsVector3(), normal) < Tolerance && MathF.Abs(plane.W - distance) < tolerance);
            if (same < 0)
            {
                planes.Add(new Vector4(normal, distance));
                colors.Add(color);
                emissions.Add(c.Emission);
            }
            else if (colors[same] != color || emissions[same] != c.Emission)
                return null;
        }

        if (planes.Count < 4 || planes.Count > MaxFacets || !IsClosed(mesh))
            return null;
        foreach (var vertex in vertices)
        {
            foreach (var plane in planes)
            {
                if (Vector3.Dot(plane.AsVector3(), vertex.Position) > plane.W + tolerance * 10)
                    return null;
            }
        }

        return new ConvexShape([.. planes], [.. colors], [.. emissions], mesh.Radius);
    }

    /// <summary>Whether every edge, its corners welded, is shared by exactly two triangles.</summary>
    private static bool IsClosed(Mesh mesh)
    {
        var triangles = mesh.SubMeshes[0];
        var places = new Dictionary<Vector3, int>();
        int PlaceOf(int index)
        {
            // Adding zero turns a negative zero into a positive one.
            var cell = Vector3.Round(mesh.Vertices[index].Position * WeldsPerUnit) + Vector3.Zero;
            return places.TryGetValue(cell, out int place) ? place : places[cell] = places.Count;
        }

        var edges = new Dictionary<(int, int), int>();
        for (int first = 0; first < triangles.Length; first += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int from = PlaceOf(triangles[first + corner]);
                int to = PlaceOf(triangles[first + (corner + 1) % 3]);
                if (from == to)
                    continue;
                var edge = (Math.Min(from, to), Math.Max(from, to));
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        return edges.Values.All(count => count == 2);
    }

    // The table keeps what it finds for each mesh, a null included.
    private sealed record Box(ConvexShape? Shape);
}
