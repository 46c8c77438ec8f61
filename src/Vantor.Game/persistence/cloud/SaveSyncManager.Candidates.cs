namespace Vantor.Game;

public static partial class SaveSyncManager
{
    /// <summary>One side of a synchronisation. The default is a side without a usable save.</summary>
    public readonly record struct SaveCandidate(
        string Content,
        DateTime? TimestampUtc,
        bool HasPayloadTimestamp,
        int PlayerLevel,
        int PlayerXP,
        int DeepestSector,
        long Credits,
        float SecondsPlayed,
        int Expeditions,
        long CreditsEarned,
        int OreProcessed,
        int RocksBroken,
        long ShotsFired,
        float FuelBurned,
        int SchemaVersion,
        string OwnerId,
        SaveProfileIdentity ProfileIdentity)
    {
        public bool Exists => Content is not null;

        /// <summary>Read from the backup, because the main save was missing or damaged.</summary>
        public bool IsFromBackup { get; init; }

        /// <summary>
        /// Holds less of a counter that play only ever raises, so that it cannot have been played on from the other:
        /// it is older, or another game.
        /// </summary>
        public bool IsBehind(SaveCandidate other) =>
            Expeditions < other.Expeditions || SecondsPlayed < other.SecondsPlayed
            || CreditsEarned < other.CreditsEarned || OreProcessed < other.OreProcessed
            || RocksBroken < other.RocksBroken;

        /// <summary>
        /// Further on by the first of those counters that tells the two apart, in the order in which the chooser shows
        /// them, so that the mark sits beside the larger figure; a fraction of a second in the field and the fuel burned,
        /// which no card shows, come last.
        /// </summary>
        public bool HasMoreProgressThan(SaveCandidate other) => Progress.CompareTo(other.Progress) > 0;

        /// <summary>The time in the field in whole seconds, the finest that the chooser shows it.</summary>
        public long WholeSecondsPlayed => (long)Math.Max(0, SecondsPlayed);

        private (int, long, int, long, int, long, float, float) Progress =>
            (Expeditions, WholeSecondsPlayed, RocksBroken, CreditsEarned, OreProcessed, ShotsFired, SecondsPlayed,
                FuelBurned);
    }

    private static SaveCandidate CreateCandidate(string? text, DateTime? cloudTime, SaveProfileIdentity identity) =>
        SaveSystem.TryParseSaveContent(text, out var record)
            ? CreateCandidate(text, record, cloudTime, identity)
            : default;

    private static SaveCandidate CreateCandidate(
        string text, SaveSystem.SaveData record, DateTime? cloudTime, SaveProfileIdentity identity)
    {
        var ticks = record.metadata.lastSavedUtcTicks;
        var hasOwnTime = ticks > 0 && ticks <= DateTime.MaxValue.Ticks;
        return new SaveCandidate(
            text,
            hasOwnTime ? new DateTime(ticks, DateTimeKind.Utc) : cloudTime,
            hasOwnTime,
            record.gameData.playerLevel,
            record.gameData.playerXP,
            record.gameData.highestSectorReached,
            record.gameData.playerCreditsAmount,
            record.gameData.totalRunTime,
            record.gameData.expeditionsStarted,
            record.gameData.alltimeCreditsAmount,
            record.gameData.totalOreProcessed,
            record.gameData.totalAsteroidsDestroyed,
            (long)record.gameData.bulletsFired + record.gameData.missilesFired + record.gameData.lazersFired,
            record.gameData.fuelConsumed,
            record.metadata.schemaVersion,
            record.metadata.ownerId ?? "",
            identity);
    }

    private static SaveCandidate ReadLocalCandidate(SaveProfileIdentity identity) =>
        SaveSystem.TryReadProfileSave(identity, out var text, out var record)
            ? CreateCandidate(text, record, null, identity) with
            {
                IsFromBackup =
                    SaveSystem.InspectSave(identity) is SaveSystem.Condition.Recovered or SaveSystem.Condition.Missing,
            }
            : default;

    private static string Restamped(SaveCandidate candidate) =>
        SaveSystem.PrepareAuthoritativeSave(candidate.Content, _cloudIdentity, refreshTime: true);

    private static bool BelongsToAnotherAccount(SaveCandidate candidate) =>
        candidate is { Exists: true, ProfileIdentity.IsUnscoped: false }
        && candidate.OwnerId is not ("" or SaveProfileManager.GuestOwnerId)
        && candidate.OwnerId != _cloudIdentity.OwnerId;

    private static bool NeedsMetadataRepair(SaveCandidate candidate) =>
        candidate.SchemaVersion <= 1
        || !candidate.HasPayloadTimestamp
        || (_cloudIdentity.IsAccount && candidate.OwnerId != _cloudIdentity.OwnerId);

    private static bool IsLocalNewer() =>
        LocalCandidate.TimestampUtc is { } local && (CloudCandidate.TimestampUtc is not { } cloud || local > cloud);

    /// <summary>
    /// Activates the account's profile or, while only the guest has progress to bring along, the guest's.
    /// </summary>
    private static SaveCandidate SelectLocalProfileForAccount()
    {
        if (!SaveProfileManager.IsAccountScoped)
            return ReadLocalCandidate(SaveProfileManager.ActiveIdentity);

        var local = ReadLocalCandidate(_cloudIdentity);
        if (!local.Exists && ReadLocalCandidate(SaveProfileIdentity.Guest) is { Exists: true } guest)
        {
            if (BelongsToAnotherAccount(guest))
                Log.Warning(
                    "[SaveProfile] The guest folder contains another account's save. It was preserved and ignored.");
            else
                local = guest;
        }

        SaveProfileManager.ActivateProfile(local.Exists ? local.ProfileIdentity : _cloudIdentity, persist: true);
        return local;
    }
}
