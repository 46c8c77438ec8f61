/*
 * Checks how actions combine their bindings, masks and processors into one state. Enable builds an
 * asset with a single map, the action "Act" and the groups "One" and "Two", and switches it on;
 * Bind makes a binding for that action. Tests queue raw values on devices, and these reach the
 * action only when RunFrames updates the input.
 */
namespace Vantor.Engine.Tests;

public class InputActionTests : EngineTest
{
    private readonly Keyboard keys;

    public InputActionTests() => keys = Input.Add(new Keyboard());

    /// <summary>
    /// Invert flips the sign and the rest is stretched from 0.2 upwards: (0.5625 - 0.2) / 0.725 =
    /// 0.5, which puts full deflection at 0.925, so a raw -1 is held at 1. NaN reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0)]
    [InlineData(0.5625f, -0.5f)]
    [InlineData(-1, 1)]
    [InlineData(float.NaN, 0)]
    public void A_dead_zone_hides_small_values_and_stretches_the_rest(float raw, float expected)
    {
        var binding = Bind("<Gamepad>/rightStick/y") with { Processors = "invert,axisDeadzone(min=0.2)" };
        var zoom = Enable(ActionType.Value, binding);

        // The pad arrives after the action was enabled, so the binding has to pick up new devices.
        Input.Add(new Gamepad("Plugged in late")).RightStick.Y.Queue(raw);
        RunFrames();

        Assert.Equal(expected, zoom.Axis, 0.001f);
    }

    [Fact]
    public void A_button_is_released_only_with_its_last_control_even_when_that_is_unplugged()
    {
        var fire = Enable(ActionType.Button, Bind("<Keyboard>/enter"), Bind("<Gamepad>/buttonSouth"));
        var pad = Input.Add(new Gamepad("Pad"));
        var performed = 0;
        fire.Performed += _ => performed++;

        keys[Key.Enter].Queue(true);
        pad.South.Queue(true);
        keys[Key.Enter].Queue(false);
        // Two frames, because a press and a release of the same key may take one each. South still
        // holds the action then.
        RunFrames(2);
        Assert.True(fire.IsPressed);

        Input.Remove(pad);
        RunFrames();
        Assert.True(fire.WasReleasedThisFrame);
        Assert.Equal(1, performed);
    }

    [Fact]
    public void Changing_the_mask_under_held_buttons_neither_presses_nor_jams_the_action()
    {
        var submit = Enable(
            ActionType.Button,
            Bind("<Keyboard>/a") with { Groups = "One" },
            Bind("<Keyboard>/b") with { Groups = "Two" });
        submit.BindingMask = ["One"];
        keys[Key.A].Queue(true);
        RunFrames();

        // The mask moves away while A is down, and A's release comes when its binding no longer
        // counts. The action must not stay pressed.
        submit.BindingMask = ["Two"];
        keys[Key.A].Queue(false);
        RunFrames();
        Assert.False(submit.IsPressed);

        keys[Key.A].Queue(true);
        RunFrames();
        // Now A is already down when its binding returns. C is bound to nothing and only brings an
        // event; a held key must not count as a new press.
        submit.BindingMask = ["One"];
        keys[Key.C].Queue(true);
        RunFrames();
        Assert.False(submit.IsPressed);
    }

    /// <summary>
    /// One unknown thing per row: control, device, action, processor, group. The last column is
    /// what the message must name.
    /// </summary>
    [Theory]
    [InlineData("Act", "<Keyboard>/nope", "", "", "nope")]
    [InlineData("Act", "<Wheel>/a", "", "", "<Wheel>")]
    [InlineData("Other", "<Keyboard>/a", "", "", "Map/Other")]
    [InlineData("Act", "<Keyboard>/a", "smooth", "", "smooth")]
    [InlineData("Act", "<Keyboard>/a", "", "Three", "Three")]
    public void A_binding_to_something_unknown_is_refused_by_name(
        string action, string path, string processors, string groups, string culprit)
    {
        var binding = new BindingData(action, path, Processors: processors, Groups: groups);

        var refusal = Assert.Throws<InvalidDataException>(() => Enable(ActionType.Button, binding));

        Assert.Contains(culprit, refusal.Message);
    }

    private static BindingData Bind(string path) => new("Act", path);

    private static InputAction Enable(ActionType type, params BindingData[] bindings)
    {
        var map = new ActionMapData("Map", [new ActionData("Act", type)], bindings);
        var asset = new InputActionAsset(new InputActionData([map], ["One", "Two"]));
        asset.Enable();
        return asset.Find("Map", "Act");
    }
}
