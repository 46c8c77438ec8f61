using System.Text;
using System.Text.Json;

namespace Vantor.Game;

public static partial class SaveSyncManager
{
    private const double TitlePollSeconds = 0.1;
    private const string NoDataMessage = GooglePlayGamesCloudSaveProvider.NoDataMessage;
    private const string OfAnotherAccount =
        "The cloud save metadata belongs to another account and was not overwritten.";

    private static bool IsGameUnderWay => MainMenu.instance is { IsWaitingOnTitle: false };

    /// <summary>Fills both candidates. Returns what stands in the way of going on, or null.</summary>
    private static async Task<string?> ReadBothSidesAsync(ICloudSaveProvider provider)
    {
        // Were the profile to change under a running game, its next save would land on another owner's progress.
        while (IsGameUnderWay)
            await Clock.RealSeconds(TitlePollSeconds);

        LocalCandidate = SelectLocalProfileForAccount();
        if (BelongsToAnotherAccount(LocalCandidate))
            return "The active local save is owned by another account and was not used.";

        var loaded = await LoadCloudFileAsync(provider);
        if (loaded.Status == CloudSaveStatus.NotFound)
            return null;
        // An empty cloud save is damage, as much as one cut short.
        var isEmpty = loaded is { Status: CloudSaveStatus.Failed, ErrorMessage: NoDataMessage };
        if (!loaded.IsSuccess && !isEmpty)
            return FormatCloudFailure("loading the cloud save", loaded.Status, loaded.ErrorMessage);

        var text = isEmpty ? "" : Encoding.UTF8.GetString(loaded.File.Data);
        var (schemaVersion, ownerId) = Peek(text);
        IsCloudFromNewerVersion = schemaVersion > SaveSystem.CurrentSchemaVersion;
        if (IsCloudFromNewerVersion)
            return "The cloud save comes from a newer version of the game and was not overwritten.";

        CloudCandidate = CreateCandidate(text, loaded.File.LastModifiedUtc, _cloudIdentity);
        if (CloudCandidate.Exists)
            return BelongsToAnotherAccount(CloudCandidate) ? OfAnotherAccount : null;

        // Damage must not pass another account's progress off as garbage that may be overwritten.
        var damaged = new SaveCandidate { Content = text, OwnerId = ownerId ?? "", ProfileIdentity = _cloudIdentity };
        if (BelongsToAnotherAccount(damaged))
            return OfAnotherAccount;
        if (!LocalCandidate.Exists)
            return "Cloud save data is invalid and was not overwritten.";

        // Reconciled as a cloud without a save, the good local one is uploaded over the damage.
        Log.Warning("The cloud save could not be read, and this device's save replaces it.");
        return null;
    }

