/*
 * Checks where rectangles end up: the canvas against the window size, anchors and pivots, and the
 * column, row, grid and fitter components. Each test builds a small tree of boxes, lets a frame or
 * a direct Rebuild lay it out, and compares the results with sizes worked out by hand.
 * WrappingContent stands in for wrapped text and counts how often it is measured.
 */
namespace Vantor.Engine.Tests;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The canvas keeps the window's shape while its units are scaled: 1280 by 720 becomes 1920 by
    /// 1080, and the narrow 640 by 1000 is doubled to 1280 by 2000.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(1000, 1000, 1440, 1440)]
    [InlineData(640, 1000, 1280, 2000)]
    public void A_corner_box_follows_the_window_and_the_canvas_stays_large_enough_to_read(int width, int height, float x, float y)
    {
        var box = Box(Root, -30, -30);
        box.SetAnchors(Anchor.TopRight, Anchor.TopRight);
        box.Pivot = Anchor.TopRight;

        Host.Resize(width, height);
        RunFrames();

        Assert.Equal(new Vector2(x, y), Vector2.Round(Root.Size));
        Assert.Equal(new Vector2(x / 2 - 30, y / 2 - 30), Vector2.Round(box.BoundsIn(null).Max));
        // At these scales 40 pixels are 40 to 80 canvas units, which falls within the box's span
        // of 30 to 130 units from the corner.
        Assert.True(box.ContainsScreenPoint(new Vector2(width - 40, height - 40)));
    }

    [Fact]
    public void Local_and_anchored_positions_agree_also_across_a_change_of_parent()
    {
        var box = Box(Box(Root, 100, 0, 400, 200));
        box.SetAnchors(Anchor.BottomLeft, Anchor.BottomLeft);

        box.LocalPosition = Vector3.Zero;
        // The parent's centre lies half its 400 by 200 size from its bottom left corner.
        Assert.Equal(new Vector2(200, 100), box.AnchoredPosition);

        box.Object.SetParent(Root.Object);
        Assert.Equal(new Vector3(100, 0, 0), box.Position);
        // The world position stays at (100, 0) under the new parent, whose corner lies at (-960,
        // -540), so the anchored position becomes (1060, 540).
        Assert.Equal(new Vector2(1060, 540), Vector2.Round(box.AnchoredPosition));
    }

    [Fact]
    public void A_fitted_column_grows_with_wrapped_content_and_closes_up_around_hidden_children()
    {
        var column = Box(Root, width: 220);
        column.Object.Add(new ColumnLayout { Padding = 10, Spacing = 5, StretchChildren = true });
        column.Object.Add(new ContentFitter { FitsHeight = true });
        var (head, body) = (Box(column, height: 40), Box(column));
        var text = body.Object.Add(new WrappingContent { Area = 6000 });
        body.Object.Add(new ContentFitter { FitsHeight = true });
        Box(column).Object.Add(new LayoutItem { Ignore = true });

        Layout.Rebuild();
        // Padding leaves 200 of the width, so the body is 6000 / 200 = 30 high: 10 + 40 + 5 + 30 +
        // 10 = 95. The ignored box adds neither height nor spacing.
        Assert.Equal(95, column.Height);
        Assert.Equal(new Rect(-100, -37.5f, 200, 30), body.BoundsIn(column));

        text.Area = 12000;
        head.Object.SetActive(false);
        RunFrames();
        // The body is now 12000 / 200 = 60 high, and the hidden head takes its spacing with it: 60
        // + 20 = 80.
        Assert.Equal(80, column.Height);

        var measured = text.TimesMeasured;
        body.AnchoredPosition += Vector2.One;
        RunFrames(5);
        // Moving a child by hand must not cause its content to be measured again.
        Assert.Equal(measured, text.TimesMeasured);
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_flex_and_a_grid_wraps_inside_it()
    {
        var row = Box(Root, width: 520, height: 200);
        row.Object.Add(new RowLayout { Spacing = 10, StretchChildren = true });
        var (_, narrow, wide) = (Box(row), Box(row), Box(row));
        narrow.Object.Add(new LayoutItem { Flex = 1 });
        wide.Object.Add(new LayoutItem { Flex = 3 });
        wide.Object.Add(new GridLayout { CellSize = new(140, 50), Spacing = new(20), Alignment = Anchor.TopLeft });
        RectTransform[] cells = [Box(wide), Box(wide), Box(wide)];

        RunFrames();

        // The plain box keeps 100 and the two gaps take 20, leaving 400 to share 1 to 3 as 100 and
        // 300. Two cells of 140 with a gap of 20 just fill that 300, so the third wraps.
        Assert.Equal(new Rect(-150, -100, 100, 200), narrow.BoundsIn(row));
        Assert.Equal(new Rect(120, 50, 140, 50), cells[1].BoundsIn(row));
        Assert.Equal(new Rect(-40, -20, 140, 50), cells[2].BoundsIn(row));
    }

    private sealed class WrappingContent : UiComponent, ILayoutElement
    {
        public float Area { get; set => SetForLayout(ref field, value); }
        public int TimesMeasured { get; private set; }
        public float PreferredWidth => Area;

        public float PreferredHeight(float width)
        {
            TimesMeasured++;
            return Area / width;
        }
    }
}
