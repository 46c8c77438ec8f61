namespace Vantor.Engine;

/// <summary>One step of a <see cref="FeedbackPlayer"/>. All steps of a player start together.</summary>
public abstract class Feedback
{
    public float Duration { get; set; }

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

/// <summary>Runs an action: a sound, a burst of particles, a step of the game's own.</summary>
public sealed class EventFeedback(Action action) : Feedback
{
    protected internal override void Begin(FeedbackPlayer player) => Log.Guard(action, "A feedback's event");
}
