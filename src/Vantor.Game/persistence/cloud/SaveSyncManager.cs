namespace Vantor.Game;

/// <summary>
/// Keeps the local save and the cloud's in step. It changes stored saves only, never the running game.
/// </summary>
public static partial class SaveSyncManager
{
    public const string MainSaveFilename = "main.save";
    public const string SaveDescription = "Vantor save";

    private static Task? _syncTask;
    private static ICloudSaveProvider? _cloudProvider;

    /// <summary>The owner whose saves go to the cloud, and for whom a conflict waits.</summary>
    private static SaveProfileIdentity _cloudIdentity;

    /// <summary>The account that the last synchronisation was started for.</summary>
    private static SaveProfileIdentity? _cloudAccount;

    public static event Action<SyncState>? StateChanged;

    public enum SyncState { NotStarted, Syncing, Ready, ConflictPending, Resolving, Failed }

    public static SyncState State { get; private set; }
    public static bool IsBusy => State is SyncState.Syncing or SyncState.Resolving;

    /// <summary>The local side, kept current by every save.</summary>
    public static SaveCandidate LocalCandidate { get; private set; }

    public static SaveCandidate CloudCandidate { get; private set; }

    /// <summary>The last synchronisation found in the cloud a save that only a later version of the game can use.</summary>
    public static bool IsCloudFromNewerVersion { get; private set; }

    /// <summary>
    /// The last choice between the two saves was not carried out because another device saved in the cloud
    /// meanwhile; the question is put again with what that device saved.
    /// </summary>
    public static bool HasCloudChangedMeanwhile { get; private set; }

    /// <summary>
    /// What the cloud's last call found while its calls fail, and null while they work: a cloud that did not answer in
    /// time is <see cref="CloudSaveStatus.Unavailable"/>, and the reason is the system's words for why, where the
    /// service gave them, without the path of the file.
    /// </summary>
    public static CloudFailure? CloudProblem { get; private set; }

    /// <summary>How a call to the cloud failed, and why in the system's words where it is known.</summary>
    public readonly record struct CloudFailure(CloudSaveStatus Status, StorageReason? Reason);

    /// <summary>Starts the first synchronisation; once there has been one, it only returns that one's task.</summary>
    public static Task InitializeAsync(ICloudSaveProvider? provider, SaveProfileIdentity? account = null) =>
        _syncTask ?? SyncWithCloudAsync(provider, account);

    public static Task SyncWithCloudAsync(ICloudSaveProvider? provider, SaveProfileIdentity? account)
    {
        _cloudProvider = provider;
        _cloudAccount = account;
        _cloudIdentity = account ?? SaveProfileManager.ActiveIdentity;
        ForgetFailedUploads();
        if (provider is not null && _queuedLocalSave?.ProfileIdentity != _cloudIdentity)
            _queuedLocalSave = null;
        return _syncTask = SyncAsync(provider, account);
    }

    /// <summary>Makes the side that the player chose both the local and the cloud save.</summary>
    public static async Task<bool> ResolveConflictAsync(bool useCloud)
    {
        if (State != SyncState.ConflictPending || _cloudProvider is not { } provider)
            return false;

        HasCloudChangedMeanwhile = false;
        SetState(SyncState.Resolving);
        try
        {
            var chosen = Restamped(useCloud ? CloudCandidate : LocalCandidate);
            return await FinalizeAccountSynchronizationAsync(
                provider, chosen, commit: true, replacesLocal: useCloud, SyncState.ConflictPending);
        }
        catch (Exception exception)
        {
            Log.Error($"Save conflict resolution failed: {exception}");
            SetState(SyncState.ConflictPending);
            return false;
        }
    }

    private static async Task SyncAsync(ICloudSaveProvider? provider, SaveProfileIdentity? account)
    {
        IsCloudFromNewerVersion = false;
        SetState(SyncState.Syncing);
        try
        {
            CloudCandidate = default;
            if (provider is null)
            {
                LocalCandidate = ReadLocalCandidate(SaveProfileManager.ActiveIdentity);
                SetState(SyncState.Ready);
            }
            else if (account is not { IsAccount: true } && SaveProfileManager.IsAccountScoped)
            {
                FailSynchronization("Authenticated cloud synchronization requires a stable account identity.");
            }
            else if (await ReadBothSidesAsync(provider) is { } obstacle)
            {
                // The title already tells the player of a save that a later version wrote, and the log has heard of a
                // cloud that failed to answer: neither is a fault here.
                FailSynchronization(obstacle.Message, obstacle.IsFault);
            }
            else
            {
                await ReconcileAsync(provider);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Save synchronization failed: {exception}");
            SetState(SyncState.Failed);
        }
    }

    /// <summary>Reconciles anew, once the player is back on the title, with what the cloud holds then.</summary>
    private static void ReadAgain() => SyncWithCloudAsync(_cloudProvider, _cloudAccount).Forget();

    private static void SetState(SyncState state)
    {
        State = state;
        Log.Guard(StateChanged, state, "A change of the synchronization's state");
        TryStartQueuedUpload();
    }

    private static void FailSynchronization(string message, bool isFault = true)
    {
        if (isFault)
            Log.Warning($"Save synchronization stopped: {message}");
        else
            Log.Info($"Save synchronization stopped: {message}");
        SetState(SyncState.Failed);
    }

    private static string FormatCloudFailure(string operation, CloudSaveStatus status, string? errorMessage) =>
        $"Cloud save failed while {operation}: {status}. {errorMessage}".TrimEnd();
}
