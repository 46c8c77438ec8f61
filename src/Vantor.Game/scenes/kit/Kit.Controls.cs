/*
 * Builds the toggle, the slider and the dropdown on the plate that AddControlPlate supplies, all
 * in the Field style. Each builder adds the control, a ControlLook for its states, and a
 * ValueShown handler that draws the value. The first value or the options are set last, once the
 * handlers are attached, so the first drawing takes the same path as later ones. A dropdown's list
 * is made by BuildList, which the control receives as a delegate.
 */
namespace Vantor.Game;

public static partial class Kit
{
    /// <summary>Adds a switch whose knob sits right and shows a tick when it is on.</summary>
    public static Toggle AddToggle(this IHasRect parent, string name)
    {
        var style = ControlStyle.Field;
        var (fill, border) = parent.AddControlPlate(name, style);
        fill.Sized(128, Metrics.ControlHeight);
        var knob = fill.AddImage("Knob", Palette.Cyan).Sized(56, 48);
        knob.Gradient = LitFromAbove;
        var (tick, cross) = (Icons.Get("check"), Icons.Get("close"));
        var mark = knob.AddSprite("Mark", tick, 28, Palette.Space);

        var toggle = fill.Add(new Toggle { TargetGraphic = fill, Colors = style.Fill });
        toggle.Add(new ControlLook { Control = toggle, Style = style, Border = border, Marks = [knob] });
        toggle.ValueChanged += _ => PlayPressSound();
        // Drawing hangs on ValueShown and the sound on ValueChanged, so a value set without
        // notifying moves the knob silently.
        toggle.ValueShown += isOn =>
        {
            knob.Color = isOn ? Palette.Cyan : Palette.DimText.Shade(0.75f);
            knob.Shape = new ImageShape(10, Glow: isOn ? 8 : 0);
            mark.Sprite = isOn ? tick : cross;
            // An earlier slide may still be running and would pull the knob towards the old side.
            knob.Transform.KillTweens();
            // The plate is 128 wide, so each half has 64; a knob of 56 centred at 28 spans 0 to 56
            // and leaves 8 at the edge.
            var slide = knob.RectTransform.TweenAnchoredPosition(new Vector2(isOn ? 28 : -28, 0), 0.12f).InRealTime();
            // Only a toggle in focus glides; otherwise, as when a screen fills in its settings,
            // the knob jumps to its place.
            if (!toggle.IsFocused)
                slide.Complete();
        };
        // The knob's place and glow come from the handler alone, so without this call a new toggle
        // would look unfinished.
        toggle.SetValueWithoutNotify(false);
        return toggle;
    }

    /// <summary>Adds a slider that also shows its value from 0 to 100.</summary>
    public static Slider AddSlider(this IHasRect parent, string name)
    {
        var style = ControlStyle.Field;
        var (fill, border) = parent.AddControlPlate(name, style);
        // The right inset of 96 makes room for the number, which takes 20 to 80 from the plate's
        // edge.
        var track = fill.AddImage("Track", Palette.PanelEdge, new ImageShape(3)).Stretch(new Insets(32, 28, 96, 28));
        var level = track.AddImage("Level", Palette.Cyan, new ImageShape(3, Glow: 6)).Stretch();
        var handle = track.AddImage("Handle", Palette.Text, new ImageShape(6)).Sized(20, 36);
        var number = fill.AddLabel("", Metrics.BodyText).Bolded().Aligned(TextAlignment.Right);
        number.Sized(60, 40).At(Anchor.Right, -20);

        var slider = fill.Add(new Slider { TargetGraphic = fill, Colors = style.Fill, Track = track.RectTransform });
        slider.Add(
            new ControlLook { Control = slider, Style = style, Border = border, Marks = [level, handle, number] });
        // The value must lie between 0 and 1: 0.42 fills 42 percent of the track, puts the handle
        // there and shows 42.
        slider.ValueShown += value =>
        {
            level.FillAmount = value;
            // Moving the anchors rather than the position keeps the handle right when the track
            // changes its width.
            handle.RectTransform.SetAnchors(new Vector2(value, 0.5f), new Vector2(value, 0.5f));
            number.SetText($"{Maths.RoundToInt(value * 100)}");
        };
        slider.SetValueWithoutNotify(0);
        return slider;
    }

