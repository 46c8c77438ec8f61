namespace Vantor.Game;

/// <summary>
/// Puts the local and the cloud save side by side, and keeps the focus until the player has chosen one.
/// </summary>
public sealed class SaveConflictChooser : Component
{
    private const string Table = "Menu";

    /// <summary>
    /// What tells two saves apart when their usual lines read alike, in the order in which the mark of more progress
    /// weighs them: the time in the field to the second, then what that time brought.
    /// </summary>
    private static readonly Figure[] TellingFigures =
    [
        new(save => Flown(save, toTheSecond: true), (card, text) => card with { Flown = text }),
        new(save => Get("Save.RocksBroken", save.RocksBroken), (card, text) => card with { Expeditions = text }),
        new(save => Get("Save.CreditsEarned", save.CreditsEarned), (card, text) => card with { Expeditions = text }),
        new(save => Get("Save.OreRefined", save.OreProcessed), (card, text) => card with { Expeditions = text }),
        new(save => Get("Save.ShotsFired", save.ShotsFired), (card, text) => card with { Expeditions = text }),
    ];

    public required PopupPanel popup;
    public required Side local;
    public required Side cloud;

    /// <summary>Says why the last choice could not be carried out.</summary>
    public required Label failureText;

    public void Choose(bool useCloud) => ChooseAsync(useCloud).Forget();

    public void RefreshFromState(SaveSyncManager.SyncState state)
    {
        var isPending = state == SaveSyncManager.SyncState.ConflictPending;
        local.Button.Interactable = isPending;
        cloud.Button.Interactable = isPending;
        if (!isPending)
        {
            popup.Close();
            return;
        }

        Describe(SaveSyncManager.LocalCandidate, SaveSyncManager.CloudCandidate);
        popup.Open();
    }

    protected override void OnLateUpdate()
    {
        if (popup.IsOpen)
            SelectionScopeManager.TryRestoreActiveScopeSelection();
    }

    /// <summary>
    /// Writes both cards. Each shows its usual lines; where those read alike on both, the first figure that tells the
    /// two saves apart takes a line, so that the player always sees what they are choosing between.
    /// </summary>
    private void Describe(SaveSyncManager.SaveCandidate here, SaveSyncManager.SaveCandidate there)
    {
        var (mine, theirs) = (Usual(here), Usual(there));
        if (here.Exists && there.Exists && mine with { Timestamp = "" } == theirs with { Timestamp = "" })
        {
            // Two devices that each flew a short expedition from one save come back with the same sector, credits,
            // minutes and expeditions.
            var telling = TellingFigures.FirstOrDefault(figure => figure.Text(here) != figure.Text(there));
            (mine, theirs) = telling.Text is not null
                ? (telling.Put(mine, telling.Text(here)), telling.Put(theirs, telling.Text(there)))
                : (mine with { Expeditions = NearlyAlike(here, there) },
                    theirs with { Expeditions = NearlyAlike(there, here) });
        }

        // Two devices that close at once save within one second.
        foreach (var format in (string[])["G", PreciseFormat])
        {
            if (mine.Timestamp == theirs.Timestamp)
                (mine, theirs) =
                    (mine with { Timestamp = SavedAt(here, format) }, theirs with { Timestamp = SavedAt(there, format) });
        }

        Show(local, mine, here, there);
        Show(cloud, theirs, there, here);
    }

    private static Card Usual(SaveSyncManager.SaveCandidate save) => new(
        // Two saves of one player tend to share their level: where they went and what they hold tells them apart.
        // The sector is named as the field and Home name it, from 0.
        save.Exists ? Get("Save.Standing", save.DeepestSector, save.Credits) : Get("Save.Unavailable"),
        save.Exists ? Flown(save, toTheSecond: false) : "",
        // Saves a few minutes apart read alike in sector, credits and time; the count of expeditions goes on rising.
        save.Exists ? Get("Save.Expeditions", save.Expeditions) : "",
        SavedAt(save, "g"));

