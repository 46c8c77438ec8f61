/*
 * Holds ConvexShape.Of to two promises: ore meshes become a bounded set of coloured planes that
 * agree with their triangles, and meshes that are dented, open or split give null. Both theories
 * pass names, which Find turns into game meshes or into octahedra built here to break one
 * condition at a time.
 */
namespace Vantor.Desktop.Tests;

public sealed class ConvexShapeTests
{
    public static TheoryData<string> OreMeshNames => ["Chunk", "Emerald", "Ruby", "Diamond"];

    public static TheoryData<string> OtherMeshNames => ["Rock0", "VeinedRock0", "Ship", "Quad", "Dented", "TwoParts"];

    [Theory]
    [MemberData(nameof(OreMeshNames))]
    public void Ore_is_convex_and_each_plane_holds_the_whole_mesh_with_the_colour_of_its_faces(string name)
    {
        var mesh = Find(name);

        var shape = ConvexShape.Of(mesh);

        Assert.NotNull(shape);
        // Four planes are the fewest that can close a solid.
        Assert.InRange(shape.Planes.Length, 4, ConvexShape.MaxFacets);
        Assert.Equal(mesh.Radius, shape.Radius);
        foreach (var plane in shape.Planes)
        {
            Assert.Equal(1, plane.AsVector3().Length(), 4);
            // The normals point outwards and W is the plane's distance from the origin, so a
            // larger product would put a vertex outside the shape.
            Assert.All(mesh.Vertices, vertex => Assert.True(Vector3.Dot(plane.AsVector3(), vertex.Position) <= plane.W + 1e-3f));
        }

        // Every face lies on a plane that has its colour.
        var triangles = mesh.SubMeshes[0];
        for (int first = 0; first < triangles.Length; first += 3)
        {
            var corner = mesh.Vertices[triangles[first]];
            // All three corners must lie on the same plane, as one corner alone also touches the
            // neighbouring faces' planes.
            int plane = Array.FindIndex(shape.Planes, plane =>
                MathF.Abs(Vector3.Dot(plane.AsVector3(), corner.Position) - plane.W) < 1e-3f
                && triangles.AsSpan(first, 3).ToArray().All(i =>
                    MathF.Abs(Vector3.Dot(plane.AsVector3(), mesh.Vertices[i].Position) - plane.W) < 1e-3f));
            Assert.True(plane >= 0, $"{name}: a face lies on no plane");
            var color = corner.Color;
            Assert.Equal(new Vector4(color.R, color.G, color.B, color.A), shape.Colors[plane]);
        }
    }

    [Theory]
    [MemberData(nameof(OtherMeshNames))]
    public void Hollow_open_or_many_part_meshes_keep_their_triangles(string name) => Assert.Null(ConvexShape.Of(Find(name)));

    private static Mesh Find(string name) => name switch
    {
        "Chunk" => OreMeshes.Chunk,
        "Emerald" => OreMeshes.Emerald,
        "Ruby" => OreMeshes.Ruby,
        "Diamond" => OreMeshes.Diamond,
        "Rock0" => RockMeshes.Plain[0],
        "VeinedRock0" => RockMeshes.Veined[0],
        "Ship" => ShipMeshes.Ship,
        "Quad" => Mesh.Quad,
        "Dented" => Octahedron(top: -0.4f),
        _ => TwoParts(),
    };

    /// <summary>An octahedron whose top corner may be pushed in, which dents it.</summary>
    private static Mesh Octahedron(float top = 1)
    {
        // The first corner is repeated at the end so that rim[i + 1] closes the ring when i is 3.
        Vector3[] rim = [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitY];
        // Each side gives a lower and an upper triangle, 24 corners in all. The upper one takes
        // the rim in reverse, so that both wind the same way seen from outside.
        var corners = Enumerable.Range(0, 4)
            .SelectMany(i => new[] { -Vector3.UnitZ, rim[i], rim[i + 1], Vector3.UnitZ * top, rim[i + 1], rim[i] });
        return new Mesh("Octahedron", [.. corners.Select(corner => new MeshVertex(corner, corner, Color.White))]);
    }

    /// <summary>
    /// The 24 corners are split 12 and 12 between two submeshes. Together they still form a convex
    /// octahedron, so only the split can make the shape null.
    /// </summary>
    private static Mesh TwoParts()
    {
        var whole = Octahedron();
        int half = whole.Vertices.Length / 2;
        return new Mesh("TwoParts", whole.Vertices, [.. Enumerable.Range(0, half)], [.. Enumerable.Range(half, half)]);
    }
}