    /// <summary>The version and the owner that a text names, also when it is damaged or of a later version.</summary>
    private static (int SchemaVersion, string? OwnerId) Peek(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("metadata", out var metadata)
                || metadata.ValueKind != JsonValueKind.Object)
                return (0, null);
            var version = metadata.TryGetProperty("schemaVersion", out var number)
                && number.ValueKind == JsonValueKind.Number && number.TryGetInt32(out var value) ? value : 0;
            var owner = metadata.TryGetProperty("ownerId", out var name) && name.ValueKind == JsonValueKind.String
                ? name.GetString()
                : null;
            return (version, owner);
        }
        catch (JsonException)
        {
            return (0, null);
        }
    }

    private static async Task ReconcileAsync(ICloudSaveProvider provider)
    {
        var (local, cloud) = (LocalCandidate, CloudCandidate);
        var hasBoth = local.Exists && cloud.Exists;
        if (!local.Exists && !cloud.Exists)
        {
            SetState(SyncState.Ready);
            return;
        }

        var isSameGame = hasBoth && SaveSystem.HaveEquivalentGameplay(local.Content, cloud.Content);
        bool? takesLocal = !cloud.Exists || (local.Exists && isSameGame && IsLocalNewer());
        if (local.Exists && hasBoth && !isSameGame)
            takesLocal = SideThatMovedOn();
        if (takesLocal is null)
        {
            SetState(SyncState.ConflictPending);
            return;
        }

        var chosen = takesLocal is true ? local : cloud;
        var haveSameTime = local.TimestampUtc is not null && local.TimestampUtc == cloud.TimestampUtc;
        var isRepaired = NeedsMetadataRepair(chosen) || chosen.ProfileIdentity.IsGuest
            || (isSameGame && !haveSameTime);
        var text = isRepaired ? Restamped(chosen) : chosen.Content;
        await FinalizeAccountSynchronizationAsync(
            provider,
            text,
            commit: takesLocal is true || isRepaired,
            replacesLocal: takesLocal is not true && !isSameGame,
            SyncState.Failed);
    }

    /// <summary>
    /// True when only the local progress moved on since the sides last agreed, false when only the cloud's did, and
    /// null when both did or nothing is known of their agreement: then only the player can tell.
    /// </summary>
    private static bool? SideThatMovedOn()
    {
        // The guest's progress has no history with this account's cloud.
        if (LocalCandidate.ProfileIdentity != _cloudIdentity || CloudAgreement.Read(_cloudIdentity) is not { } agreed)
            return null;
        return (CloudAgreement.DriftOf(LocalCandidate, agreed), CloudAgreement.DriftOf(CloudCandidate, agreed)) switch
        {
            (CloudAgreement.Drift.Ahead, CloudAgreement.Drift.Unchanged) => true,
            (CloudAgreement.Drift.Unchanged, CloudAgreement.Drift.Ahead) => false,
            _ => null,
        };
    }

    /// <summary>
    /// Makes a text the save of both sides. The player may have saved while the cloud was being written: that save goes
    /// on from the text when the text was the local progress, and is a rival to it when the text replaces that
    /// progress.
    /// </summary>
    private static async Task<bool> FinalizeAccountSynchronizationAsync(
        ICloudSaveProvider provider, string text, bool commit, bool replacesLocal, SyncState failureState)
    {
        var localBefore = LocalCandidate;
        if (commit && await CommitCloudFileAsync(provider, text) is { IsSuccess: false } failure)
        {
            Log.Warning(FormatCloudFailure("synchronizing the selected save", failure.Status, failure.ErrorMessage));

            // The local progress that could not be uploaded is tried again, as a queued save would be.
            if (failureState == SyncState.Failed && !replacesLocal && localBefore.ProfileIdentity == _cloudIdentity)
                NoteFailedUpload(CreateCandidate(text, null, _cloudIdentity));
            SetState(failureState);
            return false;
        }

        CloudCandidate = CreateCandidate(text, null, _cloudIdentity);

        // A game that was begun meanwhile but has not saved yet would go on to overwrite the cloud's progress unasked.
        while (replacesLocal && IsGameUnderWay && LocalCandidate == localBefore)
            await Clock.RealSeconds(TitlePollSeconds);

        var hasSavedMeanwhile = LocalCandidate != localBefore;
        if (hasSavedMeanwhile && replacesLocal)
        {
            SetState(SyncState.ConflictPending);
            return false;
        }

        var isStored = TryStoreLocally(hasSavedMeanwhile ? Restamped(LocalCandidate) : text);
        if (isStored)
        {
            CloudAgreement.Remember(_cloudIdentity, text);
            _queuedLocalSave = hasSavedMeanwhile ? LocalCandidate : null;
        }

        SetState(isStored ? SyncState.Ready : failureState);
        return isStored;
    }

    private static bool TryStoreLocally(string text)
    {
        try
        {
            // Writing the same text again would only push the older save out of the backup.
            if (!SaveSystem.TryReadSaveAtPath(SaveProfileManager.GetMainSavePath(_cloudIdentity), out var stored, out _)
                || stored != text)
                SaveSystem.WriteProfileSave(_cloudIdentity, text);
            SaveProfileManager.ActivateProfile(_cloudIdentity, persist: true);
            if (LocalCandidate.ProfileIdentity.IsGuest)
                SaveProfileManager.TryDeleteGuestSave();
            LocalCandidate = CreateCandidate(text, null, _cloudIdentity);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not write the synchronized account save locally: {exception}");
            return false;
        }
    }
}
