/*
 * Copies facets into vertex and index arrays, slot by slot. Each facet gets three vertices of its
 * own, because sharing them would mean sharing normals and lose the flat shading.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Game;

public sealed partial class Shape
{
    /// <summary>A flat-shaded mesh with one sub-mesh for each slot, named after the member that asks for it.</summary>
    public Mesh ToMesh([CallerMemberName] string name = "")
    {
        var vertices = new List<MeshVertex>(Facets.Count * 3);
        var subMeshes = new List<int[]>();
        // Sub-meshes follow ascending slot order without gaps: slots 0 and 2 become sub-meshes 0
        // and 1.
        foreach (var slot in Facets.GroupBy(facet => facet.Slot).OrderBy(slot => slot.Key))
        {
            var first = vertices.Count;
            foreach (var facet in slot)
            {
                var (color, glow) = facet.Paint;
                vertices.Add(new MeshVertex(facet.A, facet.Normal, color, glow));
                vertices.Add(new MeshVertex(facet.B, facet.Normal, color, glow));
                vertices.Add(new MeshVertex(facet.C, facet.Normal, color, glow));
            }

            // Nothing is shared, so the indices simply count on from the slot's first vertex.
            subMeshes.Add([.. Enumerable.Range(first, vertices.Count - first)]);
        }

        return new Mesh(name, [.. vertices], [.. subMeshes]);
    }
}
