/*
 * Checks the warp drive from charging through the jump to the arrival, and that leaving at any of
 * the tested moments clears its effects. ChargeWarp starts the jump, Ship.isWarping marks the
 * flight into the new sector, and RunUntilArrived waits for its end. Tests that interrupt a warp
 * first assert that the hyperspace effect is shown, so that finding it gone afterwards means
 * something.
 */
using static Vantor.Harness.TestGame;

namespace Vantor.Game.Tests;

public sealed class WarpTests : IDisposable
{
    private readonly TestGame game = InOpenSpace();

    private static NextSector Drive => NextSector.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_drive_charges_only_once_it_is_owned_and_loses_its_charge_twice_as_fast()
    {
        GameStats.instance.nextSectorFillSpeed = 1;
        Drive.ActiveState(true);
        game.Hold(Key.Space);
        game.RunSeconds(0.5f);
        Assert.Equal(0, Drive.Charge);

        GameStats.instance.isWarpDriveUnlocked = true;
        // Space is still held from before the unlock, so charging starts without a new press. At a
        // fill speed of 1, 0.8 seconds give a charge of 0.8.
        game.RunSeconds(0.8f);
        Assert.Equal(0.8f, Drive.Charge, 0.02);

        game.Release(Key.Space);
        // Draining at twice the fill speed removes 2 × 0.25 = 0.5, which leaves 0.3.
        game.RunSeconds(0.25f);
        Assert.Equal(0.3f, Drive.Charge, 0.05);
        Assert.False(Ship.isChargingWarp);
    }

    [Fact]
    public void An_abort_silences_a_charging_drive()
    {
        GameStats.instance.nextSectorFillSpeed = 0.5f;
        ArmWarpDrive();
        game.Hold(Key.Space);
        // Waits for the sound to play, since otherwise the silence after the abort would prove
        // nothing.
        game.RunUntil(() => Drive.audioSource.IsPlaying);

        GameManager.instance.AbortRun();

        Assert.False(Drive.audioSource.IsPlaying);
    }

    [Theory]
    [InlineData(20, 3)]
    [InlineData(-2, -10)]
    [InlineData(0, 0)]
    public void A_warp_brings_the_ship_in_from_the_edge_that_is_pointed_to_and_never_into_a_rock(float x, float z)
    {
        var pointed = new Vector3(x, 0, z);
        GameStats.instance.bonusSectorProgressCounter = 1;
        game.ChargeWarp();
        game.PointAtField(pointed);
        game.RunUntil(() => Ship.isWarping);

        var start = Ship.Transform.Position;
        Assert.False(FieldArea.Contains(start));
        // Both positions are taken as directions from the origin, so the ship must start on the
        // side of the field that was pointed to, within one degree.
        Assert.InRange(Vector3.Angle(start, pointed), 0, 1);

        game.RunUntil(() => Ship.Transform.Position != start);
        // Placed at the origin once the ship is already flying in. By the arrival it must have
        // been cleared away, with more than 3 units between its surface and the origin.
        var rock = game.PlaceTarget(0, 0);
        game.RunUntilArrived();
        Assert.True(rock.Transform.Position.Length() > rock.Radius + 3);
        Assert.Equal((1, 2), (GameStats.instance.currentSector, GameStats.instance.bonusSectorProgressCounter));
        Assert.False(Drive.isActive || Ship.isInvincible);

        var fuel = Fuel.instance.fuelAmount;
        // With the guns silent, any fuel lost below comes from the drain, which shows that it runs
        // again after a warp.
        game.HoldFire();
        Fuel.instance.isFuelDrainEnabled = true;
        game.RunSeconds(0.5f);
        Assert.True(Fuel.instance.fuelAmount < fuel);
    }

