using System.Text;

namespace Vantor.Game;

public static partial class SaveSyncManager
{
    /// <summary>
    /// The newest save that the cloud does not have yet. Like all state here it is the main thread's alone.
    /// </summary>
    private static SaveCandidate? _queuedLocalSave;

    private const double FirstRetrySeconds = 5;
    private const double LongestRetrySeconds = 300;

    private static bool _uploadLoopRunning;

    /// <summary>Uploads that failed in a row. While there are any, the failed state lets the next save try.</summary>
    private static int _failedUploads;

    /// <summary>The real time before which no upload is tried again: a service that is down is not hammered.</summary>
    private static double _uploadRetryTime;

    /// <summary>Ends when the cloud call that was asked for last has ended.</summary>
    private static Task lastCloudCall = Task.CompletedTask;

    private static bool CanUpload =>
        _cloudProvider is not null
        && (State == SyncState.Ready || (State == SyncState.Failed && _failedUploads > 0))
        && _queuedLocalSave?.ProfileIdentity == _cloudIdentity;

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
            if (_uploadRetryTime > Time.RealNow)
                await Clock.RealSeconds(_uploadRetryTime - Time.RealNow);
            while (CanUpload && await UploadQueuedSaveAsync(_cloudProvider!, _queuedLocalSave!.Value))
            {
            }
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

    /// <summary>False when the upload failed, which ends the loop until the next save or launch.</summary>
    private static async Task<bool> UploadQueuedSaveAsync(ICloudSaveProvider provider, SaveCandidate save)
    {
        _queuedLocalSave = null;
        if (save.OwnerId != _cloudIdentity.OwnerId)
        {
            Log.Warning("A queued save was not uploaded because its owner does not match the cloud account.");
            return true;
        }

        var result = await CommitCloudFileAsync(provider, save.Content);
        if (!result.IsSuccess)
        {
            Log.Warning(FormatCloudFailure("uploading a queued local save", result.Status, result.ErrorMessage));
            NoteFailedUpload(save);
            SetState(SyncState.Failed);
            return false;
        }

        if (save.ProfileIdentity == _cloudIdentity)
        {
            CloudCandidate = save;
            CloudAgreement.Remember(save.ProfileIdentity, save.Content);
        }

        // A synchronisation that failed meanwhile has forgotten the failed uploads, and keeps its own state.
        var isRecovered = _failedUploads > 0 && State == SyncState.Failed;
        ForgetFailedUploads();
        if (isRecovered)
            SetState(SyncState.Ready);
        return true;
    }

    /// <summary>
    /// Keeps a save that did not reach the cloud for the next try, unless a newer one waits, and makes the pause before
    /// that try longer with each failure in a row.
    /// </summary>
    private static void NoteFailedUpload(SaveCandidate save)
    {
        _queuedLocalSave ??= save;
        _failedUploads++;
        var pause = Math.Min(LongestRetrySeconds, FirstRetrySeconds * Math.Pow(2, _failedUploads - 1));
        _uploadRetryTime = Time.RealNow + pause;
    }

    /// <summary>A new synchronisation decides afresh what the cloud needs.</summary>
    private static void ForgetFailedUploads() => (_failedUploads, _uploadRetryTime) = (0, 0);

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
