/*
 * Runs one game from construction to disposal. The constructor snapshots the statics, then hands
 * the options to the engine's static classes. RunFrame, called once per frame, takes clock, input,
 * physics, callbacks and layout through a fixed order. Dispose closes the scenes and puts the
 * statics back, so that another host can be built.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>Owns the clock and runs the frames of one game. A process holds one host at a time.</summary>
public sealed class GameHost : IDisposable
{
    private static bool isOpen;

    private readonly StaticState statics;
    private readonly MainThreadContext mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool isClosed;

    /// <param name="options">The game's surroundings.</param>
    /// <param name="gameAssemblies">The assemblies, beside the engine, whose statics belong to this game.</param>
    public GameHost(HostOptions options, params Assembly[] gameAssemblies)
    {
        if (isOpen)
            throw new InvalidOperationException("Another game is still open in this process.");
        // Taken before isOpen is set, so the snapshot holds false; Restore in Dispose thereby also
        // lets the next host open.
        statics = StaticState.Capture([typeof(GameHost).Assembly, .. gameAssemblies]);
        isOpen = true;

        SynchronizationContext.SetSynchronizationContext(mainThread);
        Log.Sink = options.Log;
        Application.Open(options);
        Rng.Seed(options.Seed);
        Screen.Resize(options.Width, options.Height);
        Preferences.Open(options.PreferencesFile);
        Lifecycle.Open();
        Scenes.Open();
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>; headless, there is nothing to draw.</summary>
    public void RunFrame(double seconds, Action? draw = null)
    {
        // Set again each frame, as the caller may have changed the thread's context in between;
        // awaits in game code post their continuations here for RunPosted.
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Time.Advance(seconds);
        Scenes.AdvanceLoading();
        Input.Update();
        EventSystem.Update();

        while (Time.TakeFixedStep())
        {
            Lifecycle.Run(Callback.FixedUpdate);
            Physics.Step();
            Physics2D.Step();
        }

        Lifecycle.StartNewComponents();
        Lifecycle.Run(Callback.Update);

        Routines.Resume();
        Clock.ResumeWaiters();
        mainThread.RunPosted();
        Tweens.Advance();
        FeedbackPlayer.AdvanceAll();

        // Catches components added since the first call, say by Update or a routine, before
        // LateUpdate runs.
        Lifecycle.StartNewComponents();
        Lifecycle.Run(Callback.LateUpdate);
        Layout.Rebuild();

        draw?.Invoke();

        Lifecycle.DestroyQueuedObjects();
    }

    public void Resize(int width, int height) => Screen.Resize(width, height);

    public void SetFocus(bool hasFocus) => Application.SetFocus(hasFocus);

    public void SetSuspended(bool isSuspended) => Application.SetSuspended(isSuspended);

    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        Application.AnnounceQuit();
        Scenes.Close();
        // Must follow the two calls above: it also resets the subscribers of Application.Quitting,
        // which would then never hear of the close.
        statics.Restore();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}
