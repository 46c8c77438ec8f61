/*
 * Drives the abort control of a running expedition with clicks, held presses and a pad, and checks
 * whether the run goes on. Each case starts its own expedition and disposes of it. A click should
 * raise a question that a second click confirms, while a held press or a charging drive should
 * raise none.
 */
using static Vantor.Harness.TestGame;
using GameState = Vantor.Game.GameManager.GameState;

namespace Vantor.Game.Tests;

/// <summary>The ship follows the pointer to the abort button, and every held button charges the warp.</summary>
public sealed class AbortTests : IDisposable
{
    private const string Question = "Really abort?";

    private readonly TestGame game = OnExpedition();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1)] // held as a warp is held, with no drive to charge
    [InlineData(true, 0.4f)] // let go before the warp, with a charge worth the name
    public void A_press_held_on_abort_is_the_warp_gesture_and_never_turns_back(bool isDriveArmed, float seconds)
    {
        if (isDriveArmed)
            ArmWarpDrive();
        game.Hover("Abort");
        game.Hold(game.Mouse.LeftButton);
        game.RunSeconds(seconds);
        game.Release(game.Mouse.LeftButton);
        // Leaves time for a late question or change of state to appear before both are ruled out.
        game.RunSeconds(1);

        Assert.Equal(GameState.Mining, State);
        Assert.False(game.Shows(Question));
    }

    [Fact]
    public void A_click_asks_once_the_question_lapses_and_a_second_click_turns_back()
    {
        game.Click("Abort");
        game.RunSeconds(1);
        Assert.Equal(GameState.Mining, State);
        Assert.True(game.Shows(Question));

        // With the second already run, the question has had 4 seconds to lapse. The next click
        // must therefore ask again and not confirm.
        game.RunSeconds(3);
        Assert.False(game.Shows(Question));

        game.Click("Abort");
        game.Click(Question);
        game.RunUntilState(GameState.EndOfRun);
        Assert.Equal(EndOfRunReason.RunAborted, EndOfRunScreen.instance.currentReason);
    }

    [Theory]
    [InlineData(Navigator.Keys)]
    [InlineData(Navigator.Pad)]
    public void Neither_a_click_nor_a_pads_cancel_turns_back_while_the_drive_charges(Navigator hands)
    {
        // A slow fill keeps the warp from completing during the test, so the presses fall while
        // the drive is charging.
        GameStats.instance.nextSectorFillSpeed = 0.25f;
        ArmWarpDrive();
        var warp = hands == Navigator.Keys ? game.Keyboard[Key.Space] : game.Pad.South;
        game.Hold(warp);
        game.RunSeconds(1.5f);

        // Two presses, because the first could ask and the second could confirm. One alone would
        // not show that turning back is blocked.
        for (var press = 0; press < 2; press++)
        {
            if (hands == Navigator.Keys)
                game.Click("Hud.Abort");
            else
                game.Press(game.Pad.East);
        }

        game.RunSeconds(0.5f);
        Assert.Equal(GameState.Mining, State);
        Assert.False(game.Shows(Question));
        // The charge must also survive the presses, since the warp button is still held.
        Assert.True(NextSector.instance.Charge > 0.3f);
    }
}
