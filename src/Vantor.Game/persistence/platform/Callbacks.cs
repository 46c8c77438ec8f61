namespace Vantor.Game;

/// <summary>Lets the platform's requests, which answer through a callback, be awaited.</summary>
internal static class Callbacks
{
    /// <summary>The first answer wins.</summary>
    public static Task<T> AnswerTo<T>(Action<Action<T>> request)
    {
        var completion = new TaskCompletionSource<T>();
        request(answer => completion.TrySetResult(answer));
        return completion.Task;
    }
}
