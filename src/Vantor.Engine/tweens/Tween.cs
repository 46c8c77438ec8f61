namespace Vantor.Engine;

/// <summary>A change spread over time. It starts by itself, in game time, with a quadratic ease-out.</summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = int.MaxValue;

    private const float Tolerance = 1e-5f;

    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private float delay;
    private int loops = 1;
    private bool swingsBack;
    private bool isRealTime;
    private bool hasBegun;
    private double elapsed;
    private Action? completed;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        Tweens.Add(this);
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The seconds that it takes in all, with its delay and loops.</summary>
    public float TotalDuration => delay + Duration * loops;

    internal object? Target { get; }
    internal bool IsInSequence { get; set; }
    private protected float Duration { get; set; }

    public Tween WithEase(Ease curve, float backOvershoot = Easing.DefaultOvershoot)
    {
        (ease, overshoot) = (curve, backOvershoot);
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        isRealTime = realTime;
        return this;
    }

    /// <summary>
    /// Plays <paramref name="count"/> times; with <paramref name="backAndForth"/> every second time in reverse.
    /// </summary>
    public Tween Looping(int count, bool backAndForth = false)
    {
        (loops, swingsBack) = (count, backAndForth);
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is; no callback runs.</summary>
    public virtual void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the callbacks.</summary>
    public void Complete() => Seek(TotalDuration);

    internal void Advance() => Seek(elapsed += isRealTime ? Time.RealDelta : Time.Delta);

    internal void Seek(double time)
    {
        var played = time - delay;
        if (!IsActive || played < -Tolerance)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time >= TotalDuration - Tolerance;
        var turns = Math.Max(0, played / Duration);
        var loop = isOver ? loops - 1 : (int)turns;
        var progress = isOver ? 1 : (float)(turns - loop);
        Show(swingsBack && loop % 2 == 1 ? 1 - progress : progress);
        if (!isOver || !IsActive)
            return;
        IsActive = false;
        completed?.Invoke();
    }

    /// <summary>Runs when the delay is over, which is when a tween learns where it starts from.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);

    private protected float Eased(float progress) => ease.At(progress, overshoot);
}

/// <summary>Takes one value of a target from wherever it is to a goal.</summary>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> get,
    Action<TTarget, TValue> set,
    TValue goal,
    Func<TValue, TValue, float, TValue> blend,
    float duration) : Tween(target, duration)
{
    private readonly TTarget subject = target;
    private TValue start = default!;

    private protected override void Begin() => start = get(subject);

    private protected override void Show(float progress) => set(subject, blend(start, goal, Eased(progress)));
}
