/*
 * Covers how the controller family is worked out, from a device name, from the pad used last or
 * from a name reported by the platform, and how it decides which face button confirms. The naming
 * test calls the policy directly; the others plug in pads and watch the service. A reported name
 * outranks the pad in use until it is withdrawn with null.
 */
using Family = Vantor.Game.ControllerFamily;

namespace Vantor.Game.Tests;

public class ControllerFamilyTests
{
    private static GameInputService Service => GameInputService.Instance;

    /// <summary>
    /// Case and outer spaces are ignored. "Wireless Controller" alone means PlayStation, but an
    /// Xbox name containing it stays Xbox, and a name matching two families goes to PlayStation
    /// before Nintendo.
    /// </summary>
    [Theory]
    [InlineData("  WIRELESS Controller ", Family.PlayStation)]
    [InlineData("Xbox Wireless Controller", Family.Xbox)]
    [InlineData("Sony pad for Switch", Family.PlayStation)]
    [InlineData("Joy-Con (L)", Family.Nintendo)]
    [InlineData("Microsoft pad", Family.Xbox)]
    [InlineData("Arcade stick", Family.Unknown)]
    [InlineData(null, Family.Unknown)]
    public void A_name_gives_the_family_away(string? name, Family family) =>
        Assert.Equal(family, ControllerFamilyPolicy.ResolveIdentity(name));

    [Fact]
    public void The_family_follows_the_pad_used_last_and_the_pads_that_remain()
    {
        using var game = new TestGame();
        var heard = new List<object>();
        Service.ControllerFamilyChanged += family => heard.Add(family);
        Service.ControllerConnectionChanged += connected => heard.Add(connected);

        var generic = game.PlugPad(GamepadMake.Generic);
        var playStation = game.PlugPad(GamepadMake.PlayStation);
        game.Press(playStation.West);
        game.Press(playStation.West);
        game.Unplug(playStation);
        game.Unplug(generic);

        // A generic pad counts as Xbox. Plugging in the second pad repeats "connected" but leaves
        // the family alone until its first press, and the second press is silent. On each
        // unplugging the family is announced before the connection.
        Assert.Equal([Family.Xbox, true, true, Family.PlayStation, Family.Xbox, true, Family.Unknown, false], heard);
    }

    [Theory]
    [InlineData(GamepadMake.Xbox, GamepadMake.Nintendo, true)]
    [InlineData(GamepadMake.Nintendo, GamepadMake.PlayStation, false)]
    public void The_very_first_press_on_another_pad_uses_that_pads_layout(
        GamepadMake former, GamepadMake make, bool eastConfirms)
    {
        using var game = new TestGame();
        game.PlugPad(former);
        var pad = game.PlugPad(make);

        // Checked in the very frame of the press: the family must switch before confirm and cancel
        // are read, or the former pad's layout would decide.
        game.Hold(pad.East);
        Assert.Equal((eastConfirms, !eastConfirms), (Service.ConfirmPressedThisFrame, Service.CancelPressedThisFrame));
        game.Release(pad.East);
        game.Hold(pad.South);
        Assert.Equal((!eastConfirms, eastConfirms), (Service.ConfirmPressedThisFrame, Service.CancelPressedThisFrame));
    }

    [Fact]
    public void The_platforms_name_for_the_controller_holds_until_it_is_withdrawn()
    {
        using var game = new TestGame();
        game.PlugPad(GamepadMake.Generic);

        Service.ReportNativeControllerIdentity("Wireless Controller");
        game.Press(game.PlugPad(GamepadMake.Nintendo).West);
        Assert.Equal(Family.PlayStation, Service.ActiveControllerFamily);

        Service.ReportNativeControllerIdentity(null);
        Assert.Equal(Family.Nintendo, Service.ActiveControllerFamily);
    }
}