    [Fact]
    public void A_warp_streams_through_hyperspace_turns_the_sky_and_lets_go_two_seconds_into_the_arrival()
    {
        var sky = Drive.nebulaParticleSys;
        var view = Drive.nextSectorCameraEffectTransform;
        var skyBefore = sky.LocalRotation;
        game.ChargeWarp();
        game.RunSeconds(0.3f);
        Assert.True(Drive.hyperspaceEffect.IsShown);
        // The view must be shifted towards the ship's heading during the charge, and be back at
        // zero once the ship flies in.
        Assert.True(Vector3.Dot(view.LocalPosition, Ship.Transform.Forward) > 0.5f);

        game.RunUntil(() => Ship.isWarping);
        Assert.Equal(Vector3.Zero, view.LocalPosition);
        game.RunSeconds(1.9f);
        Assert.True(Drive.hyperspaceEffect.IsShown);
        // 1.9 and then 2.5 seconds after the flight began bracket the two second mark at which the
        // effect lets go.
        game.RunSeconds(0.6f);
        Assert.False(Drive.hyperspaceEffect.IsShown);
        // The angle between two rotations is twice the arc cosine of their dot product. Abs is
        // needed because a quaternion and its negative are the same rotation, and Min because
        // rounding above 1 would make Acos return NaN.
        var turned = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(skyBefore, sky.LocalRotation))));
        Assert.Equal(Drive.nebulaPSRotateAmount, turned * 180 / MathF.PI, 0.5f);
    }

    // Dashing off, under the cover of the jump, and arrived while the streaks still flow.
    [Theory]
    [InlineData(false, 0.15f)]
    [InlineData(false, 0.6f)]
    [InlineData(true, 1)]
    public void Leaving_for_the_title_in_the_middle_of_a_warp_leaves_nothing_of_it_behind(bool hasArrived, float seconds)
    {
        var hyperspace = Drive.hyperspaceEffect;
        var (sky, view) = (Drive.nebulaParticleSys, Drive.nextSectorCameraEffectTransform);
        game.ChargeWarp();
        if (hasArrived)
            game.RunUntil(() => Ship.isWarping);
        game.RunSeconds(seconds);
        Assert.True(hyperspace.IsShown);

        game.Press(Key.Escape);
        Assert.True(MainMenu.instance.isPauseMenuActive);
        game.Click("Main Menu");
        game.RunUntilState(GameManager.GameState.MainMenu);
        // Taken on reaching the title, so that a turn still going on would show as a difference
        // three seconds later.
        var skyOnTitle = sky.LocalRotation;
        game.RunSeconds(3);

        Assert.False(hyperspace.IsShown || hyperspace.streaks.IsPlaying || hyperspace.departure.IsPlaying);
        Assert.Equal(skyOnTitle, sky.LocalRotation);
        Assert.Equal(Vector3.Zero, view.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_ends_in_the_middle_of_a_warp_lets_go_of_hyperspace_at_once(bool hasArrived)
    {
        var sky = Drive.nebulaParticleSys;
        game.ChargeWarp();
        if (hasArrived)
            game.RunUntil(() => Ship.isWarping);
        game.RunSeconds(0.2f);
        Assert.True(Drive.hyperspaceEffect.IsShown);

        GameManager.instance.AbortRun();
        // Read right after the abort, before a frame runs, so that even a single further step of
        // the turn would be noticed.
        var skyAtTheEnd = sky.LocalRotation;
        game.RunSeconds(0.5f);

        Assert.False(Drive.hyperspaceEffect.IsShown);
        Assert.Equal(skyAtTheEnd, sky.LocalRotation);
        Assert.Equal(Vector3.Zero, Drive.nextSectorCameraEffectTransform.LocalPosition);
    }

    [Fact]
    public void An_abort_in_the_middle_of_a_warp_builds_no_sector_behind_the_end_screen()
    {
        game.ChargeWarp();
        GameManager.instance.AbortRun();
        // Gives the interrupted jump time to go on if it were still running; the sector must stay
        // 0.
        game.RunSeconds(4);
        Assert.Equal(0, GameStats.instance.currentSector);
        Assert.False(Drive.hyperspaceEffect.IsShown);
        Assert.Equal(Vector3.Zero, Drive.nextSectorCameraEffectTransform.LocalPosition);

        GameManager.instance.InitialiseNewRunFromEndOfRunScreen();
        game.RunUntilFlying();
        game.RunUntilArrived();
        // The next run has to arrive normally too, without a charge, an active drive or
        // invincibility carried over from the aborted warp.
        Assert.False(Drive.isActive || Ship.isChargingWarp || Ship.isInvincible);
    }
}
