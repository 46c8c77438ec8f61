/*
 * Brings a player's account to the save synchronisation in two ways: a silent sign-in at launch,
 * and a manual one later. Both activate the client, await its answer, connect the providers and
 * hand the account to SaveSyncManager. A launch that yields no account, or throws, goes on with
 * the offline profile and a synchronisation that has no cloud provider.
 */
namespace Vantor.Game;

/// <summary>Mounts the saves, signs the player in and starts the synchronisation. No failure stops the game.</summary>
public abstract class AndroidPlatformHelper : PlatformBase
{
    private const string AccountProvider = "google-play";

    /// <summary>True while a manual sign-in runs.</summary>
    public static bool IsAuthenticating { get; private set; }

    public static bool IsGooglePlayAuthenticated => Client.SignedInPlayer is not null;
    public static string GooglePlayPlayerDisplayName => Client.SignedInPlayer?.DisplayName ?? "";

    private static IGameServices Client => PlatformServices.Current.GameServices;

    public static void AutoInitialize() => InitializeAsync().Forget();

    /// <summary>Returns whether the player is signed in afterwards.</summary>
    public static async Task<bool> ManuallyAuthenticateAndSyncAsync()
    {
        // A player who is already signed in gets true without another synchronisation, and a call
        // made while a sign-in runs starts no second one.
        if (IsGooglePlayAuthenticated || IsAuthenticating)
            return IsGooglePlayAuthenticated;

        IsAuthenticating = true;
        try
        {
            Client.Activate();
            if (await Callbacks.AnswerTo<SignInStatus>(Client.SignInManually) != SignInStatus.Success)
                return false;
            // InitializeAsync would not do here: once launch has started a synchronisation, it
            // returns that one's task and ignores the new account. SyncWithCloudAsync starts
            // afresh with the account.
            if (ConnectProviders() is { } account)
                await SaveSyncManager.SyncWithCloudAsync(CloudSaveProvider, account);
            else
                Log.Error("[Android] GPG authenticated without a stable player id. Cloud saves were not synchronized.");
            Log.Guard(AchievementBackfillService.CheckActiveAccount, "Reporting what the account has earned");
            // True speaks of the sign-in alone. It is also returned for a player without an id,
            // and after a synchronisation that ended as failed, since SaveSyncManager turns its
            // exceptions into a state.
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"[Android] GPG manual sign-in/cloud synchronization failed. {exception}");
            // The exception may have come after the sign-in itself worked, so the client is asked
            // again.
            return IsGooglePlayAuthenticated;
        }
        finally
        {
            IsAuthenticating = false;
        }
    }

    /// <summary>Null when the player has no picture or it cannot be fetched.</summary>
    public static Task<Texture?> LoadGooglePlayPlayerImageAsync() =>
        Client.SignedInPlayer?.AvatarAddress is { } address && !string.IsNullOrWhiteSpace(address)
            ? PictureDownload.DownloadTextureAsync(address)
            : Task.FromResult<Texture?>(null);

    private static async Task InitializeAsync()
    {
        try
        {
            // The mount and the account scope are set before the first await, so they are in place
            // while the sign-in is still waiting for its answer.
            MountPoint = PlatformServices.Current.Storage;
            SaveProfileManager.ConfigureAccountScoped();
            if (await SignInSilentlyAsync() is { } account)
            {
                Log.Info("[Android] GPG: Starting cloud save provider...");
                await SaveSyncManager.InitializeAsync(CloudSaveProvider, account);
                Log.Guard(AchievementBackfillService.CheckActiveAccount, "Reporting what the account has earned");
                // Leaves the method here, because the lines after the catch are for a launch
                // without an account, whether the sign-in gave none or something threw.
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[Android] Platform initialization failed. Continuing with local saves. {exception}");
        }

        Log.Guard(() => SaveProfileManager.ActivateOfflineProfile(), "Activating the offline profile");
        // Without a provider, the synchronisation reads the active profile's save and ends as
        // ready, so the offline profile has to be activated first. If one was already started
        // before an exception, this only awaits that one.
        await SaveSyncManager.InitializeAsync(null);
    }

    private static async Task<SaveProfileIdentity?> SignInSilentlyAsync()
    {
        Log.Info("[Android] GPG: Activating the game services...");
        Client.Activate();
        Log.Info("[Android] GPG: Attempting silent sign-in...");
        var status = await Callbacks.AnswerTo<SignInStatus>(Client.SignInSilently);
        if (status != SignInStatus.Success)
        {
            Log.Warning($"[Android] GPG sign-in failed: {status}. Continuing with local save.");
            return null;
        }

        Log.Info($"[Android] GPG: Signed in as '{GooglePlayPlayerDisplayName}' (id: {Client.SignedInPlayer?.Id})");
        var account = ConnectProviders();
        if (account is null)
            Log.Error(
                "[Android] GPG authenticated without a stable player id. Cloud saves are disabled for this session.");
        return account;
    }

    /// <summary>Returns the signed-in account, or null for a player who has no id to keep saves under.</summary>
    private static SaveProfileIdentity? ConnectProviders()
    {
        // Set before the id is checked, so a player without an id still gets the achievements
        // provider, and only the cloud saves are left out.
        AchievementProvider = new GooglePlayAchievementsProvider(Client);
        if (string.IsNullOrWhiteSpace(Client.SignedInPlayer?.Id))
            return null;
        CloudSaveProvider = new GooglePlayGamesCloudSaveProvider(Client.SavedGames);
        return SaveProfileIdentity.ForAccount(AccountProvider, Client.SignedInPlayer.Id);
    }
}
