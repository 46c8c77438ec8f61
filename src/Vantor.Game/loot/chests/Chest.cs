/*
 * Animates a chest by running one tween at a time, held in move, mostly on the body's local
 * transform. MultiboxManager calls Drop, Strain, Burst and Sink in that order, and Hide brings the
 * chest back to a closed, dark state. Strain and Burst first stop the tween before theirs, because
 * two at once would both write the model's scale. Strain also sets the lamp colour that Glow
 * reads, so Burst relies on it.
 */
namespace Vantor.Game;

/// <summary>One chest on the dais, and its moves from the drop to the descent into the floor.</summary>
public sealed class Chest : Component
{
    private const float LampIntensity = 3.5f;

    public required MeshRenderer body;
    public required MeshRenderer lid;
    public required Light lamp;
    public required ParticleSystem impactParticleSystem;
    public required ParticleSystem strainParticleSystem;
    public required ParticleSystem openParticleSystem;
    public required ParticleSystem openChestLateParticleSystem;

    public float yOffsetDistance;
    public float introTweenDuration;
    public float lidOpenTime;
    public float lidOpenAngle;
    public float lootboxDescentTime;
    public Vector3 squashScale;

    private Tween? move;

    public Vector3 Lock => body.Transform.TransformPoint(new Vector3(0, 0.95f, -1.1f));
    public Vector3 Mouth => body.Transform.TransformPoint(new Vector3(0, 1.5f, 0));

    private Transform Model => body.Transform;

    public void Drop(float delay, Action landed)
    {
        Hide();
        Object.SetActive(true);
        // Dividing by the chest's own scale keeps the drop height the same for all layouts: at an
        // offset of 10 and a scale of 0.5, the local 20 comes out as 10 again. The scale must
        // therefore be set, and not zero, before the call.
        Model.LocalPosition = Vector3.Up * yOffsetDistance / Transform.LocalScale.Y;
        Model.LocalScale = new Vector3(0.85f, 1.25f, 0.85f);
        move = Model.TweenLocalY(0, introTweenDuration).WithEase(Ease.Linear).WithDelay(delay).OnComplete(() =>
        {
            impactParticleSystem.Play();
            move = Tweens.Number(0, 1, 0.55f, t => Squash(1.2f * Wobble(t))).WithEase(Ease.Linear);
            landed();
        });
    }

    /// <summary>Crouches, rattles and glows as if about to burst.</summary>
    public void Strain(float seconds, Color color, float brightness)
    {
        move?.Kill();
        lamp.Color = color.Shade(brightness);
        strainParticleSystem.Tint = color.WithAlpha(brightness);
        openParticleSystem.Tint = openChestLateParticleSystem.Tint = Color.White.WithAlpha(brightness);
        strainParticleSystem.Play();
        move = Tweens.Number(0, 1, seconds, t =>
        {
            Squash(t);
            // t * seconds is the time elapsed, so the rattle keeps its pace of 75 radians a second
            // however long the strain lasts, while its swing grows with t.
            var rattle = MathF.Sin(t * seconds * 75) * t;
            Model.LocalEulerAngles = new Vector3(0, 0, 3.5f * rattle);
            lid.Transform.LocalEulerAngles = new Vector3(9 * MathF.Abs(rattle), 0, 0);
            Glow(0.22f * t * t * t);
            lamp.Intensity = LampIntensity * t;
        }).WithEase(Ease.Linear);
    }

    public void Burst()
    {
        const float Seconds = 0.6f;
        move?.Kill();
        Model.LocalRotation = Quaternion.Identity;
        openParticleSystem.Play();
        openChestLateParticleSystem.Play();
        move = Tweens.Number(0, 1, Seconds, t =>
        {
            Squash(-Wobble(t));
            // The lid runs on its own clock: with a lidOpenTime of 0.3 it is fully open at t =
            // 0.5, and the clamp holds it there.
            var lift = Ease.OutBack.At(Maths.Clamp01(t * Seconds / lidOpenTime));
            lid.Transform.LocalEulerAngles = new Vector3(lidOpenAngle * lift, 0, 0);
            Glow(0.25f * Maths.Clamp01(1 - 5 * t));
        }).WithEase(Ease.Linear);
    }

    public void Sink()
    {
        move?.Complete();
        move = Tweens.Number(0, 1, lootboxDescentTime, t =>
        {
            Model.LocalPosition = Vector3.Up * -4.2f * t;
            lamp.Intensity = LampIntensity * (1 - t);
        }).WithEase(Ease.InQuad).OnComplete(() => body.Object.SetActive(false));
    }

    public void Hide()
    {
        move?.Kill();
        Object.SetActive(false);
        // Sink leaves the body switched off, so without this it would be missing from the next
        // Drop.
        body.Object.SetActive(true);
        Model.LocalRotation = lid.Transform.LocalRotation = Quaternion.Identity;
        lamp.Intensity = 0;
        Glow(0);
    }

    /// <summary>Starts at full swing and dies away.</summary>
    private static float Wobble(float t) => MathF.Cos(t * 4 * MathF.PI) * (1 - t) * (1 - t);

    /// <summary>
    /// Amounts outside 0 to 1 overshoot: with a squashed height of 0.8, an amount of 1.2 gives 0.76
    /// and one of -1 stretches to 1.2.
    /// </summary>
    private void Squash(float amount) => Model.LocalScale = Vector3.One + (squashScale - Vector3.One) * amount;

    private void Glow(float strength) => body.Flash = lid.Flash = lamp.Color.WithAlpha(strength);
}
