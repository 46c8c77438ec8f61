namespace Vantor.Game;

/// <summary>The pieces that the ship and its weapons are put together from.</summary>
public static class ModelParts
{
    /// <summary>Adds a child that shows a painted mesh, rimmed if a colour is given.</summary>
    public static MeshRenderer AddPaintedMesh(
        this SceneObject parent, string name, Mesh mesh, Color? rim = null, float width = 2.5f)
    {
        var child = parent.CreateChild(name);
        var renderer = child.Add(new MeshRenderer { Mesh = mesh, Material = ModelMaterials.Painted });
        if (rim is { } color)
            child.Add(new Outline { Color = color, Width = width });
        return renderer;
    }

    public static ParticleSystem AddParticles(
        this SceneObject parent, string name, ParticleEffect effect, bool playing = false) =>
        parent.CreateChild(name).Add(new ParticleSystem { Effect = effect, PlayOnEnable = playing });

    /// <summary>A new material of pure light.</summary>
    public static Material Glow(Color color, float emission) =>
        new() { Color = color, Emission = emission, Shading = Shading.Unlit, Blend = Blend.Additive };
}
