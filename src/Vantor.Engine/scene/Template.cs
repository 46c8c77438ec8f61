namespace Vantor.Engine;

/// <summary>A recipe for one kind of object. Nothing on an instance wakes before its builder has finished.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build, Func<Transform>? newTransform = null)
{
    public T Instantiate(SceneObject parent, bool active = true)
    {
        var root = parent.CreateChild(name, newTransform?.Invoke() ?? new Transform(), active: false);
        var result = build(root);
        root.SetActive(active);
        return result;
    }
}
