namespace Vantor.Platform;

/// <summary>Holds a service's work back until a later frame, as a network would.</summary>
public sealed class AnswerQueue
{
    private readonly Queue<Action> waiting = new();
    private int dueCount;

    public void Add(Action answer) => waiting.Enqueue(answer);

    /// <summary>Called once a frame: gives the answers that were already waiting at the last call.</summary>
    public void DeliverDue()
    {
        while (dueCount > 0)
        {
            dueCount--;
            waiting.Dequeue()();
        }

        dueCount = waiting.Count;
    }

    /// <summary>Gives every answer now, also those to the requests that they lead to.</summary>
    public void Drain()
    {
        dueCount = 0;
        while (waiting.TryDequeue(out var answer))
            answer();
    }
}
