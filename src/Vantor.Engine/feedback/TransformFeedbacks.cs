namespace Vantor.Engine;

/// <summary>A feedback that moves a transform away from the placement it finds it in.</summary>
public abstract class TransformFeedback : Feedback
{
    /// <summary>What is moved; the player's own object unless set.</summary>
    public Transform? Target { get; set; }

    protected Transform Moved { get; private set; } = null!;

    protected internal override void Begin(FeedbackPlayer player) => Moved = Target ?? player.Transform;
}

/// <summary>
/// Multiplies the scale by 1 + <see cref="Amount"/> × <see cref="Curve"/>; a springy punch by default.
/// </summary>
public sealed class ScaleFeedback : TransformFeedback
{
    private Vector3 rest;

    public Vector3 Amount { get; set; } = new(0.2f);
    public Func<float, float> Curve { get; set; } = static t => Easing.Spring(t, swings: 2);

    /// <summary>Grows from nothing with a little overshoot.</summary>
    public static ScaleFeedback PopIn(float duration, Transform? target = null) =>
        new()
        {
            Duration = duration,
            Target = target,
            Amount = -Vector3.One,
            Curve = static t => 1 - Ease.OutBack.At(t),
        };

    protected internal override void Begin(FeedbackPlayer player)
    {
        base.Begin(player);
        rest = Moved.LocalScale;
    }

    protected internal override void Show(float progress) =>
        Moved.LocalScale = rest * (Vector3.One + Amount * Curve(progress));

    protected internal override void Restore() => Moved.LocalScale = rest;
}

/// <summary>Rocks the rotation to and fro until it settles.</summary>
public sealed class RotationSpringFeedback : TransformFeedback
{
    private Quaternion rest;

    public Vector3 Degrees { get; set; } = new(0, 0, 5);
    public float Swings { get; set; } = 4;

    protected internal override void Begin(FeedbackPlayer player)
    {
        base.Begin(player);
        rest = Moved.LocalRotation;
    }

    protected internal override void Show(float progress) =>
        Moved.LocalRotation = rest * Quaternion.Euler(Degrees * Easing.Spring(progress, Swings));

    protected internal override void Restore() => Moved.LocalRotation = rest;
}

/// <summary>Trembles the position, less and less. It only adds an offset, so the target may keep moving.</summary>
public sealed class ShakeFeedback : TransformFeedback
{
    private Vector3 offset;
    private Vector3 phase;

    /// <summary>The widest swing on each axis.</summary>
    public Vector3 Range { get; set; } = new(0.1f);

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 18;

    protected internal override void Begin(FeedbackPlayer player)
    {
        base.Begin(player);
        phase = Rng.Looks.InsideUnitSphere() * MathF.PI;
    }

    protected internal override void Show(float progress)
    {
        // Each axis swings at a rate of its own, or the tremble would be a straight line.
        var angles = phase + new Vector3(1, 1.31f, 0.79f) * (progress * Duration * Frequency * MathF.Tau);
        MoveTo(Vector3.Sin(angles) * Range * (1 - progress));
    }

    protected internal override void Restore() => MoveTo(Vector3.Zero);

    private void MoveTo(Vector3 newOffset)
    {
        Moved.LocalPosition += newOffset - offset;
        offset = newOffset;
    }
}
