namespace Vantor.Game;

/// <summary>
/// Puts the local and the cloud save side by side, and keeps the focus until the player has chosen one.
/// </summary>
public sealed class SaveConflictChooser : Component
{
    private const string Table = "Menu";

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

        Describe(local, SaveSyncManager.LocalCandidate, SaveSyncManager.CloudCandidate);
        Describe(cloud, SaveSyncManager.CloudCandidate, SaveSyncManager.LocalCandidate);
        popup.Open();
    }

    protected override void OnLateUpdate()
    {
        if (popup.IsOpen)
            SelectionScopeManager.TryRestoreActiveScopeSelection();
    }

    private static void Describe(Side side, SaveSyncManager.SaveCandidate save, SaveSyncManager.SaveCandidate other)
    {
        side.Timestamp.Text = save.TimestampUtc is { } time
            ? TimeZoneInfo.ConvertTimeFromUtc(time, VantorGame.Options.Calendar.LocalTimeZone)
                .ToString("g", Localisation.Culture)
            : Localisation.Get(Table, "Save.DateMissing");
        // Two saves of one player tend to share their level: where they went and what they hold tells them apart.
        // The sector is named as the field and Home name it, from 0.
        var minutes = (long)Math.Max(0, save.SecondsPlayed) / 60;
        side.Progress.Text = save.Exists
            ? Localisation.Get(Table, "Save.Standing", save.DeepestSector, save.Credits)
            : Localisation.Get(Table, "Save.Unavailable");
        side.Flown.Text = save.Exists ? Localisation.Get(Table, "Save.Flown", minutes / 60, minutes % 60) : "";
        // Saves a few minutes apart read alike in sector, credits and time; the count of expeditions goes on rising.
        side.Expeditions.Text = save.Exists ? Localisation.Get(Table, "Save.Expeditions", save.Expeditions) : "";

        // A clock may be wrong, so the time of a save does not tell which side is further on; play does.
        side.MoreProgressMark.SetActive(save.Exists && (!other.Exists || save.HasMoreProgressThan(other)));
    }

    private async Task ChooseAsync(bool useCloud)
    {
        var isSettled = await SaveSyncManager.ResolveConflictAsync(useCloud);
        failureText.Localise(
            Table, SaveSyncManager.HasCloudChangedMeanwhile ? "Save.Conflict.CloudChanged" : "Save.Conflict.Failed");
        failureText.Object.SetActive(!isSettled);

        // The cloud's save may hold progress that this device has never reported.
        if (isSettled)
            AchievementBackfillService.CheckActiveAccount();
    }

    /// <summary>The card of one of the two saves.</summary>
    public sealed record Side(
        Button Button, Label Timestamp, Label Progress, Label Flown, Label Expeditions, SceneObject MoreProgressMark);
}
