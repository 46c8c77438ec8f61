/*
 * Checks that sharing corners between the faces of real game meshes shrinks them without changing
 * a face's shape, winding or flat shading, and that a mesh with smooth faces is refused. Faces are
 * compared triangle by triangle, in the same order within the same submesh.
 */
namespace Vantor.Desktop.Tests;

public sealed class SharedCornersTests
{
    public static TheoryData<string> Meshes => ["Chunk", "Emerald", "Rock0", "VeinedRock0", "Ship"];

    private static Mesh Find(string name) => name switch
    {
        "Chunk" => OreMeshes.Chunk,
        "Emerald" => OreMeshes.Emerald,
        "Rock0" => RockMeshes.Plain[0],
        "VeinedRock0" => RockMeshes.Veined[0],
        _ => ShipMeshes.Ship,
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_face_keeps_its_corners_in_turn_and_ends_with_its_own_shading(string name)
    {
        var mesh = Find(name);

        var (vertices, groups) = SharedCorners.Share(mesh)!.Value;

        Assert.Equal(mesh.SubMeshes.Select(group => group.Length), groups.Select(group => group.Length));
        for (int group = 0; group < groups.Length; group++)
        {
            for (int first = 0; first < groups[group].Length; first += 3)
            {
                var before = mesh.SubMeshes[group].AsSpan(first, 3).ToArray().Select(i => mesh.Vertices[i]).ToArray();
                var after = groups[group].AsSpan(first, 3).ToArray().Select(i => vertices[i]).ToArray();
                // A face may start at another corner but may not be flipped. If A, B, C became B,
                // C, A, turn is 1 and each corner matches; A, C, B would fail.
                int turn = Array.FindIndex(before, corner => Place(corner) == Place(after[0]));
                Assert.True(turn >= 0, $"{name}: a face lost a corner");
                for (int corner = 0; corner < 3; corner++)
                    Assert.Equal(Place(before[(turn + corner) % 3]), Place(after[corner]));

                var face = before[0];
                // The last corner has to carry the face's shading; the first two may hold that of
                // other faces that share them.
                Assert.Equal((face.Normal, face.Color, face.Emission), (after[2].Normal, after[2].Color, after[2].Emission));
            }
        }

        // Fewer than half the vertices must remain, or sharing was hardly worth it.
        Assert.True(vertices.Length * 2 < mesh.Vertices.Length, $"{name}: {vertices.Length} of {mesh.Vertices.Length}");
    }

    [Fact]
    public void A_mesh_whose_faces_are_not_flat_is_left_alone()
    {
        // Only the second corner is tilted, so the three normals of the single face disagree and
        // no one corner can speak for it.
        MeshVertex Corner(float x, float y, float tilt) => new(new Vector3(x, y, 0), Vector3.Normalize(new(tilt, 0, -1)), Color.White);
        var mesh = new Mesh("Smooth", [Corner(0, 0, 0), Corner(1, 0, 0.5f), Corner(0, 1, 0)]);

        Assert.Null(SharedCorners.Share(mesh));
    }

    private static (Vector3, Vector2) Place(MeshVertex vertex) => (vertex.Position, vertex.Uv);
}
