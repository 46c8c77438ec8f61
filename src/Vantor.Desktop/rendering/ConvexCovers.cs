using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>
/// The triangles that rays are cast through, one about each instance's circle. Each corner carries its instance, so
/// that a batch's triangles go in one plain draw from one buffer, whatever their mesh.
/// </summary>
internal sealed unsafe class ConvexCovers : IDisposable
{
    /// <summary>An equilateral triangle about the unit circle.</summary>
    private static readonly Vector2[] Places = [new(0, 2), new(1.7320508f, -1), new(-1.7320508f, -1)];

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private Corner[] corners = [];

    public ConvexCovers(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, (uint)sizeof(Corner), null);
        DeviceMesh.PointInstanceAttributes(gl, sizeof(Corner), sizeof(Vector2), divisor: 0);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        int count = instances.Length * Places.Length;
        if (count > corners.Length)
            corners = new Corner[BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 3072))];

        for (int i = 0; i < instances.Length; i++)
        {
            for (int place = 0; place < Places.Length; place++)
                corners[i * Places.Length + place] = new Corner(Places[place], instances[i]);
        }

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, corners.AsSpan(0, count), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
    }

    private readonly record struct Corner(Vector2 Place, Instance Instance);
}
