namespace Vantor.Engine;

/// <summary>Plays a list of small effects as the answer to something. Playing makes no garbage.</summary>
public sealed class FeedbackPlayer : Component
{
    private const float Tolerance = 1e-5f;

    private static readonly List<FeedbackPlayer> playing = [];

    private float elapsed;
    private bool isListed;
    private int playCount;

    public required Feedback[] Steps { get; init; }
    public bool RealTime { get; set; }
    public bool PlayOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>The world point that the current play is about.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The first step of a kind.</summary>
    public T Step<T>() where T : Feedback
    {
        foreach (var step in Steps)
        {
            if (step is T match)
                return match;
        }

        throw new InvalidOperationException($"The feedback of '{Object.Path}' has no {typeof(T).Name}.");
    }

    public void Play() => Play(Transform.Position);

    /// <summary>Starts over, at once. An inactive player does nothing.</summary>
    public void Play(Vector3 position)
    {
        if (!IsActiveAndEnabled)
            return;
        Stop();
        Position = position;
        foreach (var step in Steps)
            step.Phase = FeedbackPhase.Waiting;
        IsPlaying = true;
        if (!isListed)
            playing.Add(this);
        isListed = true;
        Seek(0);
    }

    /// <summary>Undoes the steps that are under way; finished ones keep their result.</summary>
    public void Stop() => Undo(finishedToo: false);

    /// <summary>Stops, and undoes everything that the last play did.</summary>
    public void Restore() => Undo(finishedToo: true);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var player = playing[i];
            if (player.IsPlaying)
                player.Seek(player.elapsed + (player.RealTime ? Time.RealDelta : Time.Delta));
        }

        playing.RemoveAll(static player => !(player.isListed = player.IsPlaying));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Undo(bool finishedToo)
    {
        IsPlaying = false;
        playCount++;
        for (var i = Steps.Length - 1; i >= 0; i--)
        {
            var step = Steps[i];
            if (step.Phase == FeedbackPhase.Finished && !finishedToo)
                continue;
            if (step.Phase >= FeedbackPhase.Running)
                step.Restore();
            step.Phase = FeedbackPhase.Idle;
        }
    }

    private void Seek(float time)
    {
        elapsed = time;
        var thisPlay = playCount;
        var hasMore = false;
        foreach (var step in Steps)
        {
            if (step.Phase == FeedbackPhase.Waiting)
            {
                step.Phase = FeedbackPhase.Running;
                step.Begin(this);

                // An event may have stopped or restarted this very player.
                if (playCount != thisPlay)
                    return;
            }

            if (step.Phase == FeedbackPhase.Running)
                Show(step, time);
            hasMore |= step.Phase == FeedbackPhase.Running;
        }

        IsPlaying = hasMore;
    }

    private static void Show(Feedback step, float played)
    {
        var isOver = played >= step.Duration - Tolerance;
        step.Show(isOver ? 1 : played / step.Duration);
        if (isOver)
            step.Phase = FeedbackPhase.Finished;
    }
}
