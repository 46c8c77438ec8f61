namespace Vantor.Game;

/// <summary>
/// The one pause of game time and sound, held for as long as the menu or the application asks for it.
/// </summary>
public sealed class GameplayPauseController : Component
{
    private float previousTimeScale;
    private bool previousListenerPause;
    private int stateChangedFrame = -1;
    private bool menuPaused;

    public event Action<bool>? StateChanged;

    public bool AutomaticPauseRequested { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Also true in the frame of a resume, so that the press that resumed does nothing else.</summary>
    public bool BlocksGameplayThisFrame => IsPaused || stateChangedFrame == Time.Frame;

    public void SetPaused(bool paused) => Request(paused, AutomaticPauseRequested);

    public void RequestAutomaticPause() => Request(menuPaused, automatic: true);

    public void ClearAutomaticPause() => Request(menuPaused, automatic: false);

    protected override void OnDisable() => Request(byMenu: false, automatic: false);

    private void Request(bool byMenu, bool automatic)
    {
        (menuPaused, AutomaticPauseRequested) = (byMenu, automatic);
        var paused = byMenu || automatic;
        if (paused == IsPaused)
            return;

        if (paused)
            Hold();
        else
            Release();
        IsPaused = paused;
        stateChangedFrame = Time.Frame;
        StateChanged?.Invoke(paused);
    }

    private void Hold()
    {
        previousTimeScale = Time.Scale;
        previousListenerPause = AudioListener.Paused;
        AudioSourcePool.instance.SetGameplayPaused(true);
        Time.Scale = 0;
        AudioListener.Paused = true;
    }

    private void Release()
    {
        Time.Scale = previousTimeScale;
        AudioListener.Paused = previousListenerPause;
        AudioSourcePool.instance.SetGameplayPaused(false);
    }
}
