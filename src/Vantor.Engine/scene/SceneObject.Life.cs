namespace Vantor.Engine;

public sealed partial class SceneObject
{
    // Used as a stack, because a callback may switch other objects while a change is being announced.
    private static readonly List<Component> switching = [];

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
        Parent?.Transform.OnChildrenChanged();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.QueueDestruction(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    private void RefreshActivity()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;

        var first = switching.Count;
        Propagate(active);
        var end = switching.Count;

        // All creation comes first, so that OnEnable can rely on what any OnCreate of the same batch set up.
        for (var i = first; i < end; i++)
            switching[i].EnsureCreated();
        for (var i = first; i < end; i++)
            switching[i].SyncEnabled();
        switching.RemoveRange(first, end - first);
    }

    private void Propagate(bool active)
    {
        IsActive = active;
        switching.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.Propagate(active);
        }
    }
}
