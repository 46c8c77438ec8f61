/*
 * Checks what UI graphics send to be drawn, mostly by building the frame's lists and reading the
 * vertices back through Drawn. Positions tell which element a vertex belongs to, and the order of
 * the vertices is the order of drawing. The progress bar test reads fill amounts instead.
 */
namespace Vantor.Engine.Tests;

public class GraphicTests : UiTest
{
    /// <summary>
    /// The box spans -50 to 50 on both axes, so a quarter is a strip 25 wide or, for a radial fill,
    /// one 50 by 50 quadrant. Origin 1 starts horizontally from the right, and radially from the
    /// top left quadrant.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, -50, -50, 25, 100)]
    [InlineData(FillMethod.Horizontal, 1, 25, -50, 25, 100)]
    [InlineData(FillMethod.Vertical, 0, -50, -50, 100, 25)]
    [InlineData(FillMethod.Radial, 0, 0, 0, 50, 50)]
    [InlineData(FillMethod.Radial, 1, -50, 0, 50, 50)]
    public void A_quarter_filled_image_covers_the_right_quarter(
        FillMethod method, int origin, float x, float y, float width, float height)
    {
        Box(Root).Object.Add(new Image { FillMethod = method, FillOrigin = origin, FillAmount = 0.25f });

        var points = Drawn().Select(vertex => Vector2.Round(vertex.Position.XY)).ToList();

        Assert.Equal(
            new Rect(x, y, width, height), Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_nested_canvas_is_drawn_in_its_own_order_yet_fades_with_the_groups_above_it()
    {
        var group = Root.Object.Add(new CanvasGroup { Alpha = 0.5f });
        var raised = Box(Root, x: 500).Object;
        raised.Add(new Canvas { SortOrder = 1 });
        raised.Add(new Image());
        Box(Root).Object.Add(new Image());

        // The raised box comes first in the hierarchy, so only its sort order can put it last.
        // Each quad has 4 vertices, and only the box at 500 reaches beyond 400.
        Assert.Equal([false, true], Drawn().Chunk(4).Select(quad => quad[0].Position.X > 400));
        Assert.All(Drawn(), vertex => Assert.InRange(vertex.Color >> 24, 127u, 128u));
        group.Alpha = 0;
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(0.2f, 0.2f, 0.5f)]
    [InlineData(0.9f, 0.5f, 0.9f)]
    public void A_progress_bar_marks_a_change_with_its_trail_and_then_closes_it(float value, float fill, float trail)
    {
        var bar = Root.Object.Add(new ProgressBar { Fill = new Image(), Trail = new Image() });
        bar.SetAtOnce(0.5f);

        bar.Set(value);
        // The fill takes the lower of the old and new values and the trail the higher: from 0.5 to
        // 0.2 the fill drops at once, while from 0.5 to 0.9 the trail runs ahead.
        Assert.Equal((fill, trail), (bar.Fill.FillAmount, bar.Trail.FillAmount));
        RunSeconds(1);
        Assert.Equal((value, 0), (bar.Fill.FillAmount, bar.Trail.FillAmount));
    }

    private static List<PackedQuadVertex> Drawn() =>
        [.. new FrameLists().Build().ToArray().SelectMany(list => list.QuadVertices.ToArray())];
}
