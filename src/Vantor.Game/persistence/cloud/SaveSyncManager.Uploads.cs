using System.Text;

namespace Vantor.Game;

public static partial class SaveSyncManager
{
    /// <summary>
    /// The newest save that the cloud does not have yet. Like all state here it is the main thread's alone.
    /// </summary>
    private static SaveCandidate? _queuedLocalSave;

    private static bool _uploadLoopRunning;

    /// <summary>Ends when the cloud call that was asked for last has ended.</summary>
    private static Task lastCloudCall = Task.CompletedTask;

    private static bool CanUpload =>
        _cloudProvider is not null && State == SyncState.Ready && _queuedLocalSave?.ProfileIdentity == _cloudIdentity;

    /// <summary>Takes a text that was just written to the active profile. Saving never waits for the cloud.</summary>
    public static void QueueLocalSave(string text, SaveSystem.SaveData record)
    {
        LocalCandidate = CreateCandidate(text, record, null, SaveProfileManager.ActiveIdentity);
        _queuedLocalSave = LocalCandidate;
        TryStartQueuedUpload();
    }

    private static void TryStartQueuedUpload()
    {
        if (!_uploadLoopRunning && CanUpload)
            UploadQueuedLocalSavesAsync().Forget();
    }

    private static async Task UploadQueuedLocalSavesAsync()
    {
        _uploadLoopRunning = true;
        try
        {
            while (CanUpload)
                await UploadQueuedSaveAsync(_cloudProvider!, _queuedLocalSave!.Value);
        }
        catch (Exception exception)
        {
            Log.Warning($"Queued cloud save failed: {exception}");
            SetState(SyncState.Failed);
        }
        finally
        {
            _uploadLoopRunning = false;
        }
    }

    private static async Task UploadQueuedSaveAsync(ICloudSaveProvider provider, SaveCandidate save)
    {
        _queuedLocalSave = null;
        if (save.OwnerId != _cloudIdentity.OwnerId)
        {
            Log.Warning("A queued save was not uploaded because its owner does not match the cloud account.");
            return;
        }

        var result = await CommitCloudFileAsync(provider, save.Content);
        if (!result.IsSuccess)
        {
            _queuedLocalSave ??= save;
            Log.Warning(FormatCloudFailure("uploading a queued local save", result.Status, result.ErrorMessage));
            SetState(SyncState.Failed);
        }
        else if (save.ProfileIdentity == _cloudIdentity)
        {
            CloudCandidate = save;
        }
    }

    private static Task<CloudSaveLoadResult> LoadCloudFileAsync(ICloudSaveProvider provider) =>
        InTurnAsync("loading", () => provider.LoadFileAsync(MainSaveFilename), CloudSaveLoadResult.FromStatus);

    private static Task<CloudSaveOperationResult> CommitCloudFileAsync(ICloudSaveProvider provider, string text) =>
        InTurnAsync(
            "committing",
            () => provider.CommitFileAsync(MainSaveFilename, Encoding.UTF8.GetBytes(text), SaveDescription),
            CloudSaveOperationResult.FromStatus);

    /// <summary>Lets one cloud call run at a time, and turns an exception into a failed result.</summary>
    private static async Task<T> InTurnAsync<T>(
        string activity, Func<Task<T>> call, Func<CloudSaveStatus, string, T> failed)
    {
        var earlierCall = lastCloudCall;
        var turn = new TaskCompletionSource();
        lastCloudCall = turn.Task;
        await earlierCall;
        try
        {
            return await call();
        }
        catch (Exception exception)
        {
            Log.Error($"Cloud save provider threw while {activity}: {exception}");
            return failed(CloudSaveStatus.Failed, exception.Message);
        }
        finally
        {
            turn.SetResult();
        }
    }
}
