/*
 * Places meshes inside interface rectangles. AddModel does the work with two nested objects: a
 * stand that holds tilt and scale, and a mesh below it that may spin. The ore, key and essence
 * variants only choose mesh, material, size and outline.
 */
namespace Vantor.Game;

public static partial class Kit
{
    /// <summary>Adds a rectangle that keeps to the part of the screen that no notch hides.</summary>
    public static RectTransform AddSafeArea(this IHasRect parent) =>
        parent.AddBox("Safe area").Stretch().With(new SafeAreaRect());

    /// <summary>
    /// Adds a mesh that turns in the middle of its parent, about <paramref name="size"/> units across.
    /// </summary>
    public static MeshRenderer AddModel(
        this IHasRect parent, Mesh mesh, Material material, float size, Color outline,
        float spin = 50, Vector3? tilt = null)
    {
        var stand = parent.AddBox("Model").Sized(size).Object.CreateChild("Stand");
        stand.Transform.LocalEulerAngles = tilt ?? new Vector3(-25, 0, 12);
        // Dividing by the diagonal evens out meshes of different sizes: a cube of edge 2 has a
        // diagonal of 3.46, so size 34 scales it by about 15.2, to edges of 30.4.
        stand.Transform.LocalScale = new Vector3(size / mesh.Bounds.Size.Length() * 1.55f);
        // The spin turns this child about its own axis, so the stand's tilt stays put.
        var model = stand.CreateChild("Mesh");
        model.Add(new Outline { Color = outline, Width = 2 });
        if (spin != 0)
            model.Add(new LocalYAxisRotator { rotationSpeed = spin });
        return model.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    public static MeshRenderer AddOreModel(this IHasRect parent, OreType ore, float size, float spin = 50) =>
        parent.AddModel(OreMeshes.Of(ore), ModelMaterials.Ore(ore), size, ModelMaterials.OutlineOf(ore), spin);

    public static MeshRenderer AddKeyModel(this IHasRect parent, float size)
    {
        var facing = new Vector3(-70, 0, 0);
        // A spin of 0 adds no rotator, so the angle set next holds.
        var key = parent.AddModel(FieldMeshes.Key, ModelMaterials.Polished, size * 0.8f, Palette.Amber, 0, facing);
        key.Transform.LocalEulerAngles = new Vector3(0, 40, 0);
        return key;
    }

    public static MeshRenderer AddEssenceModel(this IHasRect parent, float size) =>
        parent.AddModel(OreMeshes.Essence, ModelMaterials.Painted, size, Palette.Essence);
}
