namespace Vantor.Engine;

/// <summary>The kinds of particle that play together as one effect.</summary>
public sealed record ParticleEffect(params ParticleSettings[] Layers)
{
    /// <summary>How long one run emits; by default until its last burst has died.</summary>
    public float Duration { get; init; } = Layers.Max(layer => layer.Delay + layer.Lifetime.Max);

    public bool IsLooping { get; init; }
}
