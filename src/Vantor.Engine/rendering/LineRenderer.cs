/*
 * Turns a list of points into a strip of quads, one for each pair of neighbouring points. Draw
 * asks EdgesAt for the two edge points at each position and hands the later pair on to the next
 * quad, so neighbouring quads share their corners and leave no gap at a bend.
 */
namespace Vantor.Engine;

/// <summary>Draws a smooth-edged ribbon through a list of points, always turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private const float LeastPixelsWide = 1.5f;

    // The ribbon fades out across its width, so it is built wider than it should look.
    private const float Feathering = 1.6f;

    /// <summary>
    /// Alpha is full within 0.147 of the middle, half at 0.313 and zero from 0.48 outwards. The
    /// half-alpha span, 0.627 of the ribbon, times Feathering gives about 1, so the line looks as
    /// wide as Width.
    /// </summary>
    private static readonly Texture Profile = Texture.Paint(
        1, 32, uv => new Color(1, 1, 1, Math.Clamp((0.48f - MathF.Abs(uv.Y - 0.5f)) * 3, 0, 1)));

    public Vector3[] Positions { get; set; } = [];

    /// <summary>Gives the colour, blending, emission and draw order; a texture runs along the line.</summary>
    public Material? Material { get; set; }

    public bool UseWorldSpace { get; set; } = true;
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        if (Material == null || Positions.Length < 2)
            return;

        var matrix = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        var color = Color * Material.Color;
        var style = new QuadStyle { Additive = Material.Blend == Blend.Additive, Emission = Material.Emission };
        list.QuadOrder = Math.Max(Material.DrawOrder, Material.SeeThroughOrder);

        var (left, right) = EdgesAt(0, matrix, list);
        for (int i = 1; i < Positions.Length; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i, matrix, list);
            // Runs by index, not by length: with five points the first quad covers 0 to 0.25,
            // however long it is.
            float from = (i - 1f) / (Positions.Length - 1);
            float to = (float)i / (Positions.Length - 1);
            list.AddQuad(
                Material.Texture ?? Profile,
                new(right, new(from, 0), color),
                new(left, new(from, 1), color),
                new(nextLeft, new(to, 1), color),
                new(nextRight, new(to, 0), color),
                style);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Vector3 Left, Vector3 Right) EdgesAt(int index, in Matrix4x4 matrix, DrawList list)
    {
        int last = Positions.Length - 1;
        // A loop repeats its first point as its last, so a triangle takes four. Both ends then
        // skip the duplicate and take the same neighbours, which makes their edges meet.
        bool isClosed = last > 2 && Vector3.DistanceSquared(Positions[0], Positions[last]) < 1e-8f;
        var before = Positions[index > 0 ? index - 1 : isClosed ? last - 1 : 0];
        var after = Positions[index < last ? index + 1 : isClosed ? 1 : last];

        var point = Vector3.Transform(Positions[index], matrix);
        float width = MathF.Max(Width, LeastPixelsWide * list.View.UnitsPerPixel(point)) * Feathering;
        var side = list.View.Across(Vector3.TransformNormal(after - before, matrix)) * width / 2;
        return (point + side, point - side);
    }
}
