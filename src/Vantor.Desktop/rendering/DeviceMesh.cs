/*
 * Holds a mesh's vertices and indices in buffers of its own, and records in a vertex array how to
 * read them beside an instance buffer that the caller owns. The constructor does the setup, so
 * Draw only binds the vertex array and picks a range of indices. The caller must first put the
 * batch's instances at the start of the instance buffer.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A mesh on the device, drawn many times over from a buffer of instances.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    /// <summary>
    /// The five entries of VertexLayout take attributes 0 to 4, so the seven of InstanceLayout take
    /// 5 to 11. A member added to MeshVertex moves this number.
    /// </summary>
    private const uint FirstInstanceAttribute = 5;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly (int First, int Count)[] subMeshes;

    public DeviceMesh(GL gl, MeshVertex[] vertices, int[][] groups, uint instanceBuffer)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);

        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<MeshVertex>(GLEnum.ArrayBuffer, vertices, GLEnum.StaticDraw);
        PointAttributes(gl, 0, VertexLayout, sizeof(MeshVertex), 0);
        // An attribute pointer keeps the array buffer that is bound when it is set, so this bind
        // must come between the two calls.
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        PointInstanceAttributes(gl, sizeof(Instance), 0, divisor: 1);

        int[] indices = [.. groups.SelectMany(group => group)];
        // The vertex array remembers this binding, which is why Draw need not repeat it.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        // Each sub-mesh starts where the ones before it end: groups of 6, 3 and 9 indices give (0,
        // 6), (6, 3) and (9, 9).
        subMeshes = [.. groups.Select((group, i) => (groups.Take(i).Sum(g => g.Length), group.Length))];

        for (uint attribute = 0; attribute < FirstInstanceAttribute; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>The floats in each member of <see cref="MeshVertex"/>.</summary>
    private static ReadOnlySpan<byte> VertexLayout => [3, 3, 4, 1, 2];

    /// <summary>The floats in each member of <see cref="Instance"/>.</summary>
    private static ReadOnlySpan<byte> InstanceLayout => [4, 4, 4, 4, 4, 3, 4];

    /// <summary>Points the attributes of an instance at the bound buffer, where each starts at an offset.</summary>
    public static void PointInstanceAttributes(GL gl, int stride, int offset, uint divisor)
    {
        PointAttributes(gl, FirstInstanceAttribute, InstanceLayout, stride, offset);
        for (uint attribute = FirstInstanceAttribute; attribute < FirstInstanceAttribute + InstanceLayout.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // A divisor of 1 steps once per instance; 0 steps per vertex, for ConvexCovers, whose
            // corners each carry their instance.
            gl.VertexAttribDivisor(attribute, divisor);
        }
    }

    public void Draw(in Batch batch)
    {
        gl.BindVertexArray(vertexArray);
        var (first, count) = subMeshes[batch.SubMesh];
        gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)), (uint)batch.Count);
    }

    public void Dispose()
    {
        // The instance buffer is left alone, as other meshes read from it too.
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static void PointAttributes(GL gl, uint attribute, ReadOnlySpan<byte> layout, int stride, int offset)
    {
        foreach (byte floats in layout)
        {
            gl.VertexAttribPointer(attribute++, floats, GLEnum.Float, false, (uint)stride, (void*)offset);
            // Members must be packed without gaps: VertexLayout gives the byte offsets 0, 12, 24,
            // 40 and 44.
            offset += floats * sizeof(float);
        }
    }
}
