namespace Vantor.Game;

/// <summary>A token that runs its action the first time it is disposed, on whichever thread that is.</summary>
public sealed class CallbackDisposable(Action? action) : IDisposable
{
    public static readonly CallbackDisposable None = new(null);

    private Action? pending = action;

    public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke();
}
