namespace Vantor.Game;

/// <summary>The keeper of the 3D views; each screen that has one adds it with <c>AddView</c>.</summary>
public static class ViewsScene
{
    public static void Build(SceneObject root) => root.CreateChild("Views").Add(new DynamicWidthRenderManager());

    /// <summary>Has a camera film into the given images. For builders, which run before any instance is set.</summary>
    public static RenderGroup AddView(SceneObject root, string name, Camera camera, params RawImage[] images)
    {
        var group = new RenderGroup
        {
            groupName = name,
            targetCamera = camera,
            displayImages = images,
            textureTemplate = new RenderTexture(1920, 1080) { Name = name },
        };
        root.GetInChildren<DynamicWidthRenderManager>()!._renderGroups.Add(group);
        return group;
    }
}
