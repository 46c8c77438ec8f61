namespace Vantor.Engine;

/// <summary>
/// Where an object is, how it is turned and how large it is, relative to its parent and to the world.
/// </summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool stale = true;

    /// <summary>Raised by a change of layer, and by the first move since the world placement was last read.</summary>
    internal event Action? Changed;

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The product of all scales up the tree; exact unless an unevenly scaled parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed().localToWorld;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space. An axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - localPosition;
        if (!localRotation.IsIdentity)
            offset = Quaternion.Conjugate(localRotation) * offset;
        return Unscale(offset, localScale);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    public void RotateInWorld(Vector3 degrees) => Rotation = Quaternion.Normalize(Quaternion.Euler(degrees) * Rotation);

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    /// <summary>Called after a child was added, removed, reordered or switched.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called after the local position was set.</summary>
    protected virtual void OnMoved()
    {
    }

    internal void NotifyLayerChanged() => Changed?.Invoke();

    internal void NotifyParentChanged()
    {
        MarkStale();
        OnParentChanged();
    }

    internal void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        if (Parent?.WorldScale is { X: not 0, Y: not 0, Z: not 0 } parentScale)
            LocalScale = scale / parentScale;
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        Changed?.Invoke();
        foreach (var child in Object.Children)
            child.Transform.MarkStale();
    }

    private Transform Refreshed()
    {
        if (!stale)
            return this;

        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.X *= localScale.X;
        localToWorld.Y *= localScale.Y;
        localToWorld.Z *= localScale.Z;
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent?.Refreshed() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }

        stale = false;
        return this;
    }
}
