/*
 * Checks the key map and the active context that the game hands to the platform's input mapping
 * client. The map lasts as long as the game, while the context switches between menu and gameplay
 * as screens open and close.
 */
namespace Vantor.Game.Tests;

public class InputMappingTests
{
    [Fact]
    public void The_platform_holds_the_map_and_the_menu_context_while_the_game_runs()
    {
        var device = new Device(DeviceKind.Pc);
        var client = device.Activity.InputMappingClient;
        // The client belongs to the device and outlives the game, so it can still be asked after
        // disposal whether the map was withdrawn.
        using (var game = new TestGame(new TestOptions { Device = device }))
        {
            game.RunFrames();

            var groups = client.Map!.Groups;
            var menuIds = groups[0].Actions.Select(action => action.Identifier.Id);
            Assert.Equal(["Menu Controls", "Gameplay Controls"], groups.Select(group => group.Label));
            Assert.Equal([1, 2, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 19, 20], menuIds);
            // A gameplay action can be remapped exactly when it has a single key; those with
            // several keys, or none, are fixed.
            Assert.All(groups[1].Actions, row => Assert.Equal(row.Remappable, row.Controls.KeyCodes.Count == 1));
            Assert.Same(groups[0], Assert.Single(client.Context!.Groups));
        }

        Assert.Null(client.Map);
    }

    [Fact]
    public void The_gameplay_context_applies_only_while_an_expedition_is_being_played()
    {
        using var game = new TestGame();
        var client = Device.Current.Activity.InputMappingClient;
        game.OpenTutorial();
        Assert.Equal("Menu", client.Context?.Label);

        game.Click("Launch");
        game.RunUntilFlying();
        Assert.Equal("Gameplay", client.Context?.Label);

        game.Press(Key.Escape);
        Assert.Equal("Menu", client.Context?.Label);

        game.RunSeconds(0.5f);
        game.Press(Key.Escape);
        Assert.Equal("Gameplay", client.Context?.Label);
    }
}
