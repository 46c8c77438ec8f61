namespace Vantor.Engine;

/// <summary>Whether a surface takes light.</summary>
public enum Shading
{
    Lit,
    Unlit,
}

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>The look of a surface. Materials that differ only in colour, emission or metal share a draw call.</summary>
public sealed class Material
{
    public const int OpaqueOrder = 2000;
    public const int SeeThroughOrder = 3000;

    [ProcessWide]
    private static int lastId;

    private readonly int id = ++lastId;
    private int? drawOrder;

    public Shading Shading { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Multiplies the mesh's vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much the surface shines by itself and blooms: 0.3 is a gem, 1 a lamp, 2 dazzles.</summary>
    public float Emission { get; set; }

    /// <summary>From matt (0) to polished (1): darker faces, and glints in the surface's own colour.</summary>
    public float Metallic { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>The name of a file in <c>content/shaders/surfaces</c> that replaces the standard shading.</summary>
    public string? Shader { get; set; }

    /// <summary>Lower orders are drawn first. Only opaque surfaces hide what is drawn after them.</summary>
    public int DrawOrder
    {
        get => drawOrder ?? (Blend == Blend.Opaque ? OpaqueOrder : SeeThroughOrder);
        set => drawOrder = value;
    }

    /// <summary>The values of the custom shader's uniforms, by name.</summary>
    public Dictionary<string, Vector4> Parameters { get; } = [];

    /// <summary>Equal for materials that can share a draw call, and seldom otherwise.</summary>
    internal int SortId => Shader != null
        ? id * 8 + 4
        : (Texture?.SortId ?? 0) * 8 + (int)Shading * 2;

    public void SetFloat(string name, float value) => Parameters[name] = new Vector4(value, 0, 0, 0);

    public void SetColor(string name, Color color) => Parameters[name] = color.ToVector();

    internal bool BatchesWith(Material other) =>
        this == other
        || (Shader == null && other.Shader == null && Shading == other.Shading && Blend == other.Blend
            && Texture == other.Texture);
}
