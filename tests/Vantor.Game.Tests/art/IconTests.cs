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
    public void An_unknown_icon_is_refused_by_name() =>
        Assert.Contains("'teapot'", Assert.Throws<ContentException>(() => Icons.Get("teapot")).Message);

    private static float Coverage(Sprite sprite)
    {
        var page = sprite.Texture;
        var corner = sprite.Uv.Min * new Vector2(page.Width, page.Height);
        var opacity = 0f;
        for (var y = (int)corner.Y; y < corner.Y + sprite.Size.Y; y++)
        {
            for (var x = (int)corner.X; x < corner.X + sprite.Size.X; x++)
                opacity += page.Pixels[y * page.BytesPerRow + x * 4 + 3] / 255f;
        }

        return opacity / (sprite.Size.X * sprite.Size.Y);
    }
}
