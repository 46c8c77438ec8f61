namespace Vantor.Engine;

/// <summary>Draws a mesh at its object's transform, with one material for each sub-mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The last material also serves any sub-meshes beyond the end of the list.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material. Setting it leaves a list shared with other renderers alone.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            if (Materials.Length == 0 || Materials[0] != value)
                Materials = [value, .. Materials.AsSpan(Math.Min(1, Materials.Length))];
        }
    }

    /// <summary>Multiplies the colour of this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A flat glowing colour laid over the surface, as strongly as its alpha says.</summary>
    public Color Flash { get; set; }

    /// <summary>Added to the materials' draw order; between opaque surfaces it only settles ties in depth.</summary>
    public int DrawOrderOffset { get; set; }

    internal Outline? Outline { get; set; }

    public override void Draw(DrawList list)
    {
        if (Mesh == null || Materials.Length == 0)
            return;

        var matrix = Transform.LocalToWorld;
        float scale = MathF.Max(
            matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        if (!list.IsVisible(matrix.Translation, Mesh.Radius * MathF.Sqrt(scale)))
            return;

        for (int subMesh = 0; subMesh < Mesh.SubMeshes.Length; subMesh++)
        {
            var material = Materials[Math.Min(subMesh, Materials.Length - 1)];
            list.AddMesh(Mesh, material, matrix, Tint, Flash, subMesh, DrawOrderOffset);
        }

        if (Outline != null)
            list.AddOutline(Mesh, matrix, Outline.Color, Outline.Width);
    }
}
