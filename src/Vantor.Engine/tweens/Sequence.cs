namespace Vantor.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. It plays once and starts by itself; set a tween up before adding it.
/// </summary>
public sealed class Sequence() : Tween(null, 0)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastAppendedAt;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsInSequence = true;

        // Kept in order of their starts, so that a long frame still plays them in turn.
        parts.Insert(parts.FindLastIndex(part => part.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    public override void Kill()
    {
        base.Kill();
        foreach (var part in parts)
            part.Tween.Kill();
    }

    private protected override void Show(float progress)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            var (start, tween) = parts[i];
            tween.Seek(progress >= 1 ? tween.TotalDuration : progress * Duration - start);
        }
    }
}
