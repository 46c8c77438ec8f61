namespace Vantor.Engine;

/// <summary>One corner of a triangle. Emission makes it shine by itself and bloom; 1 is a lamp.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Emission = 0, Vector2 Uv = default);

/// <summary>Triangles that never change, in one group per material. The front of a triangle is clockwise.</summary>
public sealed class Mesh
{
    [ProcessWide]
    private static int lastId;

    private Mesh? hull;

    /// <summary>Without sub-meshes, every three vertices in turn make a triangle.</summary>
    public Mesh(string name, MeshVertex[] vertices, params int[][] subMeshes)
    {
        Name = name;
        Vertices = vertices;
        SubMeshes = subMeshes.Length > 0 ? subMeshes : [[.. Enumerable.Range(0, vertices.Length)]];
        if (SubMeshes.Any(indices => indices.Length % 3 != 0 || indices.Any(i => (uint)i >= vertices.Length)))
            throw new ArgumentException($"Mesh '{name}' has an incomplete triangle or an index out of range.");

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            Radius = MathF.Max(Radius, vertex.Position.Length());
        }

        Bounds = Bounds.Between(min, max);
    }

    /// <summary>A unit square in the xy plane that faces a camera looking along z.</summary>
    public static Mesh Quad { get; } = new(
        "Quad", [QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public string Name { get; }
    public MeshVertex[] Vertices { get; }

    /// <summary>The vertex indices of each material's triangles.</summary>
    public int[][] SubMeshes { get; }

    public Bounds Bounds { get; }

    /// <summary>The distance from the origin to the farthest vertex.</summary>
    public float Radius { get; }

    /// <summary>The same surface with its corners welded, so that it can be inflated without cracking open.</summary>
    internal Mesh Hull => hull ??= OutlineHull.Of(this);

    internal int SortId { get; } = Interlocked.Increment(ref lastId);

    private static MeshVertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White, Uv: new Vector2(u, v));
}
