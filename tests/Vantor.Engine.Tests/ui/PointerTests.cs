/*
 * Checks hovering, clicking, dragging, scrolling and touch, from the queued device event to the
 * control's state. The constructor puts one button in the middle of the canvas, counts its clicks
 * and stops game time, so none of this may rely on the game clock. Each test adds what it needs
 * around that button, moves pointers in canvas coordinates, and reads the click count and control
 * states.
 */
namespace Vantor.Engine.Tests;

public class PointerTests : UiTest
{
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = Control(Box(Root), new Button());
        button.Clicked += () => clicks++;
        Time.Scale = 0;
    }

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_the_control()
    {
        MoveTo(0, 0);
        Assert.Equal(ControlState.Hovered, button.State);
        SetButton(true);
        Assert.Equal(ControlState.Pressed, button.State);
        MoveTo(300, 0);
        SetButton(false);
        // The press already gave the button the focus, and letting go elsewhere does not take it
        // away. The later click on empty ground does.
        Assert.Equal((0, ControlState.Focused), (clicks, button.State));

        ClickAt(0, 0);
        ClickAt(300, 0);
        Assert.Equal((1, ControlState.Normal), (clicks, button.State));
    }

    [Theory]
    [InlineData("a later sibling", 0)]
    [InlineData("a sibling on a lower layer", 1)]
    [InlineData("a sibling that lets pointers through", 1)]
    [InlineData("a sibling cut off by a mask", 1)]
    [InlineData("a child", 1)]
    [InlineData("a group that forbids interaction", 0)]
    public void What_stands_in_the_way_of_a_click(string obstacle, int expectedClicks)
    {
        // The holder stands 200 to the right and its hit area 200 back to the left, right over the
        // button. The holder's own rectangle, 150 to 250, is thus clear of the pointer, and a mask
        // on it cuts the hit area off.
        var holder = Box(obstacle == "a child" ? button.RectTransform : Root, x: 200);
        Box(holder, x: -200).Object.Add(new HitArea());
        if (obstacle.Contains("lower layer"))
            holder.Object.Add(new Canvas { SortOrder = -1 });
        if (obstacle.Contains("through"))
            holder.Object.Add(new CanvasGroup { BlocksRaycasts = false });
        if (obstacle.Contains("mask"))
            holder.Object.Add(new RectMask());
        if (obstacle.Contains("forbids"))
        {
            // The obstacle is taken away here, so that only the group can stop the click.
            holder.Object.SetActive(false);
            Root.Object.Add(new CanvasGroup { Interactable = false });
        }

        ClickAt(0, 0);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_clicks_nothing()
    {
        var viewport = Box(Root, height: 200);
        var content = Box(viewport, height: 600);
        content.SetAnchors(Anchor.Top, Anchor.Top);
        content.Pivot = Anchor.Top;
        var view = Control(viewport, new ScrollView { Viewport = viewport, Content = content });
        button.Object.SetParent(content.Object);

        MoveTo(0, -30);
        SetButton(true);
        MoveTo(0, 60);
        // The content follows the pointer by 60 - (-30) = 90, and the button with it. The pointer
        // is therefore still over the button at release, and it is the drag that has to suppress
        // the click.
        Assert.Equal(90, view.Offset, 0.1f);
        SetButton(false);
        RunSeconds(3);
        // The list glides on after release and stops at its limit, the content's 600 less the
        // viewport's 200.
        Assert.Equal((0, 400), (clicks, view.Offset));

        Mouse.QueueScroll(new Vector2(0, 100));
        RunFrames();
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void One_finger_drags_a_slider_while_another_taps_a_button()
    {
        var track = Box(Root, y: -300, width: 400);
        var slider = Control(track, new Slider { Track = track });
        var screen = Input.Add(new Touchscreen());

        Touch(1, TouchPhase.Began, -100, -300);
        Touch(2, TouchPhase.Began, 0, 0);
        // The track runs from -200 to 200, so -100 is a quarter of the way. The finger keeps its
        // slider after leaving the track, and 900 is capped at 1.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Touch(1, TouchPhase.Moved, 900, 0);
        Touch(2, TouchPhase.Ended, 0, 0);

        Assert.Equal((1, 1f, ControlState.Focused), (clicks, slider.Value, button.State));

        void Touch(long finger, TouchPhase phase, float x, float y)
        {
            screen.QueueTouch(finger, phase, Canvas.WorldToScreen(new Vector3(x, y, 0)));
            RunFrames();
        }
    }

    [Fact]
    public void Hovering_clicking_and_laying_out_make_no_garbage()
    {
        Root.Object.Add(new RowLayout());
        button.Object.Add(new Image { Shape = new ImageShape(Cut: 8, Stroke: 2) });
        var frame = new FrameLists();

        // The first run fills caches and lets buffers grow, so that the measured second run shows
        // only what each repeat allocates. The frame lists are shared between both for the same
        // reason.
        Play();
        Assert.Equal(0, Garbage.BytesOf(Play));
        Assert.Equal(2, clicks);

        void Play()
        {
            // A changed width makes the layout run again in each round.
            button.RectTransform.Width++;
            MoveTo(300, 0);
            ClickAt(0, 0);
            frame.Build();
        }
    }
}
