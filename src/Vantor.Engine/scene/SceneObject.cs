namespace Vantor.Engine;

/// <summary>A node of the scene tree: a transform, its components and its children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(string name, Transform transform, bool active)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        ActiveSelf = active;
        IsActive = active;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>
    /// The layer (0 to 31) by which cameras and physics pick objects. A new child takes its parent's.
    /// </summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.NotifyLayerChanged();
        }
    }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public ListView<SceneObject> Children => new(children);
    public ListView<Component> Components => new(components);
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject CreateChild(string name, bool active = true) => CreateChild(name, new Transform(), active);

    /// <summary>Creates a child with a special kind of transform, such as an anchored rectangle.</summary>
    public SceneObject CreateChild(string name, Transform transform, bool active = true)
    {
        var child = new SceneObject(name, transform, active) { Layer = Layer, Parent = this };
        child.IsActive = active && IsActive;
        children.Add(child);
        transform.NotifyParentChanged();
        Transform.OnChildrenChanged();
        return child;
    }

    /// <summary>Attaches a component. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.EnsureCreated();
        component.SyncEnabled();
        return component;
    }

    public void SetParent(SceneObject parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Transform.NotifyParentChanged();
        if (keepWorldPlacement)
            Transform.SetWorldPlacement(position, rotation, scale);
        parent.Transform.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.Transform.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Transform.OnChildrenChanged();
        Parent = null;
    }
}
