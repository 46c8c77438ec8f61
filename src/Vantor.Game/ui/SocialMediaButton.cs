namespace Vantor.Game;

/// <summary>Opens a web address when its button is clicked.</summary>
public sealed class SocialMediaButton : Component
{
    public required string url;

    public void OpenUrl() => Application.OpenLink(url);

    protected override void OnStart() => Object.Require<Button>().Clicked += OpenUrl;
}
