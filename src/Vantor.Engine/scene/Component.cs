namespace Vantor.Engine;

/// <summary>A piece of behaviour or data on a scene object, which the engine calls through its life.</summary>
public abstract partial class Component
{
    private bool enabled = true;
    private bool created;
    private CancellationTokenSource? lifetime;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its updates but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                SyncEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed; ties an awaited flow to its life.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal bool HasStarted { get; set; }
    internal UpdateSlots UpdateSlots;

    /// <summary>Removes the component from its object at once.</summary>
    public void Remove()
    {
        DestroyNow();
        Object.Remove(this);
    }

    /// <summary>Runs once, when the object is first active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Object.Path}'.");
        Object = owner;
        Transform = owner.Transform;
    }

    internal void EnsureCreated()
    {
        if (created || IsDestroyed || !Object.IsActive)
            return;
        created = true;
        Invoke(Callback.Create);
    }

    internal void SyncEnabled()
    {
        var wanted = created && enabled && Object.IsActive && !IsDestroyed;
        if (wanted != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = wanted;
            if (wanted)
                Lifecycle.Register(this);
            else
                Lifecycle.Unregister(this);
            Invoke(wanted ? Callback.Enable : Callback.Disable);
        }

        if (!Object.IsActive || IsDestroyed)
            StopAllRoutines();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncEnabled();
        lifetime?.Cancel();
        if (created)
            Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name}.On{callback} of '{Object.Path}'");
        }
    }
}
