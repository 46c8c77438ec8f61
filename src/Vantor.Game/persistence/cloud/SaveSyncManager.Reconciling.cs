using System.Text;

namespace Vantor.Game;

public static partial class SaveSyncManager
{
    private const double TitlePollSeconds = 0.1;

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
        if (!loaded.IsSuccess)
            return FormatCloudFailure("loading the cloud save", loaded.Status, loaded.ErrorMessage);

        CloudCandidate =
            CreateCandidate(Encoding.UTF8.GetString(loaded.File.Data), loaded.File.LastModifiedUtc, _cloudIdentity);
        if (!CloudCandidate.Exists)
            return "Cloud save data is invalid and was not overwritten.";
        return BelongsToAnotherAccount(CloudCandidate)
            ? "The cloud save metadata belongs to another account and was not overwritten."
            : null;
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

        if (hasBoth && !SaveSystem.HaveEquivalentGameplay(local.Content, cloud.Content))
        {
            SetState(SyncState.ConflictPending);
            return;
        }

        var takesLocal = !cloud.Exists || IsLocalNewer();
        var chosen = takesLocal ? local : cloud;
        var haveSameTime = local.TimestampUtc is not null && local.TimestampUtc == cloud.TimestampUtc;
        var isRepaired = NeedsMetadataRepair(chosen) || chosen.ProfileIdentity.IsGuest || (hasBoth && !haveSameTime);
        var text = isRepaired ? Restamped(chosen) : chosen.Content;
        var commit = takesLocal || isRepaired;
        await FinalizeAccountSynchronizationAsync(
            provider, text, commit, replacesLocal: !local.Exists, SyncState.Failed);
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
            _queuedLocalSave = hasSavedMeanwhile ? LocalCandidate : null;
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