    public static Dropdown AddDropdown(this IHasRect parent, string name, params string[] options)
    {
        var style = ControlStyle.Field;
        var (fill, border) = parent.AddControlPlate(name, style);
        var caption = fill.AddLabel("").Aligned(TextAlignment.Left).Stretch(new Insets(24, 4, 64, 4));
        var arrow = fill.AddIcon("chevron-down", 28, Palette.Cyan).At(Anchor.Right, -24);

        var dropdown = fill.Add(new Dropdown { TargetGraphic = fill, Colors = style.Fill, BuildList = BuildList });
        dropdown.Add(new ControlLook { Control = dropdown, Style = style, Border = border, Marks = [caption, arrow] });
        dropdown.ValueShown += _ => caption.Text = dropdown.Caption;
        dropdown.ValueChanged += _ => PlayPressSound();
        dropdown.Options = options;
        return dropdown;
    }

    private static DropdownList BuildList(Dropdown dropdown)
    {
        const float MostRows = 6.5f;
        PlayPressSound();
        var layer = dropdown.Object.AddCanvas("List", SortOrders.DropdownLists);
        // The layer hangs from the dropdown, so the box reaches out by a full screen diagonal on
        // every side to cover the screen wherever the control stands. A click on it closes the
        // list.
        var outside = layer.AddBox("Outside").Stretch(-Canvas.ScreenSize.Length()).With(new HitArea());
        outside.Add(new Button { Navigation = Navigation.None }).Clicked += dropdown.Hide;

        // Three options give three rows; ten give 6.5, and the row cut in half shows that the list
        // scrolls.
        var height = MathF.Min(dropdown.Options.Count, MostRows) * Metrics.ControlHeight + 2 * Metrics.Gap;
        // Positions count from the middle of the screen: on a height of 1080, a lower edge at -300
        // leaves 240 below.
        var roomBelow = dropdown.RectTransform.BoundsIn(null).Y + Canvas.ScreenSize.Y / 2;
        var drop = height + 8;
        var panel = layer.AddPanel("Panel", Palette.Cyan, Metrics.ControlCut);
        panel.Fill.Alpha = 1;
        // The list opens downwards if a gap still remains under it, else upwards; either way it
        // stands 8 off the control.
        if (roomBelow > drop + Metrics.Gap)
            panel.Across(Anchor.Bottom, height, -drop);
        else
            panel.Across(Anchor.Top, height, drop);

        var view = panel.AddScrollView("Options", spacing: 0).Stretch(Metrics.EdgeWidth);
        view.FollowsFocus = true;
        // Select is lazy: the rows are added when the spread below walks it, so walking it twice
        // would add them twice.
        var items = dropdown.Options.Select((option, i) => view.Content.AddOption(option, i == dropdown.Value));
        return new DropdownList(layer.Object, [.. items]);
    }

    private static Button AddOption(this IHasRect list, string text, bool isChosen)
    {
        var style = ControlStyle.Option;
        var (fill, border) = list.AddControlPlate(text, style);
        var label = fill.AddLabel(text, color: isChosen ? Palette.Cyan : Palette.Text).Aligned(TextAlignment.Left);
        label.Stretch(new Insets(16, 4, 56, 4));
        if (isChosen)
            fill.AddIcon("check", 28, Palette.Cyan).At(Anchor.Right, -16);

        var button = fill.Add(new Button { TargetGraphic = fill, Colors = style.Fill });
        // Marks stays empty because a tint by state would alter the cyan that shows the chosen
        // option.
        return button.With(new ControlLook { Control = button, Style = style, Border = border, Marks = [] });
    }

    private static void PlayPressSound() =>
        AudioManager.instance.PlayClip(AudioManager.instance.buttonPressed, AudioChannel.UI);
}
