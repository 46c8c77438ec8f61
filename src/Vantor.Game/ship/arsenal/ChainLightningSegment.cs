/*
 * Draws one jump of a chain from start to end. Strike lays out the bolt once, shows the object and
 * starts the particles; OnUpdate then only dims it, and hands it back to the manager's pool when
 * segmentDuration has passed. Fade reads its colour from the particles' tint, so Strike sets the
 * tint before it calls Fade.
 */
namespace Vantor.Game;

/// <summary>The bolts of all chains.</summary>
public sealed class ChainLightningPool : PoolBaseClass<ChainLightningSegment>;

/// <summary>One jump of a chain: lightning is drawn jagged, plasma as a wave.</summary>
public sealed class ChainLightningSegment : Component
{
    public const int Points = 21;

    private const float Height = 6;
    private const float Amplitude = 0.55f;

    /// <summary>Shares its positions with <see cref="core"/>.</summary>
    public required LineRenderer halo;

    public required LineRenderer core;
    public required ParticleSystem ps;

    private float age;

    public void Strike(Vector3 start, Vector3 end, bool isPlasma)
    {
        var span = (end - start) with { Y = 0 };
        // The swing is a tenth of the jump's length, up to Amplitude: a jump of 3 sways by 0.3,
        // one of 8 by 0.55.
        var side = Vector3.Cross(Vector3.Up, span).Normalized * MathF.Min(Amplitude, span.Length() / 10);
        var phase = Rng.Looks.Value() * MathF.Tau;
        for (var i = 0; i < Points; i++)
        {
            var along = i / (Points - 1f);
            var swing = isPlasma ? MathF.Sin(phase + along * 2.5f * MathF.Tau) : Rng.Looks.Range(-1.5f, 1.5f);
            // Pins the bolt to both of its ends: the taper is 0 there, 0.5 a tenth of the way in,
            // and 1 from a fifth onwards.
            var taper = MathF.Min(1, 5 * MathF.Min(along, 1 - along));
            halo.Positions[i] = (start + span * along + side * swing * taper) with { Y = Height };
        }

        Transform.Position = start + span / 2;
        Transform.Rotation = Quaternion.LookRotation(span);
        ps.ShapeScale = new Vector3(1, 1, span.Length());
        ps.Tint = isPlasma ? AmmoColors.Of(AmmoType.Plasma) : AmmoColors.Electric;
        age = 0;
        Fade(1);
        Object.SetActive(true);
        ps.Play();
    }

    protected override void OnUpdate()
    {
        var manager = ChainLightningManager.instance;
        age += Time.Delta;
        Fade(1 - Ease.InQuad.At(Maths.Clamp01(age / manager.segmentDuration)));
        if (age >= manager.segmentDuration)
            manager.segments.ReturnObject(this);
    }

    private void Fade(float alpha)
    {
        halo.Color = ps.Tint.WithAlpha(0.6f * alpha);
        core.Color = Color.White.WithAlpha(alpha);
    }
}
