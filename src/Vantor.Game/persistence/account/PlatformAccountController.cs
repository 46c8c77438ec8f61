/*
 * Redraws the panel from AndroidPlatformHelper and SaveSyncManager when the sync state or the
 * language changes, when the panel is enabled, and when a sign-in starts or ends. These paths meet
 * in RefreshFromState, which also passes the state on to the conflict chooser. The panel keeps no
 * account state of its own, and its handlers are attached only while it is enabled.
 */
namespace Vantor.Game;

/// <summary>
/// The title's account panel: signs the player in, shows who they are, and opens the chooser in a conflict.
/// </summary>
public sealed class PlatformAccountController : Component
{
    public required SceneObject signedOutView;
    public required SceneObject signedInView;
    public required Button manuallyAuthentificateGPGButton;
    public required Label playerNameText;
    public required Label playerLevelText;
    public required PlatformAccountIcon accountIcon;

    /// <summary>The mark on the avatar that tells whether the cloud has the player's progress.</summary>
    public required Image syncMark;

    /// <summary>Tells the player what to do about a cloud save that this version cannot use.</summary>
    public required SceneObject newerCloudNote;

    public required SaveConflictChooser saveConflictResolver;
    public required AchievementsScreen achievementsScreen;

    private static bool IsSignedIn => AndroidPlatformHelper.IsGooglePlayAuthenticated;

    /// <summary>
    /// The saved level comes first; the running game's level serves when there is no local save.
    /// </summary>
    private static int DisplayedPlayerLevel =>
        SaveSyncManager.LocalCandidate is { Exists: true } saved ? saved.PlayerLevel : GameStats.instance.playerLevel;

    public void OnManualAuthenticationClicked() => SignInAsync().Forget();

    public void ShowAchievementsNative()
    {
        if (IsSignedIn)
            achievementsScreen.Open();
    }

    protected override void OnEnable()
    {
        SaveSyncManager.StateChanged += RefreshFromState;
        Localisation.LocaleChanged += OnLocaleChanged;
        // Catches up with whatever changed while the handlers were detached.
        Refresh();
    }

    protected override void OnDisable()
    {
        // Both events are static, so without this they would go on calling a disabled panel and
        // keep it in memory.
        SaveSyncManager.StateChanged -= RefreshFromState;
        Localisation.LocaleChanged -= OnLocaleChanged;
        saveConflictResolver.popup.HideAtOnce();
        achievementsScreen.popup.HideAtOnce();
    }

    private void OnLocaleChanged(Locale locale) => Refresh();

    private async Task SignInAsync()
    {
        // Not awaited at once, so that the refresh in between can show the panel as it stands
        // while the sign-in runs.
        var signIn = AndroidPlatformHelper.ManuallyAuthenticateAndSyncAsync();
        Refresh();
        await signIn;
        Refresh();
    }

    private void Refresh()
    {
        // A sign-in can end after the panel has been disabled.
        if (IsActiveAndEnabled)
            RefreshFromState(SaveSyncManager.State);
    }

    private void RefreshFromState(SaveSyncManager.SyncState state)
    {
        signedOutView.SetActive(!IsSignedIn);
        signedInView.SetActive(IsSignedIn);
        manuallyAuthentificateGPGButton.Interactable =
            !IsSignedIn && !AndroidPlatformHelper.IsAuthenticating && !SaveSyncManager.IsBusy;

        var name = AndroidPlatformHelper.GooglePlayPlayerDisplayName;
        playerNameText.Text = name is "" ? "Google Play player" : WithoutMarkup(name);
        playerLevelText.Text = Localisation.Get("Menu", "ShipLevel", DisplayedPlayerLevel);
        accountIcon.Refresh(IsSignedIn);
        ShowSyncMark(state);
        newerCloudNote.SetActive(IsSignedIn && SaveSyncManager.IsCloudFromNewerVersion);

        // Clears the achievements away before the chooser opens.
        if (state == SaveSyncManager.SyncState.ConflictPending)
            achievementsScreen.popup.HideAtOnce();
        // Passed on in every state, since the chooser closes itself on any but ConflictPending.
        saveConflictResolver.RefreshFromState(state);
    }

    /// <summary>
    /// Swaps angle brackets for lookalikes, so that the label cannot read part of a name as markup.
    /// </summary>
    private static string WithoutMarkup(string name) => name.Replace('<', '‹').Replace('>', '›');

    private void ShowSyncMark(SaveSyncManager.SyncState state)
    {
        // Ready without a cloud provider falls to the warning, as does a pending conflict.
        var (icon, color) = state switch
        {
            SaveSyncManager.SyncState.Ready when PlatformBase.CloudSaveProvider is not null =>
                ("cloud-done", Palette.Good),
            SaveSyncManager.SyncState.Syncing or SaveSyncManager.SyncState.Resolving => ("cloud", Palette.Cyan),
            _ => ("warning", Palette.Amber),
        };
        syncMark.Sprite = Icons.Get(icon);
        syncMark.Color = color;
    }
}
