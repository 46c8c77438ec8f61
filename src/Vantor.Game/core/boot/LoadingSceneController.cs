/*
 * Runs the boot as one asynchronous sequence. While the splash plays, the shaders compile and the
 * target scene loads without being activated; the loading view then names each further stage.
 * Activation waits until the save mount point and the save comparison are settled or have run out
 * of time. Conditions are polled once a frame through WaitAsync, and the loading root goes only
 * after MainSceneStartupReadySignal reports ready.
 */
namespace Vantor.Game;

/// <summary>Brings the main scene up behind the splash and the loading view, then removes the boot scene.</summary>
public sealed class LoadingSceneController : Component
{
    public required SceneDefinition targetScene;
    public required SceneObject loadingRoot;
    public required SplashScreenController splashScreen;
    public required LoadingScreenView loadingView;
    public required ShaderPrewarmer shaderPrewarmer;
    public float minimumLoadingDurationSeconds = 2;

    // Below zero a wait has no limit.
    public float platformReadyTimeoutSeconds = 15;
    public float saveSyncTimeoutSeconds = 30;
    public float sceneActivationTimeoutSeconds = 10;

    private readonly StartupSessionStore store = new();

    protected override void OnStart() => BootAsync().Forget();

    private async Task BootAsync()
    {
        // The root has to outlive the change of scene, which is why it is destroyed by hand at the
        // end.
        Scenes.KeepAcrossScenes(loadingRoot);
        loadingView.Hide();
        var startedAt = Time.RealNow;
        // The flag is static and may still be true from an earlier start, which would end the last
        // wait at once.
        MainSceneStartupReadySignal.ResetReadyState();
        try
        {
            splashScreen.Play();

            // Begun now, the compiling fits into the time for which the two views have to stay up anyway.
            var warmUp = shaderPrewarmer.PrewarmAsync(Lifetime);
            // Not awaited yet, so that the loading shares its time with the splash.
            var loading = LoadTargetSceneAsync();
            await WaitAsync(() => !splashScreen.IsPlaying);

            loadingView.Show(isFirstLaunch: !store.HasCompletedStartup);
            await Clock.NextFrame(Lifetime);

            var load = await loading;
            // The minimum counts from the start of the boot, splash included: with 2 seconds and a
            // splash of 3, only the building of the scene is left to wait for.
            await WaitAsync(() =>
                load.Progress >= SceneLoad.BuiltProgress && Time.RealNow - startedAt >= minimumLoadingDurationSeconds);

            await AnnounceAsync("Checking saved progress…");
            await WaitForStartupPrerequisitesAsync();

            await AnnounceAsync("Preparing graphics…");
            await warmUp;

            await AnnounceAsync("Finishing setup…");
            await ActivateTargetSceneAsync(load);
            await WaitAsync(() => MainSceneStartupReadySignal.IsReady);

            // Reached only once the title is ready, so a start-up that fails before this leaves
            // the record as it was.
            store.MarkCompleted();

            // Destruction waits for the end of the frame, which would be drawn as a bare background.
            loadingRoot.SetActive(false);
            loadingRoot.Destroy();
        }
        finally
        {
            // This also runs when the boot fails or is cancelled, by which time the view may have
            // been destroyed.
            if (!loadingView.IsDestroyed)
                loadingView.Hide();
        }
    }

    /// <summary>
    /// NotStarted counts as pending too; otherwise the wait would be over before the comparison had
    /// begun.
    /// </summary>
    private static bool IsSaveSyncStarting() =>
        SaveSyncManager.State is SaveSyncManager.SyncState.NotStarted or SaveSyncManager.SyncState.Syncing;

    private static void LogGivingUp(string problem, float seconds) =>
        Log.Error($"{problem} after {seconds:0.#} seconds. Continuing boot so the loading screen cannot deadlock.");

    private async Task<SceneLoad> LoadTargetSceneAsync()
    {
        await WaitAsync(() => HeadStart.IsArtReady);
        var load = Scenes.LoadInBackground(targetScene);
        // Keeps the built scene back until ActivateTargetSceneAsync allows it, after the saves and
        // the shaders.
        load.AllowActivation = false;
        return load;
    }

    private async Task WaitForStartupPrerequisitesAsync()
    {
        if (PlatformBase.MountPoint is null)
            Log.Info("[Platform] Waiting for the save mount point.");
        // Running out of time is logged and the boot goes on; with the default limits the two
        // waits here take about 15 + 30 = 45 seconds at worst.
        if (!await WaitAsync(() => PlatformBase.MountPoint is not null, platformReadyTimeoutSeconds))
            LogGivingUp("[Platform] Save mount point was not ready", platformReadyTimeoutSeconds);

        if (IsSaveSyncStarting())
            Log.Info("[CloudSave] Waiting for local/cloud save comparison.");
        if (!await WaitAsync(() => !IsSaveSyncStarting(), saveSyncTimeoutSeconds))
            LogGivingUp("[CloudSave] Initial synchronization did not finish", saveSyncTimeoutSeconds);
    }

    private async Task ActivateTargetSceneAsync(SceneLoad load)
    {
        load.AllowActivation = true;
        if (!await WaitAsync(() => load.IsDone, sceneActivationTimeoutSeconds))
            Log.Error(
                $"Scene '{targetScene.Name}' did not activate after {sceneActivationTimeoutSeconds:0.#} seconds.");
    }

    private Task AnnounceAsync(string stage)
    {
        loadingView.SetStage(stage);
        // The frame gives the new text a chance to be drawn before the next step begins.
        return Clock.NextFrame(Lifetime);
    }

    /// <summary>Lets frames pass until the condition holds; false when the time ran out first.</summary>
    private async Task<bool> WaitAsync(Func<bool> condition, float timeoutSeconds = -1)
    {
        var startedAt = Time.RealNow;
        while (!condition() && !HasTimedOut(startedAt, timeoutSeconds))
            await Clock.NextFrame(Lifetime);
        // The condition is asked once more after the loop, so it must be cheap and free of side
        // effects. One that holds from the start returns true without a frame passing.
        return condition();
    }

    /// <summary>
    /// A limit of 0 gives up after the first check, 15 after 15 real seconds, and -1 never.
    /// </summary>
    private static bool HasTimedOut(double startedAt, float timeout) =>
        timeout >= 0 && Time.RealNow - startedAt >= timeout;
}