    private static string Flown(SaveSyncManager.SaveCandidate save, bool toTheSecond)
    {
        var seconds = save.WholeSecondsPlayed;
        return toTheSecond
            ? Get("Save.FlownToTheSecond", seconds / 3600, seconds / 60 % 60, seconds % 60)
            : Get("Save.Flown", seconds / 3600, seconds / 60 % 60);
    }

    private static string NearlyAlike(SaveSyncManager.SaveCandidate save, SaveSyncManager.SaveCandidate other) =>
        Get(save.HasMoreProgressThan(other) ? "Save.NearlyAlike.Further" : "Save.NearlyAlike");

    /// <summary>The date and the time to a hundredth of a second, as the player's language writes them.</summary>
    private static string PreciseFormat
    {
        get
        {
            var formats = Localisation.Culture.DateTimeFormat;
            return $"{formats.ShortDatePattern} {formats.LongTimePattern.Replace("ss", "ss.ff", StringComparison.Ordinal)}";
        }
    }

    private static string SavedAt(SaveSyncManager.SaveCandidate save, string format) =>
        save.TimestampUtc is { } time
            ? TimeZoneInfo.ConvertTimeFromUtc(time, VantorGame.Options.Calendar.LocalTimeZone)
                .ToString(format, Localisation.Culture)
            : Get("Save.DateMissing");

    private static void Show(
        Side side, Card card, SaveSyncManager.SaveCandidate save, SaveSyncManager.SaveCandidate other)
    {
        (side.Progress.Text, side.Flown.Text, side.Expeditions.Text, side.Timestamp.Text) =
            (card.Progress, card.Flown, card.Expeditions, card.Timestamp);

        // A clock may be wrong, so the time of a save does not tell which side is further on; play does.
        side.MoreProgressMark.SetActive(save.Exists && (!other.Exists || save.HasMoreProgressThan(other)));
    }

    private static string Get(string key, params ReadOnlySpan<object> arguments) =>
        Localisation.Get(Table, key, arguments);

    private async Task ChooseAsync(bool useCloud)
    {
        var isSettled = await SaveSyncManager.ResolveConflictAsync(useCloud);
        var problem = SaveSyncManager.CloudProblem;
        var reason = problem?.Reason is { } words ? new ToldReason(words) : (object)"";
        failureText.Localise(Table, FailureKey(problem), VantorGame.Options.CloudDirectory, reason);
        failureText.Object.SetActive(!isSettled);

        // The cloud's save may hold progress that this device has never reported.
        if (isSettled)
            AchievementBackfillService.CheckActiveAccount();
    }

    /// <summary>
    /// Why the choice was not carried out, as the notice of failing saves tells it: the cloud folder and the system's
    /// reason, so that a player whose cloud folder is full or read-only knows what to mend.
    /// </summary>
    private static string FailureKey(SaveSyncManager.CloudFailure? problem) => problem switch
    {
        _ when SaveSyncManager.HasCloudChangedMeanwhile => "Save.Conflict.CloudChanged",
        { Status: CloudSaveStatus.Unavailable } or { Reason.Trouble: StorageTrouble.NoAnswer }
            => "Save.Conflict.Unanswered",
        { Reason: not null } => "Save.Conflict.CloudFailing",
        _ => "Save.Conflict.Failed",
    };

    /// <summary>What a card says of its save, line by line.</summary>
    private readonly record struct Card(string Progress, string Flown, string Expeditions, string Timestamp);

    /// <summary>A figure that can tell two saves apart, and the line of a card that it takes.</summary>
    private readonly record struct Figure(
        Func<SaveSyncManager.SaveCandidate, string> Text, Func<Card, string, Card> Put);

    /// <summary>The card of one of the two saves.</summary>
    public sealed record Side(
        Button Button, Label Timestamp, Label Progress, Label Flown, Label Expeditions, SceneObject MoreProgressMark);
}
