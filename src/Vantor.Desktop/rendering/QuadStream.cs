/*
 * Streams the vertices of a draw list to the device and draws batches of them as indexed
 * triangles. One vertex array ties together a vertex buffer, refilled by each upload, and an index
 * buffer that is rebuilt only when a list outgrows it. Upload has to come before the draws of its
 * list, since a batch names only a range within the vertices uploaded last.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>The quads of the draw list in hand, sent to the device afresh for each list.</summary>
internal sealed unsafe class QuadStream : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int quadsIndexed;

    public QuadStream(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);

        int offset = 0;
        uint attribute = 0;
        // Each entry is a component count and whether it is a byte colour, in the field order of
        // PackedQuadVertex. The offsets come to 0, 12, 20 and 24 bytes, and colour bytes are
        // normalised to 0..1.
        foreach (var (count, isColor) in new[] { (3, false), (2, false), (4, true), (4, false) })
        {
            var type = isColor ? GLEnum.UnsignedByte : GLEnum.Float;
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, count, type, isColor, (uint)sizeof(PackedQuadVertex), (void*)offset);
            offset += isColor ? count : count * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<PackedQuadVertex> vertices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StreamDraw);
        // Indexes twice the quads needed, so that a slowly growing list does not rebuild them each
        // time: 12000 vertices are 3000 quads, and 6000 get indexed.
        if (vertices.Length / 4 > quadsIndexed)
            IndexQuads(Math.Max(2048, vertices.Length / 2));
    }

    public void Draw(in Batch batch)
    {
        gl.BindVertexArray(vertexArray);
        uint count = (uint)(batch.Count / 4 * IndicesPerQuad);
        // The batch's start is added to each index, so every batch reads the index buffer from its
        // beginning.
        gl.DrawElementsBaseVertex(GLEnum.Triangles, count, GLEnum.UnsignedInt, null, batch.Start);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void IndexQuads(int quads)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[quads * IndicesPerQuad];
        // Index 7 belongs to quad 1 and its second corner, so it becomes 4 + 1 = 5.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        quadsIndexed = quads;
    }
}
