/*
 * Checks the solid-building functions by volume and the finished models by general soundness.
 * Samples pairs each way of making a solid with a volume worked out by hand, and one theory runs
 * through them by name. The other tests read the game's mesh classes, by reflection or directly,
 * and look at size, normals and how the ship's debris fits together.
 */
using static Vantor.Game.Solids;

namespace Vantor.Game.Tests;

public class MeshKitTests
{
    /// <summary>
    /// An L with an area of 3, listed anticlockwise; its inner corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly (double, double)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Round shapes are given 4 sides to keep the sums simple: a square with corners at radius 1
    /// has an area of 2, so the cone holds 2 * 3 / 3 = 2, the lathe 2 * 3 = 6 and the tube 2 * 2 =
    /// 4.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, double Volume)> Samples = new()
    {
        ["box"] = (() => Box(1, 2, 3), 6),
        ["box bevelled down to an octahedron"] = (() => Box(2, 2, 2, 1), 4.0 / 3),
        ["hull, inner point"] = (() => Hull((0.1, 0.1, 0.1), (0, 0, 0), (1, 0, 0), (0, 1, 0), (0, 0, 1)), 1.0 / 6),
        ["cone"] = (() => Cone(4, 1, 3), 2),
        ["lathe from the top down"] = (() => Lathe(4, (1, 3), (1, 0)), 6),
        ["concave extrusion"] = (() => Extrude(2, 0, Ell), 6),
        ["clockwise extrusion"] = (() => Extrude(2, 0, [.. Enumerable.Reverse(Ell)]), 6),
        ["upright tube"] = (() => Tube(4, (0, 0, 0, 1), (0, 1, 0, 1), (0, 2, 0, 1)), 4),
        ["torus"] = (() => Torus(2, 1, segments: 4, sides: 4), 16),
        ["icosahedron"] = (() => Icosphere(1, 0), 2.5362),
        ["mirrored pair"] = (() => Box(1, 1, 1).Pointing(-Vector3.UnitY).At(2, 0, 0).Mirrored(), 2),
    };

    /// <summary>
    /// Cases are passed by name, which the test runner can show, and the functions are looked up
    /// again in the test.
    /// </summary>
    public static TheoryData<string> SampleNames => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void Solids_are_watertight_and_face_outwards(string name)
    {
        var (make, volume) = Samples[name];

        // Away from the origin, a hole or a reversed facet changes the signed volume.
        Assert.Equal(volume, make().At(3, -2, 5).Volume, tolerance: 0.002);
    }

    [Fact]
    public void Every_model_builds_with_sound_geometry()
    {
        // New mesh classes are picked up by their name's ending. Their public properties must be
        // static, since GetValue is given no instance; a value may be one mesh or a sequence, and
        // others are skipped.
        var meshes = typeof(Shape).Assembly.GetExportedTypes()
            .Where(type => type.Name.EndsWith("Meshes", StringComparison.Ordinal))
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .SelectMany(value => value is Mesh one ? [one] : value as IEnumerable<Mesh> ?? [])
            .ToList();

        // These may have a radius of up to 60 where other models may reach only 6, so new large
        // scenery has to be listed here.
        Mesh[] scenery =
            [RefineryMeshes.Cabinet, HallMeshes.Vault, HallMeshes.VaultTrim, HallMeshes.Gallery, TestSceneMeshes.Floor];

        // This guards against a search that finds nothing, as the checks below would pass on an
        // empty list.
        Assert.Contains(ShipMeshes.Ship, meshes);
        Assert.All(meshes, mesh =>
        {
            Assert.InRange(mesh.Radius, 0.2f, scenery.Contains(mesh) ? 60 : 6);
            // A facet without area would give a normal that is not a number.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite(vertex.Normal.Length()));
        });
        Assert.All(RockMeshes.Veined, rock => Assert.Equal(2, rock.SubMeshes.Length));
    }

    [Fact]
    public void The_debris_fits_together_into_the_ship()
    {
        var corners = ShipMeshes.Debris
            .SelectMany(piece => piece.Mesh.Vertices.Select(vertex => vertex.Position + piece.Position))
            .ToList();

        // Zip stops at the shorter list, so the counts are compared first. The pairing also
        // requires the debris to keep the ship's vertex order.
        Assert.Equal(ShipMeshes.Ship.Vertices.Length, corners.Count);
        Assert.All(
            corners.Zip(ShipMeshes.Ship.Vertices),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0, 1e-4f));
    }
}
