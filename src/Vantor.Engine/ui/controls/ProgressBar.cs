namespace Vantor.Engine;

/// <summary>
/// A bar that marks each gain or loss with a trail, which the fill then closes. It moves in game time.
/// </summary>
public sealed class ProgressBar : Component
{
    private const float LossLingers = 0.25f;
    private const float CatchUpRate = 10;
    private const float SlowestCatchUp = 0.1f;

    private float lagging;
    private float wait;

    public required Image Fill { get; init; }

    /// <summary>Lies behind the fill, and shows the stretch between the former value and the new one.</summary>
    public required Image Trail { get; init; }

    /// <summary>Played on every change.</summary>
    public FeedbackPlayer? Bump { get; set; }

    /// <summary>The share that is filled, from 0 to 1.</summary>
    public float Value { get; private set; }

    public void Set(float share)
    {
        share = Constrain(share);
        if (share == Value)
            return;
        wait = share < Value && lagging == Value ? LossLingers : 0;
        Value = share;
        if (IsActiveAndEnabled)
            Bump?.Play();
        else
            lagging = share;
        Show();
    }

    public void SetAtOnce(float share)
    {
        lagging = Value = Constrain(share);
        Show();
    }

    protected override void OnUpdate()
    {
        if (lagging == Value || (wait -= Time.Delta) > 0)
            return;
        var speed = SlowestCatchUp + MathF.Abs(Value - lagging) * CatchUpRate;
        lagging = Maths.MoveTowards(lagging, Value, speed * Time.Delta);
        Show();
    }

    protected override void OnDisable() => SetAtOnce(Value);

    private static float Constrain(float share) => float.IsNaN(share) ? 0 : Maths.Clamp01(share);

    private void Show()
    {
        Fill.FillAmount = MathF.Min(Value, lagging);
        Trail.FillAmount = lagging == Value ? 0 : MathF.Max(Value, lagging);
        Trail.FillOrigin = Fill.FillOrigin;
    }
}
