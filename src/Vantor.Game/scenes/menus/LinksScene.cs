/*
 * Turns the entries of links.json into a row of icon buttons on the title and hands them to
 * ButtonSelectorManager, so that manager and MainMenu with its titleLogo must exist before Build
 * runs.
 */
namespace Vantor.Game;

/// <summary>A button in the title's bottom left corner for each web address that the content gives.</summary>
public static class LinksScene
{
    private const float AboveQuitHint = Metrics.Margin + Metrics.ControlHeight;

    public static void Build(SceneObject root) =>
        root.GetInChildren<ButtonSelectorManager>()!.linkButtons =
            Add(root.GetInChildren<MainMenu>()!.titleLogo.RectTransform, Content.Load<Link[]>("links.json"));

    public static Button[] Add(RectTransform title, Link[] links)
    {
        var row = title.AddBox("Links").At(Anchor.BottomLeft, Metrics.Margin, AboveQuitHint)
            .Row(align: Anchor.BottomLeft);
        // ConvertAll keeps the order of the links; with no links, the row and the array stay
        // empty.
        return Array.ConvertAll(
            links, link => row.AddIconButton(link.icon).With(new SocialMediaButton { url = link.url }).Button);
    }

    public sealed class Link
    {
        public required string icon;
        public required string url;
    }
}
