namespace Vantor.Engine;

/// <summary>One copy of a mesh as the graphics device reads it: its matrix by columns, and its look.</summary>
/// <param name="Finish">Emission, metal and outline width.</param>
/// <param name="Outline">The colour of the outline that a convex mesh draws along with itself.</param>
public readonly record struct Instance(
    Vector4 X, Vector4 Y, Vector4 Z, Color Color, Color Flash, Vector3 Finish, Color Outline = default)
{
    internal Vector3 Position => new(X.W, Y.W, Z.W);

    /// <summary>The scale along the most stretched axis.</summary>
    internal float Scale
    {
        get
        {
            var squares = X * X + Y * Y + Z * Z;
            return MathF.Sqrt(MathF.Max(squares.X, MathF.Max(squares.Y, squares.Z)));
        }
    }

    internal static Instance At(in Matrix4x4 m, Color color, Color flash, Vector3 finish) => new(
        new(m.M11, m.M21, m.M31, m.M41),
        new(m.M12, m.M22, m.M32, m.M42),
        new(m.M13, m.M23, m.M33, m.M43),
        color,
        flash,
        finish);
}

/// <summary>A lamp as the shaders need it; its colour includes its strength.</summary>
public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Color);

/// <summary>One draw call: a range of a draw list's instances, or of its quad vertices.</summary>
public struct Batch
{
    public Geometry Geometry;
    public int Start;
    public int Count;

    /// <summary>The part of an overlay's area that may be drawn on.</summary>
    public Rect? Clip;

    public Mesh? Mesh;
    public int SubMesh;
    public Material? Material;

    /// <summary>The instances are turned inside out by a negative scale.</summary>
    public bool IsMirrored;

    /// <summary>Quads may read one picture and one distance field, so that labels and icons share a call.</summary>
    public Texture? Picture;
    public Texture? Glyphs;

    /// <summary>Takes on what directly follows this batch, if one call can draw both.</summary>
    internal bool TryExtend(in Batch next)
    {
        bool fits = Geometry == next.Geometry && Clip == next.Clip && Geometry switch
        {
            Geometry.Quads => Agree(Picture, next.Picture) && Agree(Glyphs, next.Glyphs),
            _ => Mesh == next.Mesh && SubMesh == next.SubMesh && IsMirrored == next.IsMirrored
                && (Material == null || Material.BatchesWith(next.Material!)),
        };
        if (!fits)
            return false;

        Count += next.Count;
        Picture ??= next.Picture;
        Glyphs ??= next.Glyphs;
        return true;
    }

    private static bool Agree(Texture? a, Texture? b) => a == null || b == null || a == b;
}
