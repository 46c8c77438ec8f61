namespace Vantor.Game;

/// <summary>One effect that plays in many places at once, and is left out when too many are under way.</summary>
public sealed class BurstPool : PoolBaseClass<ParticleSystem>
{
    public void Play(Vector3 position, float scale, Color tint)
    {
        if (ActiveObjects.Count >= poolSize)
            return;
        var burst = GetObject();
        burst.Transform.Position = position;
        burst.Transform.LocalScale = new Vector3(scale);
        burst.Tint = tint;
        burst.Object.SetActive(true);
        burst.Play();
    }

    public void Clear() => ForEachActive(ReturnObject);

    protected override ParticleSystem MakeObject()
    {
        var burst = base.MakeObject();
        burst.Stopped += () => ReturnObject(burst);
        return burst;
    }
}

/// <summary>The debris and sparkle of mining.</summary>
public sealed class FieldBursts : Component
{
    private const float UsualRadius = 1.3f;

    public static FieldBursts instance = null!;

    public required BurstPool rubble;
    public required BurstPool shimmer;
    public required BurstPool chips;
    public required BurstPool glints;

    public void Shatter(Vector3 position, float radius, Color color)
    {
        rubble.Play(position, radius / UsualRadius, Color.White);
        shimmer.Play(position, radius / UsualRadius, color);
    }

    /// <summary>Knocks sparks off the side of a target that faces the ship.</summary>
    public void Chip(Vector3 position, float radius, Color color)
    {
        var toShip = ((ReferenceManager.instance.playerTransform?.Position ?? position) - position).Normalized;
        chips.Play(position + toShip * radius * 0.85f, 1, color);
    }

    public void Glint(Vector3 position, Color color) => glints.Play(position, 1, color);

    public void Clear()
    {
        foreach (var pool in (ReadOnlySpan<BurstPool>)[rubble, shimmer, chips, glints])
            pool.Clear();
    }

    protected override void OnCreate() => instance = this;
}
