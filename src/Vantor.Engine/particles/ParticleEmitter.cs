namespace Vantor.Engine;

/// <summary>Decides when the particles of one layer are born, and forgets them when they have died.</summary>
internal sealed class ParticleEmitter(ParticleSettings settings)
{
    // An object that covers more than this in one frame was put there, and leaves no trail.
    private const float LongestStride = 10;

    private float owed;

    public ParticleSettings Settings => settings;
    public Queue<ParticleBrood> Broods { get; } = [];

    /// <summary>
    /// Emits for the stretch of a run between two of its times, the later being the system's present.
    /// </summary>
    public void Emit(ParticleSystem system, float from, float to, Vector3 previousPosition)
    {
        if (settings.Burst > 0 && from <= settings.Delay && settings.Delay < to)
            Add(system, settings.Burst, system.Clock - (to - settings.Delay), 0, system.Transform.Position);

        var span = to - MathF.Max(from, settings.Delay);
        if (span <= 0 || settings is { PerSecond: 0, PerUnit: 0 })
            return;

        var position = system.Transform.Position;
        var travelled = Vector3.Distance(previousPosition, position);
        if (travelled > LongestStride)
            (previousPosition, travelled) = (position, 0);

        owed += settings.PerSecond * span + settings.PerUnit * travelled;
        var count = (int)owed;
        owed -= count;
        if (count > 0)
            Add(system, count, system.Clock, span, previousPosition);
    }

    public void ForgetDead(double now)
    {
        while (Broods.TryPeek(out var oldest) && now - oldest.Birth >= settings.Lifetime.Max)
            Broods.Dequeue();
    }

    private void Add(ParticleSystem system, int count, double birth, float span, Vector3 from)
    {
        var seed = Rng.Looks.Range(0, int.MaxValue);
        var extents = system.ShapeScale * (system.ShapeRadius ?? settings.Radius);
        var speed = system.StartSpeed is { } fixedSpeed ? fixedSpeed : settings.Speed;
        var pose = EmitterPose.Of(system.Transform);
        Broods.Enqueue(new ParticleBrood(count, seed, birth, span, from, pose, speed, extents));
    }
}
