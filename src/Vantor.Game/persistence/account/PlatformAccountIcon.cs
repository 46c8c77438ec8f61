/*
 * Fetches the picture after sign-in and drops an answer that has gone stale. Each load carries the
 * number that _avatarRequestVersion had at its start; signing out or disabling raises that number,
 * so a late picture no longer matches and is not shown.
 */
namespace Vantor.Game;

/// <summary>Lays the signed-in player's picture over the panel's silhouette, once it has been fetched.</summary>
public sealed class PlatformAccountIcon : Component
{
    public required RawImage accountImage;

    private int _avatarRequestVersion;
    /// <summary>
    /// Stays set after a failed or empty load too, so Refresh fetches again only once the load has
    /// been abandoned.
    /// </summary>
    private bool _avatarLoadStarted;

    public void Refresh(bool authenticated)
    {
        if (!authenticated)
        {
            accountImage.Texture = null;
            AbandonLoad();
        }
        else if (!_avatarLoadStarted)
        {
            _avatarLoadStarted = true;
            LoadAvatarAsync(++_avatarRequestVersion).Forget();
        }
    }

    protected override void OnDisable() => AbandonLoad();

    private void AbandonLoad()
    {
        _avatarRequestVersion++;
        // A picture already in place counts as loaded. On signing out, Refresh clears the texture
        // first, so the next sign-in fetches anew.
        _avatarLoadStarted = accountImage.Texture is not null;
    }

    private async Task LoadAvatarAsync(int requestVersion)
    {
        try
        {
            if (await AndroidPlatformHelper.LoadGooglePlayPlayerImageAsync() is { } picture
                && requestVersion == _avatarRequestVersion)
                Show(picture);
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not load the platform account avatar: {exception.Message}");
        }
    }

    /// <summary>Shows the square in the picture's middle, so that no shape of picture is squashed.</summary>
    private void Show(Texture picture)
    {
        // A picture of 300 by 200 gives a side of 200, cut from 50, 0.
        var side = Math.Min(picture.Width, picture.Height);
        accountImage.Texture = picture;
        accountImage.UvRect = picture.UvOf((picture.Width - side) / 2, (picture.Height - side) / 2, side, side);
    }
}
