namespace Vantor.Engine;

/// <summary>One step of a <see cref="FeedbackPlayer"/>. Steps start together unless a pause stands between them.</summary>
public abstract class Feedback
{
    /// <summary>A step that is not active is skipped, and takes no time.</summary>
    public bool Active { get; set; } = true;

    public float Delay { get; set; }
    public float Duration { get; set; }

    internal float StartsAt { get; set; }
    internal FeedbackPhase Phase { get; set; }

    protected internal virtual void Begin(FeedbackPlayer player)
    {
    }

    /// <summary>Shows the step at a share of its duration; the last call is always with 1.</summary>
    protected internal virtual void Show(float progress)
    {
    }

    /// <summary>Puts back what the step changed.</summary>
    protected internal virtual void Restore()
    {
    }
}

internal enum FeedbackPhase { Idle, Waiting, Running, Finished }

/// <summary>Holds back the steps after it for its duration.</summary>
public sealed class PauseFeedback : Feedback
{
    /// <summary>Counts from the end of all earlier steps instead of from their start.</summary>
    public bool Holding { get; init; }
}

/// <summary>Runs an action: a sound, a burst of particles, a step of the game's own.</summary>
public sealed class EventFeedback(Action action) : Feedback
{
    protected internal override void Begin(FeedbackPlayer player) => Log.Guard(action, "A feedback's event");
}
