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

    /// <summary>Commits that another device may come before, one after another, before the upload counts as failed.</summary>
    private const int MostCommitsInARace = 3;

    private static bool _uploadLoopRunning;

    /// <summary>Uploads that failed in a row. While there are any, the failed state lets the next save try.</summary>
    private static int _failedUploads;

    /// <summary>The real time before which no upload is tried again: a service that is down is not hammered.</summary>
    private static double _uploadRetryTime;

    /// <summary>Whether the calls that fail include a commit (<see cref="NoteCloudCall"/>).</summary>
    private static bool _isCommitFailing;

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

    /// <summary>
    /// False when the upload failed, or the cloud must be reconciled first, which ends the loop until the next save or
    /// launch. Only a cloud that still holds what the two sides last agreed on is written over: progress that another
    /// device put there since is never undone unasked.
    /// </summary>
    private static async Task<bool> UploadQueuedSaveAsync(ICloudSaveProvider provider, SaveCandidate save)
    {
        _queuedLocalSave = null;
        if (save.OwnerId != _cloudIdentity.OwnerId)
        {
            Log.Warning("A queued save was not uploaded because its owner does not match the cloud account.");
            return true;
        }

        var agreed = CloudAgreement.Read(_cloudIdentity);
        var isUnchanged = agreed is { } known && !CloudAgreement.HasMovedOn(save, known);

        for (var attempt = 1; ; attempt++)
        {
            var cloud = await ReadCloudSideAsync(provider, hasLocalSave: true);
            if (cloud.Obstacle is { } obstacle)
            {
                ForgetFailedUploads();
                FailSynchronization(obstacle);
                return false;
            }

            // Unchanged progress has nothing to give the cloud, and loses nothing when it cannot be reached.
            if (cloud.Failure is not null)
                return isUnchanged || FailUpload(save);
            if (!IsAsAgreed(cloud.Candidate, agreed))
                return TakeNoteOfCloudProgress(save, cloud.Candidate, isUnchanged);
            if (isUnchanged)
                return true;

            var result = await CommitCloudFileAsync(provider, save.Content, cloud.Version);
            if (result.IsSuccess)
                break;
            if (result.Status != CloudSaveStatus.Conflict)
                return FailUpload(save);
            if (attempt == MostCommitsInARace)
            {
                // The cloud works, and other devices keep saving there.
                Log.Warning(FormatCloudFailure("uploading a queued local save", result.Status, result.ErrorMessage));
                return FailUpload(save);
            }
        }

        CloudCandidate = save;
        CloudAgreement.Remember(save.ProfileIdentity, save.Content);

        // A synchronisation that failed meanwhile has forgotten the failed uploads, and keeps its own state.
        var isRecovered = _failedUploads > 0 && State == SyncState.Failed;
        ForgetFailedUploads();
        if (isRecovered)
            SetState(SyncState.Ready);
        return true;
    }

    /// <summary>
    /// Whether the cloud still holds what was last agreed with it, or nothing that anyone could lose. Without a record of
    /// the agreement, what this launch last saw there stands for it.
    /// </summary>
    private static bool IsAsAgreed(SaveCandidate cloud, CloudAgreement.Agreed? agreed)
    {
        if (!cloud.Exists)
            return true;
        return agreed is { } known
            ? !CloudAgreement.HasMovedOn(cloud, known)
            : SaveSystem.HaveEquivalentGameplay(cloud.Content, CloudCandidate.Content);
    }

    /// <summary>
    /// Another device has saved in the cloud since this one last agreed with it. The save stays on this device, and
    /// the two are reconciled on the title: the cloud's progress is taken if this device has made none, and otherwise
    /// the player chooses.
    /// </summary>
    private static bool TakeNoteOfCloudProgress(SaveCandidate save, SaveCandidate cloud, bool isUnchanged)
    {
        if (SaveSystem.HaveEquivalentGameplay(save.Content, cloud.Content))
        {
            CloudCandidate = cloud;
            CloudAgreement.Remember(_cloudIdentity, cloud.Content);
            return true;
        }

        if (isUnchanged)
            Log.Info("The cloud holds progress saved on another device since this one last synchronized; "
                + "it is taken on the title.");
        else
            Log.Warning("The cloud holds progress saved on another device since this one last synchronized. "
                + "This device's save stays here until the two are reconciled on the title.");
        ReadAgain();
        return false;
    }

    /// <summary>The log has heard of the failure from the call that failed (<see cref="NoteCloudCall"/>).</summary>
    private static bool FailUpload(SaveCandidate save)
    {
        NoteFailedUpload(save);
        SetState(SyncState.Failed);
        return false;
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

    private static async Task<CloudSaveLoadResult> LoadCloudFileAsync(ICloudSaveProvider provider)
    {
        var loaded = await InTurnAsync(
            "loading",
            () => provider.LoadFileAsync(MainSaveFilename),
            (status, message) => CloudSaveLoadResult.FromStatus(status, message));
        NoteCloudCall(isCommit: false, loaded.Status, loaded.ErrorMessage, loaded.Reason);
        return loaded;
    }

    private static async Task<CloudSaveOperationResult> CommitCloudFileAsync(
        ICloudSaveProvider provider, string text, long? over)
    {
        var committed = await InTurnAsync(
            "committing",
            () => provider.CommitFileAsync(MainSaveFilename, Encoding.UTF8.GetBytes(text), SaveDescription, over),
            (status, message) => CloudSaveOperationResult.FromStatus(status, message));
        NoteCloudCall(isCommit: true, committed.Status, committed.ErrorMessage, committed.Reason);
        return committed;
    }

    /// <summary>
    /// Tells the log of the cloud's calls as of the data folder's writes: once when they begin to fail, with the
    /// folder and the reason, and once when they work again, however many save points try meanwhile. A folder that is
    /// full or read-only still gives its save to be read, so only a commit that works ends a run of failing commits;
    /// and one that another device came before, as it may on a full disk that lets a smaller save through, took
    /// nothing, so it ends no run at all.
    /// </summary>
    private static void NoteCloudCall(
        bool isCommit, CloudSaveStatus status, string? message, StorageReason? reason)
    {
        // A missing or damaged save, and a commit that another device came before, are the cloud's answers.
        var isFailing = status is not (CloudSaveStatus.Success or CloudSaveStatus.NotFound or CloudSaveStatus.Conflict)
            && message != NoDataMessage;
        if (!isFailing && (status == CloudSaveStatus.Conflict || (!isCommit && _isCommitFailing)))
            return;

        var failure = isFailing ? reason ?? StorageReason.OfWords(message ?? $"{status}") : (StorageReason?)null;
        DataFolderWrites.Note(
            $"The cloud folder {VantorGame.Options.CloudDirectory}", CloudProblem is not null, failure, null, "saves");
        CloudProblem = isFailing ? new CloudFailure(status, reason) : null;
        _isCommitFailing = isFailing && (isCommit || _isCommitFailing);
    }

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
