namespace Vantor.Engine;

/// <summary>One corner of a quad, in world space.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>How a quad reads its texture and meets what is behind it. The default is a plain picture.</summary>
public readonly record struct QuadStyle
{
    /// <summary>The texture is a distance field whose shapes end at 0.5 and are higher inside.</summary>
    public bool DistanceField { get; init; }

    /// <summary>Thickens the shapes of a distance field by this much of its range.</summary>
    public float Weight { get; init; }

    /// <summary>How much of a distance field's range an edge fades over; about one pixel's worth is sharp.</summary>
    public float Softness { get; init; }

    public bool Additive { get; init; }

    /// <summary>How much the quad blooms when a camera draws it; overlays never bloom.</summary>
    public float Emission { get; init; }
}

/// <summary>A quad's corner as the graphics device reads it.</summary>
/// <param name="Style">Source (0 none, 1 picture, 2 distance field), weight, softness and emission.</param>
public readonly record struct PackedQuadVertex(Vector3 Position, Vector2 Uv, uint Color, Vector4 Style);
