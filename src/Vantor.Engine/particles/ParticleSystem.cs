namespace Vantor.Engine;

/// <summary>
/// Plays a particle effect at its object's place and size. Playing, stopping and clearing reach the systems on the
/// objects below it too. Switching it off stops and clears it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private ParticleEmitter[] emitters = [];
    private Vector3? previousPosition;
    private float runTime;
    private bool owesStopped;

    /// <summary>Raised once the effect has stopped emitting and its last particle has died.</summary>
    public event Action? Stopped;

    public required ParticleEffect Effect
    {
        get;
        set
        {
            field = value;
            emitters = Array.ConvertAll(value.Layers, layer => new ParticleEmitter(layer));
        }
    }

    public bool PlayOnEnable { get; init; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Multiplies the colour of every particle, living ones included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The speed of new particles, in place of the effect's own.</summary>
    public float? StartSpeed { get; set; }

    /// <summary>The radius that new particles are born in, in place of the effect's own.</summary>
    public float? ShapeRadius { get; set; }

    /// <summary>Stretches a box-shaped emitter along the object's axes.</summary>
    public Vector3 ShapeScale { get; set; } = Vector3.One;

    /// <summary>Whether it is emitting; particles may live on for a while after.</summary>
    public bool IsPlaying { get; private set; }

    public float Duration => Effect.Duration;

    internal double Clock { get; private set; }

    /// <summary>Starts a run, some seconds in if asked. A loop that is playing just goes on.</summary>
    public void Play(float startAt = 0) => Visit(Object, startAt, static (system, time) => system.Begin(time));

    /// <summary>Ends the emission, and lets the living particles die unless they are to be cleared.</summary>
    public void Stop(bool clear = false)
    {
        Visit(Object, 0, static (system, _) => system.IsPlaying = false);
        if (clear)
            Clear();
    }

    public void Clear() => Visit(Object, 0, static (system, _) => system.ClearOwn());

    public override void Draw(DrawList list)
    {
        if (!owesStopped)
            return;

        var pose = EmitterPose.Of(Transform);
        foreach (var emitter in emitters)
        {
            var painter = new ParticlePainter(list, emitter.Settings, Tint);
            foreach (var brood in emitter.Broods)
                painter.Paint(brood, Clock, pose);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        ClearOwn();
    }

    protected override void OnLateUpdate()
    {
        if (!owesStopped)
            return;

        Advance(Time.Delta * SimulationSpeed);
        var isAlive = IsPlaying;
        foreach (var emitter in emitters)
        {
            emitter.ForgetDead(Clock);
            isAlive |= emitter.Broods.Count > 0;
        }

        owesStopped = isAlive;
        if (!isAlive)
            Stopped?.Invoke();
    }

    private static void Visit(SceneObject root, float argument, Action<ParticleSystem, float> action)
    {
        foreach (var component in root.Components)
        {
            if (component is ParticleSystem system)
                action(system, argument);
        }

        foreach (var child in root.Children)
            Visit(child, argument, action);
    }

    private void Begin(float startAt)
    {
        // A sibling's OnEnable may play this system just before its own turn to be enabled.
        if (!Enabled || !Object.IsActive || (IsPlaying && Effect.IsLooping))
            return;
        IsPlaying = owesStopped = true;
        runTime = 0;
        Advance(startAt);
        previousPosition = null;
    }

    private void Advance(float seconds)
    {
        while (IsPlaying && seconds > 0)
        {
            var step = MathF.Min(seconds, Duration - runTime);
            var isLast = step < seconds;
            var position = Transform.Position;
            Clock += step;
            foreach (var emitter in emitters)
                emitter.Emit(this, runTime, runTime + step, previousPosition ?? position);

            previousPosition = position;
            seconds -= step;
            runTime = isLast ? 0 : runTime + step;
            IsPlaying = !isLast || (Effect.IsLooping && Duration > 0);
        }

        Clock += seconds;
    }

    private void ClearOwn()
    {
        previousPosition = null;
        foreach (var emitter in emitters)
            emitter.Broods.Clear();
    }
}
