using System.Text;
using System.Text.Json;

namespace Vantor.Game;

public static partial class SaveSyncManager
{
    private const double TitlePollSeconds = 0.1;
    private const string NoDataMessage = GooglePlayGamesCloudSaveProvider.NoDataMessage;
    private const string OfAnotherAccount =
        "The cloud save metadata belongs to another account and was not overwritten.";
    private const string LocalFromNewerVersion =
        "The save on this device comes from a newer version of the game and was not overwritten.";
    private const string FromNewerVersion =
        "The cloud save comes from a newer version of the game and was not overwritten.";

    /// <summary>
    /// The version of the cloud save that the last reading found, which a commit may replace; null when the service
    /// did not say, as for a cloud save without data.
    /// </summary>
    private static long? _cloudVersion;

    /// <summary>Readings again because another device came before a commit, since the last commit went through.</summary>
    private static int _racesLost;

    /// <summary>
    /// The cloud as one reading found it. A failure may pass; an obstacle lasts until the player or another device
    /// acts.
    /// </summary>
    private readonly record struct CloudSide(SaveCandidate Candidate, long? Version, string? Failure, string? Obstacle);

    private static bool IsGameUnderWay => MainMenu.instance is { IsWaitingOnTitle: false };

    /// <summary>
    /// Fills both candidates. Returns what stands in the way of going on, and whether that is to be told as a fault, or
    /// null.
    /// </summary>
    private static async Task<(string Message, bool IsFault)?> ReadBothSidesAsync(ICloudSaveProvider provider)
    {
        // Were the profile to change under a running game, its next save would land on another owner's progress.
        while (IsGameUnderWay)
            await Clock.RealSeconds(TitlePollSeconds);

        LocalCandidate = SelectLocalProfileForAccount();
        if (BelongsToAnotherAccount(LocalCandidate))
            return ("The active local save is owned by another account and was not used.", true);

        // Asked of the profiles themselves: a save that only a later version can read leaves no candidate to ask of.
        // The synchronisation writes the account's save, and the title tells of the active one's.
        if (SaveSystem.InspectSave(SaveProfileManager.ActiveIdentity) == SaveSystem.Condition.Newer
            || SaveSystem.InspectSave(_cloudIdentity) == SaveSystem.Condition.Newer)
            return (LocalFromNewerVersion, false);

        var side = await ReadCloudSideAsync(provider, hasLocalSave: LocalCandidate.Exists);
        CloudCandidate = side.Candidate;
        _cloudVersion = side.Version;
        if (side.Failure is { } failure)
            return (failure, false);
        return side.Obstacle is { } obstacle ? (obstacle, true) : null;
    }

    /// <summary>
    /// What the cloud holds now. A damaged cloud save reads as none, to be replaced by a good local one; only one that
    /// may belong to another account, or that a later version wrote, stands in the way.
    /// </summary>
    private static async Task<CloudSide> ReadCloudSideAsync(ICloudSaveProvider provider, bool hasLocalSave)
    {
        var loaded = await LoadCloudFileAsync(provider);
        if (loaded.Status == CloudSaveStatus.NotFound)
            return default;
        // An empty cloud save is damage, as much as one cut short.
        var isEmpty = loaded is { Status: CloudSaveStatus.Failed, ErrorMessage: NoDataMessage };
        if (!loaded.IsSuccess && !isEmpty)
            return new CloudSide { Failure = FormatCloudFailure("loading the cloud save", loaded.Status, loaded.ErrorMessage) };

        var text = isEmpty ? "" : StoredText.Decode(loaded.File.Data);
        long? version = isEmpty ? null : loaded.File.Version;
        var (schemaVersion, ownerId) = Peek(text);
        IsCloudFromNewerVersion = schemaVersion > SaveSystem.CurrentSchemaVersion;
        if (IsCloudFromNewerVersion)
            return new CloudSide { Obstacle = FromNewerVersion, Version = version };

        // A damaged cloud save is an expected state, told of in one warning below.
        Exception? damage = null;
        var candidate = SaveSystem.TryParseSaveContent(text, out var record, error => damage = error)
            ? CreateCandidate(text, record, loaded.File.LastModifiedUtc, _cloudIdentity)
            : default;
        if (candidate.Exists)
        {
            var obstacle = BelongsToAnotherAccount(candidate) ? OfAnotherAccount : null;
            return new CloudSide { Candidate = candidate, Version = version, Obstacle = obstacle };
        }

        // Damage must not pass another account's progress off as garbage that may be overwritten.
        var damaged = new SaveCandidate { Content = text, OwnerId = ownerId ?? "", ProfileIdentity = _cloudIdentity };
        if (BelongsToAnotherAccount(damaged))
            return new CloudSide { Obstacle = OfAnotherAccount, Version = version };
        var reason = damage?.Message ?? "It holds no save.";
        if (!hasLocalSave)
        {
            var obstacle = $"Cloud save data is invalid and was not overwritten. {reason}";
            return new CloudSide { Obstacle = obstacle, Version = version };
        }

        // Reconciled as a cloud without a save, the good local one is uploaded over the damage.
        Log.Warning($"The cloud save could not be read, and this device's save replaces it. {reason}");
        return new CloudSide { Version = version };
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
    /// null when both did or nothing is known of their agreement: then only the player can tell. Clocks have no say,
    /// for a device's clock may be wrong. A side that moved on holds no less of the game's lasting counters than the
    /// agreed one; one that does, such as a backup from before, is put to the player too.
    /// </summary>
    private static bool? SideThatMovedOn()
    {
        // The guest's progress has no history with this account's cloud.
        if (LocalCandidate.ProfileIdentity != _cloudIdentity || CloudAgreement.Read(_cloudIdentity) is not { } agreed)
            return null;
        var (local, cloud) = (LocalCandidate, CloudCandidate);
        return (CloudAgreement.HasMovedOn(local, agreed), CloudAgreement.HasMovedOn(cloud, agreed)) switch
        {
            (true, false) when !local.IsFromBackup && !local.IsBehind(cloud) => true,
            (false, true) when !cloud.IsBehind(local) => false,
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
        var result = commit ? await CommitCloudFileAsync(provider, text, _cloudVersion) : default;
        _racesLost = result.Status == CloudSaveStatus.Conflict ? _racesLost + 1 : 0;
        if (result.Status == CloudSaveStatus.Conflict && _racesLost < MostCommitsInARace)
        {
            // What was decided was decided on what the cloud held before another device saved there.
            Log.Info("The cloud save changed while it was being reconciled, and is read again.");
            HasCloudChangedMeanwhile = true;
            ReadAgain();
            return false;
        }

        if (!result.IsSuccess)
        {
            // The log has heard of a cloud that failed to take the commit; other devices that keep saving there are
            // told here.
            if (result.Status == CloudSaveStatus.Conflict)
                Log.Warning(FormatCloudFailure("synchronizing the selected save", result.Status, result.ErrorMessage));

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
