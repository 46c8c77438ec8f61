/*
 * Checks the quads and glyph pixels that a label on a canvas hands to drawing. The constructor
 * builds the canvas and a label of 400 by 200; a test then sets the text, and Draw runs a frame
 * and returns the canvas's list for inspection.
 */
namespace Vantor.Engine.Tests;

public sealed class LabelDrawingTests : EngineTest
{
    private readonly FrameLists frame = new();
    private readonly Label label;

    public LabelDrawingTests()
    {
        var canvas = Scenes.Root.CreateRect("Canvas").Object;
        canvas.Add(new Canvas());
        label = canvas.CreateChild("Label", new RectTransform { Size = new(400, 200) }).Add(new Label());
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, -192, 86)]
    [InlineData(TextAlignment.Center, 0, 0)]
    [InlineData(TextAlignment.BottomRight, 192, -86)]
    public void A_letter_is_drawn_where_it_is_aligned(TextAlignment alignment, float x, float y)
    {
        // With the origin in the middle, the rectangle reaches 200 sideways and 100 up, so ±192
        // and ±86 put the letter's middle 8 and 14 in from the edges.
        label.Text = "H";
        label.Alignment = alignment;

        var corners = Draw().QuadVertices;

        // Corners 0 and 2 lie opposite each other, so their mean is the middle of the quad.
        var middle = (corners[0].Position + corners[2].Position) / 2;
        Assert.Equal(x, middle.X, 1.5);
        Assert.Equal(y, middle.Y, 1.5);
    }

    [Fact]
    public void Only_the_visible_characters_are_drawn()
    {
        label.Text = "<b>ab</b> cd";
        label.VisibleCharacters = 4;

        // The tags do not count, so the first four characters are a, b, the space and c. The space
        // needs no quad, which leaves three of four vertices each.
        Assert.Equal(3 * 4, Draw().QuadVertices.Length);
    }

    [Theory]
    [InlineData("l", 1)]
    [InlineData("o", 2)]
    [InlineData("+", 1)]
    [InlineData("回", 4)]
    public void A_row_through_a_glyphs_field_crosses_each_stroke_once(string letter, int strokes)
    {
        label.Text = letter;

        var list = Draw();

        var page = list.Batches[0].Glyphs!;
        // The width scales both axes, which relies on the page being square.
        var (from, to) = (list.QuadVertices[0].Uv * page.Width, list.QuadVertices[2].Uv * page.Width);
        var row = page.Pixels.Slice((int)(from.Y + to.Y) / 2 * page.Width + (int)from.X, (int)(to.X - from.X))
            .ToArray();
        // Counts each rise from below 128 to 128 or more, that is, each entry into a stroke. A row
        // through 回 enters the outer and inner frames twice each, hence 4.
        Assert.Equal(strokes, row.Zip(row.Skip(1)).Count(step => step.First < 128 && step.Second >= 128));
        // A stroke touching the left end would have no rise to count, so the row has to start and
        // end at zero.
        Assert.Equal([0, 0], [row[0], row[^1]]);
    }

    /// <summary>
    /// The frame must run before the lists are built, so that the label's changes are taken in; the
    /// canvas's list is the last.
    /// </summary>
    private DrawList Draw()
    {
        RunFrames();
        return frame.Build()[^1];
    }
}
