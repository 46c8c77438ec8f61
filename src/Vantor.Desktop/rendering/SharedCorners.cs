using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>
/// Lays out a faceted mesh for shaders that take a face's colour from its last corner alone. A flat-shaded mesh
/// repeats each corner for every face that meets there, so a rock of a hundred faces has three hundred vertices; here
/// faces share a corner wherever only its place matters, and about one vertex a face is left to shade.
/// </summary>
internal static class SharedCorners
{
    // A mesh never changes, and its device copy is made again whenever it returns after a rest.
    private static readonly ConditionalWeakTable<Mesh, Layout> Layouts = [];

    /// <summary>The vertices and triangles to draw a mesh with, shared where its faces allow it.</summary>
    public sealed record Layout(MeshVertex[] Vertices, int[][] SubMeshes);

    private readonly record struct Place(Vector3 Position, Vector2 Uv);

    private readonly record struct Face(Vector3 Normal, Color Color, float Emission)
    {
        public static Face Of(in MeshVertex corner) => new(corner.Normal, corner.Color, corner.Emission);
    }

    public static Layout LayoutOf(Mesh mesh) => Layouts.GetValue(mesh, LayOut);

    /// <summary>
    /// The mesh with shared corners, each triangle ending with a vertex that carries its face, or null when some
    /// face's corners differ in more than their place.
    /// </summary>
    public static (MeshVertex[] Vertices, int[][] SubMeshes)? Share(Mesh mesh)
    {
        var source = mesh.Vertices;
        var vertices = new List<MeshVertex>(source.Length / 2);
        var atPlace = new Dictionary<Place, List<int>>();
        var subMeshes = new int[mesh.SubMeshes.Length][];
        for (int group = 0; group < subMeshes.Length; group++)
        {
            var triangles = mesh.SubMeshes[group];
            if (triangles.Length % 3 != 0)
                return null;

            var indices = subMeshes[group] = new int[triangles.Length];
            for (int first = 0; first < triangles.Length; first += 3)
            {
                var face = Face.Of(source[triangles[first]]);
                for (int corner = 1; corner < 3; corner++)
                {
                    if (Face.Of(source[triangles[first + corner]]) != face)
                        return null;
                }

                // The corner that carries the face comes last; turning the triangle keeps its winding.
                int carrier = CarrierOf(triangles.AsSpan(first, 3), face, source, vertices, atPlace);
                for (int corner = 0; corner < 3; corner++)
                {
                    int from = triangles[first + (carrier + 1 + corner) % 3];
                    indices[first + corner] = corner == 2
                        ? VertexFor(source[from], face, vertices, atPlace)
                        : VertexFor(source[from], null, vertices, atPlace);
                }
            }
        }

        return ([.. vertices], subMeshes);
    }

    private static Layout LayOut(Mesh mesh) => Share(mesh) is var (vertices, groups)
        ? new Layout(vertices, groups)
        : new Layout(mesh.Vertices, mesh.SubMeshes);

    /// <summary>A corner where a vertex of this face already stands, or else the last.</summary>
    private static int CarrierOf(
        ReadOnlySpan<int> triangle,
        Face face,
        MeshVertex[] source,
        List<MeshVertex> vertices,
        Dictionary<Place, List<int>> atPlace)
    {
        for (int corner = 0; corner < 3; corner++)
        {
            var vertex = source[triangle[corner]];
            if (!atPlace.TryGetValue(new Place(vertex.Position, vertex.Uv), out var standing))
                continue;
            foreach (int index in standing)
            {
                if (Face.Of(vertices[index]) == face)
                    return corner;
            }
        }

        return 2;
    }

    /// <summary>A vertex at the corner's place, of the given face if one is asked; made when there is none.</summary>
    private static int VertexFor(
        in MeshVertex corner, Face? face, List<MeshVertex> vertices, Dictionary<Place, List<int>> atPlace)
    {
        var place = new Place(corner.Position, corner.Uv);
        if (!atPlace.TryGetValue(place, out var standing))
            atPlace[place] = standing = [];

        foreach (int index in standing)
        {
            if (face == null || Face.Of(vertices[index]) == face)
                return index;
        }

        standing.Add(vertices.Count);
        vertices.Add(corner);
        return vertices.Count - 1;
    }
}
