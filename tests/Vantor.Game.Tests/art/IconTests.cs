/*
 * Checks the icon set against its uses and its pixels. The names that texts, JSON content and
 * naming patterns ask for are gathered and compared with Icons.Names in both directions, so that
 * neither a missing nor an unused icon gets through. Coverage measures how much of an icon's area
 * is painted.
 */
using System.Text.RegularExpressions;

namespace Vantor.Game.Tests;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_paints_something_that_is_not_a_solid_block()
    {
        Assert.NotEmpty(Icons.Names);
        Assert.All(Icons.Names, name => Assert.InRange(Coverage(Icons.Get(name)), 0.03f, 0.95f));
    }

    [Fact]
    public void Every_icon_is_used_and_every_one_that_a_text_or_the_content_names_exists()
    {
        var texts = Content.List("strings").Select(Content.ReadText).Concat(GameCode.Literals);
        var drawings = Content.List("icons").Concat(Content.List("upgrades")).Append("achievements.json");
        string[] makes = ["xbox", "playstation", "nintendo"];
        string[] buttons = ["confirm", "cancel", "west", "north"];
        string[] named =
        [
            .. Captures(texts, "<sprite=([^>]+)>"),
            .. Captures(drawings.Select(Content.ReadText), "\"(?:icon|badge)\": \"([^\"]+)\""),
            .. makes.SelectMany(make => buttons.Select(button => $"{make}-{button}")),
            .. ArsenalScene.BonusTypes.Select(type => $"loaded-{type}".ToLowerInvariant()),
        ];

        Assert.Empty(named.Except(Icons.Names));
        // A literal in the game code can only excuse an icon as used. It does not count as a
        // demand above, since literals may be any text at all.
        Assert.Empty(Icons.Names.Except(named).Except(GameCode.Literals));
    }

    [Fact]
    public void An_unknown_icon_is_refused_by_name() =>
        Assert.Contains("'teapot'", Assert.Throws<ContentException>(() => Icons.Get("teapot")).Message);

    private static IEnumerable<string> Captures(IEnumerable<string> texts, string pattern) =>
        texts.SelectMany(text => Regex.Matches(text, pattern)).Select(match => match.Groups[1].Value);

    private static float Coverage(Sprite sprite)
    {
        var page = sprite.Texture;
        // The UV corner is a fraction of the page, so it is scaled to pixels. A sprite shares its
        // page with others, and only its own rectangle may be read.
        var corner = sprite.Uv.Min * new Vector2(page.Width, page.Height);
        var opacity = 0f;
        for (var y = (int)corner.Y; y < corner.Y + sprite.Size.Y; y++)
        {
            for (var x = (int)corner.X; x < corner.X + sprite.Size.X; x++)
                opacity += page.Pixels[y * page.BytesPerRow + x * 4 + 3] / 255f;
        }

        // The result is the mean opacity: 1 for a solid block, 0.5 if half the pixels are opaque
        // or all are half transparent.
        return opacity / (sprite.Size.X * sprite.Size.Y);
    }
}
