/*
 * Plays on a phone with touch alone: a whole run from the title to a purchase, then the on-screen
 * stick and the warp button in detail. The detailed tests begin with QuietExpedition, and
 * HoldStickRight leaves the first finger down, so later touches use finger 1 to stand for a second
 * hand. Stick and button each belong to the finger that pressed them, and much of what is checked
 * is that the other finger cannot disturb them.
 */
using static Vantor.Game.GameManager;

namespace Vantor.Game.Tests;

public sealed class TouchControlsTests
{
    private static readonly Vector2 Thumb = new(300, 300);
    /// <summary>
    /// Long enough to push the stick to full deflection and, subtracted from the warp button's
    /// position, to leave the button.
    /// </summary>
    private static readonly Vector2 FarRight = new(250, 0);

    /// <summary>
    /// Builds new options and a new device on each read, so no test inherits another's.
    /// </summary>
    private static TestOptions Phone => new() { Device = new Device(DeviceKind.Phone) };
    private static GameStats Stats => GameStats.instance;
    private static SceneObject Area => VirtualJoystickVisibilityController.instance.inputArea;
    private static SceneObject WarpButton => NextSector.instance.mobileNextSectorButton!;
    private static Vector2 Push => GameInputService.Instance.ControllerMove;

    [Fact]
    public void An_expedition_a_warp_and_a_purchase_are_played_by_touch_alone()
    {
        using var game = new TestGame(Phone);
        var player = new DevicePlayer(game, Hands.Touch);
        player.Choose("New Game");
        game.RunUntilState(GameState.Mining);
        Assert.True(game.Shows("drag to steer"));
        player.Choose("Launch");
        game.RunUntilFlying();
        // Ample health and fuel keep the run from ending early. InitialiseFuel comes after the new
        // maximum so that it works from the raised value.
        Stats.SetPlayerHealth(Stats.playerMaxHealth = 100);
        (Stats.isWarpDriveUnlocked, Stats.fuelAmountMax) = (true, 1000);
        Fuel.instance.InitialiseFuel();

        player.MineUntil(() => NextSector.instance.isActive);
        player.Warp();
        Assert.Equal(1, Stats.currentSector);

        // Counted after the warp, so the player has to mine more than ten further chunks in the
        // new sector before aborting.
        var haul = Stats.TotalOreChunkCount();
        player.MineUntil(() => Stats.TotalOreChunkCount() > haul + 10);
        player.Choose("Abort");
        player.Choose("Really abort?");
        player.Choose("Recall to Home");
        game.RunUntilState(GameState.Home);
        player.Choose("Begin processing");
        game.RunUntilRefined();
        player.OpenUpgradeTree();
        player.Buy(TestGame.Tree.rootUpgrade);

        Assert.Equal(1, TestGame.Tree.rootUpgrade.upgradeNode.level);
    }

    [Fact]
    public void The_stick_appears_under_the_first_finger_and_obeys_no_other()
    {
        using var game = QuietExpedition();
        var stick = Area.Require<VirtualJoystickInputArea>();

        HoldStickRight(game);
        // The second finger goes through a full press, drag and release, none of which may move,
        // re-centre or end the stick held by the first.
        game.Touch(TouchPhase.Began, new Vector2(800, 400), finger: 1);
        game.Touch(TouchPhase.Moved, new Vector2(600, 400), finger: 1);
        game.Touch(TouchPhase.Ended, new Vector2(600, 400), finger: 1);
        game.RunFrames();
        Assert.Equal(Vector2.UnitX, Push);
        Assert.InRange(Vector2.Distance(Thumb, stick.virtualJoystickRoot.ScreenCenter), 0, 1);
        Assert.Equal(1, stick.virtualJoystickCanvasGroup.Alpha);
        Assert.False(GameInputService.Instance.IsControllerConnected);

        game.PointerUp();
        game.RunFrames();
        Assert.Equal((Vector2.Zero, 0), (Push, stick.virtualJoystickCanvasGroup.Alpha));
    }

    [Fact]
    public void A_pause_takes_the_stick_from_under_the_finger_and_other_modes_have_none()
    {
        using var game = QuietExpedition();
        HoldStickRight(game);

        MainMenu.instance.OpenPauseMenu();
        Assert.False(Area.ActiveSelf);
        game.RunFrames();
        MainMenu.instance.ClosePauseMenu(playAudio: false);
        game.RunFrames(2);
        // The finger was never lifted, yet the stick is back in neutral after the pause: the area
        // returns, but the old push does not.
        Assert.Equal((true, Vector2.Zero), (Area.ActiveSelf, Push));

        GameInputService.Instance.SelectControlMode(ShipControlMode.Keyboard, savePreference: false);
        game.RunFrames();
        Assert.False(Area.ActiveSelf);
    }

    [Fact]
    public void Only_a_finger_that_stays_on_the_button_charges_the_warp()
    {
        using var game = QuietExpedition();
        (Stats.isWarpDriveUnlocked, Stats.nextSectorFillSpeed) = (true, 0.5f);
        // The warp drive alone is not enough to show the button; it waits for the quota.
        Assert.False(WarpButton.IsActive);
        game.MeetQuota();
        var button = game.PointOn(WarpButton);

        HoldStickRight(game);
        Assert.Equal(0, NextSector.instance.Charge);

        game.Touch(TouchPhase.Began, button, finger: 1);
        // No finger is given, so these moves belong to the one on the stick. It passes over the
        // button and back without ending the charge held by finger 1.
        game.Touch(TouchPhase.Moved, button);
        game.Touch(TouchPhase.Moved, Thumb);
        Assert.True(PlayerController.instance.isChargingWarp);

        // Finger 1 slides 250 pixels off the button while still touching the screen, and that
        // alone must stop the charge.
        game.Touch(TouchPhase.Moved, button - FarRight, finger: 1);
        Assert.False(PlayerController.instance.isChargingWarp);

        game.Touch(TouchPhase.Ended, button - FarRight, finger: 1);
        // After a lift, a fresh press charges again, and this time it is held until the warp
        // begins, which takes both controls off the screen.
        game.Touch(TouchPhase.Began, button, finger: 1);
        game.RunUntil(() => PlayerController.instance.isWarping);
        game.RunFrames();
        Assert.False(Area.IsActive || WarpButton.IsActive);
    }

    private static TestGame QuietExpedition()
    {
        var game = TestGame.OnExpedition(Phone);
        game.QuietField();
        return game;
    }

    private static void HoldStickRight(TestGame game)
    {
        // The finger is not lifted here; the stick stays pushed until the caller ends the touch or
        // something hides the area.
        game.Touch(TouchPhase.Began, Thumb);
        game.Touch(TouchPhase.Moved, Thumb + FarRight);
        game.RunFrames();
    }
}
