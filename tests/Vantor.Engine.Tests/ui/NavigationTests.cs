/*
 * Checks how keys move the focus and work the focused control. The constructor stacks five buttons
 * at x 0, from y 300 down to -300, focuses the top one and stops game time, so key repeat has to
 * run in real time. The tests then tap or hold keys and look at focus, values and events; those
 * that add controls of their own do so with the column still in place.
 */
namespace Vantor.Engine.Tests;

public class NavigationTests : UiTest
{
    private readonly Button[] column;

    public NavigationTests()
    {
        column = [.. Enumerable.Range(0, 5).Select(i => Control(Box(Root, y: 300 - 150 * i), new Button()))];
        column[0].Select();
        Time.Scale = 0;
    }

    [Fact]
    public void A_held_direction_steps_once_then_repeats_and_passes_over_disabled_controls()
    {
        column[1].Interactable = false;
        Keys[Key.S].Queue(true);

        // The first step comes at once and skips the disabled button; the repeat starts only
        // between 0.4 and 0.5 seconds. The last second is more than enough to reach the end, where
        // the focus stays.
        RunSeconds(0.4f);
        Assert.True(column[2].IsFocused);
        RunSeconds(0.1f);
        Assert.True(column[3].IsFocused);
        RunSeconds(1);
        Assert.True(column[4].IsFocused);
    }

    [Fact]
    public void Explicit_links_overrule_nearness_and_a_hidden_control_gives_up_the_focus()
    {
        column[0].Navigation = Navigation.Explicit(up: column[4]);

        // With only an upward link given, down leads nowhere and the focus stays on the first
        // button. Had it moved to the second, the next tap would merely bring it back.
        Tap(Key.S);
        Tap(Key.W);
        Assert.True(column[4].IsFocused);

        column[4].Object.SetActive(false);
        Tap(Key.W);
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void The_focus_cannot_leave_a_dialog_for_what_it_covers()
    {
        var dimmer = Box(Root, width: 1920, height: 1080);
        dimmer.Object.Add(new HitArea());
        var (yes, no) = (Control(Box(dimmer, x: -300), new Button()), Control(Box(dimmer, x: 300), new Button()));
        yes.Select();

        Tap(Key.D);
        // Buttons of the column lie below this one, but under the dimmer's hit area, so they are
        // no candidates.
        Tap(Key.S);

        Assert.True(no.IsFocused);
    }

    [Fact]
    public void Submit_flips_a_toggle_and_sideways_steps_move_a_slider_but_setting_quietly_tells_nobody()
    {
        var toggle = Control(Box(Root, 500, 100), new Toggle());
        var track = Box(Root, 500, -100);
        var slider = Control(track, new Slider { Track = track });
        var heard = new List<object>();
        toggle.ValueChanged += isOn => heard.Add(isOn);
        slider.ValueChanged += value => heard.Add(value);
        slider.SetValueWithoutNotify(0.94f);
        toggle.Select();

        foreach (var key in (Key[])[Key.Enter, Key.S, Key.D, Key.D])
            Tap(key);

        // The quiet 0.94 is not heard. The first step right is capped at 1, and the second changes
        // nothing and so raises no event.
        Assert.Equal([true, 1f], heard);
    }

    [Theory]
    [InlineData(Key.Enter, 2)]
    [InlineData(Key.Escape, 1)]
    public void A_dropdown_opens_on_its_value_and_takes_the_focus_back_when_it_closes(Key closing, int expected)
    {
        var dropdown =
            Control(Box(Root, 500), new Dropdown { BuildList = BuildList, Options = ["a", "b", "c"], Value = 1 });
        dropdown.Select();

        Tap(Key.Enter);
        Assert.True(dropdown.IsExpanded);
        // The list opens with the second option focused; one step reaches the third and the other
        // has nowhere to go. Enter then takes index 2, while Escape keeps 1.
        foreach (var key in (Key[])[Key.S, Key.S, closing])
            Tap(key);

        Assert.Equal((expected, false, true), (dropdown.Value, dropdown.IsExpanded, dropdown.IsFocused));
        Assert.Empty(dropdown.Object.Children);
    }

    private static DropdownList BuildList(Dropdown dropdown)
    {
        var list = Box(dropdown.RectTransform);
        // The list needs one button per option, in the same order. They all lie on one spot, so
        // steps between them cannot depend on position.
        return new DropdownList(list.Object, [.. dropdown.Options.Select(_ => Control(Box(list), new Button()))]);
    }
}
