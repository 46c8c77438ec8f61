namespace Vantor.Game;

/// <summary>The pieces that everything in the 3D world is put together from.</summary>
public static class Props
{
    /// <summary>Adds an empty child in its place.</summary>
    public static SceneObject AddProp(this SceneObject parent, string name, Vector3 position = default, float scale = 1)
    {
        var prop = parent.CreateChild(name);
        prop.Transform.LocalPosition = position;
        prop.Transform.LocalScale = new Vector3(scale);
        return prop;
    }

    /// <summary>Has a prop show a mesh, in the colours that it was painted with unless a material is given.</summary>
    public static MeshRenderer AddMesh(this SceneObject prop, Mesh mesh, Material? material = null) =>
        prop.Add(new MeshRenderer { Mesh = mesh, Material = material ?? ModelMaterials.Painted });

    /// <summary>Has a prop show an effect. One that loops plays by itself.</summary>
    public static ParticleSystem AddEffect(this SceneObject prop, ParticleEffect effect) =>
        prop.Add(new ParticleSystem { Effect = effect, PlayOnEnable = effect.IsLooping });

    /// <summary>Adds a child that shows a painted mesh, rimmed if a colour is given.</summary>
    public static MeshRenderer AddPaintedMesh(
        this SceneObject parent, string name, Mesh mesh, Color? rim = null, float width = 2.5f)
    {
        var renderer = parent.CreateChild(name).AddMesh(mesh);
        if (rim is { } color)
            renderer.Object.Add(new Outline { Color = color, Width = width });
        return renderer;
    }

    /// <summary>Adds a child with an effect that waits to be played.</summary>
    public static ParticleSystem AddParticles(this SceneObject parent, string name, ParticleEffect effect) =>
        parent.CreateChild(name).Add(new ParticleSystem { Effect = effect });
}
