/*
 * Drives a small scene by mouse, touch, keys and pad, and also tests the helpers that other tests
 * rely on to click and navigate. Start launches a game and loads the scene, BuildButtons fills it
 * and the two lists, and the clicks then arrive in the shared list. Helpers must throw when a
 * player could not reach a control, so that tests elsewhere cannot pass by clicking something
 * hidden.
 */
namespace Vantor.Game.Tests;

/// <summary>The way from devices to controls, on a column of three buttons in an otherwise empty scene.</summary>
public class InterfaceInputTests
{
    /// <summary>
    /// Labels in the order their buttons were clicked, so a double or stray click shows up as an
    /// extra entry.
    /// </summary>
    private readonly List<string> clicked = [];
    private readonly List<Button> buttons = [];
    /// <summary>
    /// Unset until BuildButtons has run, so a test must call Start before it uses the canvas or the
    /// buttons.
    /// </summary>
    private SceneObject canvas = null!;

    [Theory]
    [InlineData(DeviceKind.Pc)]
    [InlineData(DeviceKind.Phone)]
    public void A_button_is_clicked_by_its_label(DeviceKind kind)
    {
        using var game = Start(kind);

        game.Click("Two");

        Assert.Equal(["Two"], clicked);
    }

    [Theory]
    [InlineData("is hidden")]
    [InlineData("is faded out")]
    [InlineData("is off the screen")]
    [InlineData("is covered by")]
    public void A_button_that_a_player_could_not_click_fails_the_test(string obstacle)
    {
        using var game = Start();
        var button = buttons[1];
        // The obstacle text is both the choice of what to do to the button and the reason expected
        // in the exception's message.
        if (obstacle == "is hidden")
            button.Object.SetActive(false);
        else if (obstacle == "is faded out")
            button.Object.Add(new CanvasGroup { Alpha = 0 });
        else if (obstacle == "is off the screen")
            button.RectTransform.AnchoredPosition = new Vector2(5000, 0);
        else
            Box(canvas, "Dialog", Vector2.Zero, new Vector2(800)).Add(new HitArea());

        Assert.Contains(obstacle, Assert.Throws<OutOfReachException>(() => game.Click(button)).Message);
        // Looking the button up by its label has to fail as well, and neither attempt may have
        // clicked anything on the way.
        Assert.Throws<OutOfReachException>(() => game.Click("Two"));
        Assert.Empty(clicked);
    }

    [Theory]
    [InlineData(Navigator.Keys, GamepadMake.Xbox)]
    [InlineData(Navigator.Pad, GamepadMake.Xbox)]
    [InlineData(Navigator.Pad, GamepadMake.Nintendo)]
    public void A_button_is_reached_and_confirmed_without_a_pointer(Navigator with, GamepadMake make)
    {
        using var game = Start();
        game.PlugPad(make);
        // Keys and pad move from the current selection, so there has to be one to start from.
        buttons[0].Select();

        game.Choose("Three", with);
        game.Cancel(with);

        Assert.Equal(["Three"], clicked);
        // With navigation switched off on the first button, the helper must give up rather than
        // select it by a route no player has.
        buttons[0].Navigation = new Navigation { Mode = NavigationMode.None };
        Assert.Throws<OutOfReachException>(() => game.NavigateTo("One", with));
    }

    [Theory]
    [InlineData(DeviceKind.Pc)]
    [InlineData(DeviceKind.Phone)]
    public void A_press_cut_short_by_losing_the_focus_clicks_nothing(DeviceKind kind)
    {
        using var game = Start(kind);
        game.PointerDown(game.PointOn(buttons[0].Object));

        // Losing the focus ends the press without a release over the button, so the press must not
        // be completed as a click.
        game.LoseFocus();

        Assert.Empty(clicked);
    }

    [Fact]
    public void The_on_screen_stick_steers_without_counting_as_a_controller()
    {
        using var game = Start(DeviceKind.Phone);
        var knob = Box(Box(canvas, "Base", new Vector2(-600, 0), new Vector2(200)), "Knob", default, new Vector2(80));
        knob.Add(new HitArea());
        knob.Add(new OnScreenStick { MovementRange = 50 });
        var service = GameInputService.Instance;
        var start = game.PointOn(knob);

        game.PointerDown(start);
        // The finger goes 200 pixels up against a range of 50, so the value stops at full
        // deflection and the knob at 50.
        game.PointerMove(start + new Vector2(0, 200));
        game.RunFrames();
        Assert.Equal(Vector2.UnitY, service.ControllerMove);
        Assert.Equal(50, knob.RectTransform.AnchoredPosition.Y, 0.01f);
        Assert.False(service.IsControllerConnected);

        // Hiding the knob under a held finger must release the stick at once, without a frame in
        // between, or the ship would go on steering.
        knob.SetActive(false);
        Assert.Equal(Vector2.Zero, service.ControllerMove);
    }

    private static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var rect = parent.CreateRect(name);
        rect.SetAnchors(Anchor.Center, Anchor.Center);
        rect.Size = size;
        rect.AnchoredPosition = position;
        return rect.Object;
    }

    /// <summary>
    /// The scene is loaded only after the game exists, and one frame runs before the test gets to
    /// send input.
    /// </summary>
    private TestGame Start(DeviceKind kind = DeviceKind.Pc)
    {
        var game = new TestGame(new TestOptions { Device = new Device(kind) });
        Scenes.Load(new SceneDefinition("Buttons", [InputScene.Build, BuildButtons]));
        game.RunFrames();
        return game;
    }

    private void BuildButtons(SceneObject root)
    {
        canvas = root.CreateRect("Canvas").Object.Add(new Canvas()).Object;
        foreach (var text in new[] { "One", "Two", "Three" })
        {
            // The count of buttons so far gives the row: y is 100, 0 and then -100. A height of 80
            // leaves gaps of 20, so no button covers its neighbour.
            var box = Box(canvas, "Button", new Vector2(0, 100 - (100 * buttons.Count)), new Vector2(300, 80));
            box.Add(new HitArea());
            box.CreateRect("Label").Object.Add(new Label { Text = text });
            buttons.Add(box.Add(new Button()));
            buttons[^1].Clicked += () => clicked.Add(text);
        }
    }
}
