/*
 * Tries the interface's buttons, toggles and dropdowns on a bare canvas. xUnit makes a new
 * instance for each test, so the constructor lays out a fresh canvas above the menus' dialogs and
 * stops the game's time, and Dispose ends the game. Each test then adds its own controls and works
 * them by mouse, keys or direct clicks.
 */
namespace Vantor.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Field initialisers run in the order written, so the game exists before a canvas is added to
    /// its scene.
    /// </summary>
    private readonly Canvas canvas = Scenes.Root.AddCanvas("Test", SortOrders.MenuDialogs + 1);

    public KitTests()
    {
        canvas.AddDimmer();
        // With game time stopped, the controls' animations must still run, as the shrinking and
        // bouncing tests expect.
        Time.Scale = 0;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_border_is_lit_in_the_ships_cyan_only_while_the_focus_is_there_by_navigation()
    {
        var (first, second) = (canvas.AddButton("First").At(0, 100), canvas.AddButton("Second"));

        game.Click(first.Object);
        Assert.True(first.Button.IsFocused);
        Assert.Equal(Color.White, first.Border.Color);

        GameInputService.Instance.SelectControlMode(ShipControlMode.Keyboard, savePreference: false);
        EventSystem.Select(first.Object);
        game.Move(Direction.Down);
        Assert.Equal((Color.White, Palette.Cyan), (first.Border.Color, second.Border.Color));

        // Turning the wheel brings the mouse back into use, which must put out the light that
        // navigation lit.
        game.Scroll(1);
        Assert.Equal(Color.White, second.Border.Color);
    }

    [Fact]
    public void A_button_that_shrinks_away_after_its_click_comes_back_whole()
    {
        var button = canvas.AddButton("Once");
        button.Feedback.scaleToZeroAfterClick = true;

        button.Button.Click();
        game.RunSeconds(0.6f);
        Assert.InRange(button.RectTransform.LocalScale.X, 0.001f, 0.1f);
        game.RunSeconds(0.1f);
        Assert.False(button.Object.ActiveSelf);

        button.Object.SetActive(true);
        Assert.Equal(Vector3.One, button.RectTransform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_bounce_leaves_the_button_where_its_layout_put_it(bool byHiding)
    {
        var column = canvas.AddBox("Column").Column();
        var button = column.AddButton("Bouncy");
        column.AddButton("Other");
        button.Feedback.playExtendedClick = true;
        button.Feedback.rotationAmount = 10;
        game.RunFrames();
        // The whole matrix is kept, so one comparison covers place, turn and scale.
        var rest = button.RectTransform.LocalToWorld;

        button.Button.Click();
        game.RunSeconds(0.2f);
        // Makes sure that the bounce is under way; otherwise there would be nothing to interrupt.
        Assert.True(button.RectTransform.Position.Y > rest.Translation.Y);
        if (byHiding)
            column.Hidden();
        else
            button.Button.Click();
        game.RunSeconds(0.5f);

        Assert.Equal(rest, button.RectTransform.LocalToWorld);
    }

    [Theory]
    [InlineData(450)]
    [InlineData(-450)]
    public void A_long_list_opens_on_the_screen_at_its_value_and_a_click_beside_it_only_closes_it(float y)
    {
        var dropdown = canvas.AddDropdown("Choice", [.. Enumerable.Range(0, 18).Select(i => $"Option {i}")]).At(0, y);
        var behind = canvas.AddToggle("Behind").At(600, 0);
        // Option 15 can be clicked only if the list opens scrolled to this value near its end and
        // stays on the screen.
        dropdown.Value = 16;

        game.Click(dropdown);
        game.Click("Option 15");
        Assert.Equal((15, false), (dropdown.Value, dropdown.IsExpanded));

        game.Click(dropdown);
        game.ClickAt(behind.RectTransform.ScreenCenter);
        Assert.Equal((false, false), (dropdown.IsExpanded, behind.Value));
    }
}
