namespace Vantor.Engine;

/// <summary>Fades an image or a label from one alpha to another.</summary>
public sealed class AlphaFeedback(Graphic target) : Feedback
{
    private float rest;

    public float From { get; init; }
    public float To { get; init; } = 1;

    protected internal override void Begin(FeedbackPlayer player) => rest = target.Alpha;

    protected internal override void Show(float progress) => target.Alpha = float.Lerp(From, To, progress);

    protected internal override void Restore() => target.Alpha = rest;
}
