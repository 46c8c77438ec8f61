/*
 * Checks how the ship moves, collides and collects, by feeding input to a running game and reading
 * the ship's state afterwards. Steer turns a side of -1, 0 or 1 into mouse, keyboard or controller
 * input, so that one test body covers several control modes. Input stays in force until changed,
 * and the ship reacts only while the game is being run.
 */
using static Vantor.Harness.TestGame;

namespace Vantor.Game.Tests;

public sealed class FlightTests : IDisposable
{
    private readonly TestGame game = InOpenSpace();

    /// <summary>
    /// Runs after the game field is initialised. The speed thresholds of 12 and 13 in the tests
    /// depend on this value.
    /// </summary>
    public FlightTests() => GameStats.instance.maxPlayerSpeed = 13;

    private static Vector3 Position => Ship.Transform.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ShipControlMode.Mouse)]
    [InlineData(ShipControlMode.Keyboard)]
    [InlineData(ShipControlMode.Controller)]
    public void The_ship_answers_at_once_turns_tightly_and_stays_on_the_screen(ShipControlMode mode)
    {
        Steer(mode, 1);
        game.RunUntil(() => Ship.currentVelocity.X > 12, seconds: 0.3f);
        game.RunSeconds(0.5f);
        Assert.Equal(13, Ship.currentVelocity.X, 0.2);

        var turningPoint = Position;
        Steer(mode, -1);
        game.RunUntil(() => Ship.currentVelocity.X < -12, seconds: 0.45f);
        Assert.InRange(Vector3.Distance(turningPoint, Position), 0, 3);

        // The ship is still steering left; the higher speed drives it against the edge of the
        // screen within the 240 frames.
        GameStats.instance.maxPlayerSpeed = 40;
        for (var frame = 0; frame < 240; frame++)
        {
            game.RunFrames();
            // Checked on each frame, because an overshoot that is corrected later would escape a
            // single check at the end.
            Assert.InRange(Camera.Main!.WorldToViewportPoint(Position).X, 0.01f, 1);
        }

        // Proves that the ship did reach the left side; one that stood still would pass the loop
        // as well.
        Assert.True(Position.X < -30);
    }

    [Theory]
    [InlineData(ShipControlMode.Keyboard)]
    [InlineData(ShipControlMode.Controller)]
    public void Letting_go_stops_the_ship_without_turning_it_round(ShipControlMode mode)
    {
        Steer(mode, 1);
        game.RunSeconds(1);
        var released = Position;

        Steer(mode, 0);
        game.RunSeconds(1);

        Assert.Equal(Vector3.Zero, Ship.currentVelocity);
        Assert.InRange(Position.X - released.X, 0, 3);
        // A forward X above 0.95 leaves the nose within about 18 degrees of the old heading.
        Assert.True(Ship.Transform.Forward.X > 0.95f);
    }

    [Theory]
    [InlineData(1.2f, 0)]
    [InlineData(0, -2)]
    [InlineData(20, -9)]
    public void The_ship_settles_under_the_mouse_and_does_not_circle_it(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        game.PointAtField(point);
        game.RunSeconds(2.5f);

        Assert.InRange(Vector3.Distance(Position, point), 0, Ship.stopDistance + 0.05f);
        // A ship circling the point could be within the distance by luck, but its velocity would
        // not be exactly zero.
        Assert.Equal(Vector3.Zero, Ship.currentVelocity);
    }

    [Fact]
    public void Each_collision_costs_one_point_after_a_respite_and_the_last_wrecks_the_ship_until_the_next_run()
    {
        var stats = GameStats.instance;
        stats.SetPlayerHealth(2);
        Ship.iFramesTimer = 1.5f;
        game.PlaceTarget(5, 0);
        game.PointAtField(new Vector3(12, 0, 0));
        game.RunUntil(() => stats.playerHealth == 1);
        game.RunSeconds(1.4f);
        Assert.Equal(1, stats.playerHealth);
        Assert.True(Position.X > 10, "The ship passes through rocks while it blinks.");

        // The ship has rested beyond the rock at x = 5; pointing back to the centre sends it
        // through again for its last point.
        game.RunSeconds(0.2f);
        game.PointAtField(Vector3.Zero);
        game.RunUntilState(GameManager.GameState.EndOfRun);
        game.RunSeconds(1);
        Assert.Equal(EndOfRunReason.OutOfHealth, EndOfRunScreen.instance.currentReason);
        Assert.False(Ship.dezarCraftParent.IsActive);

        GameManager.instance.InitialiseNewRunFromEndOfRunScreen();
        game.RunUntilFlying();
        game.RunUntilArrived();
        Assert.True(Ship.dezarCraftParent.IsActive && GunHolder.instance.guns[0].Object.IsActive);
        Assert.True(Ship.trails.IsPlaying);
        Assert.False(Ship.isInvincible);
    }

    [Fact]
    public void The_expanding_ring_collects_from_afar_and_never_touches_the_saved_radius()
    {
        var stats = GameStats.instance;
        stats.SetCollectorRadius(3);
        stats.expandCollectionCircleAbilityRangeBonus = 30;
        // Breaks a rock 25 units away, beyond the radius of 3 but within the reach that a bonus of
        // 30 gives.
        game.PlaceTarget(25, 0, health: 1).OnInteract(DamageType.Bullet);
        game.RunSeconds(1);

        Ship.ExpandCollectionCircleAbility(particles: true);
        game.RunSeconds(0.3f);
        Assert.Equal(3, stats.collectionCircleRadius);
        // Changed while the ring is still wide, so that restoring a radius remembered from the
        // start would give 3 and fail the final check.
        stats.SetCollectorRadius(4);

        game.RunSeconds(4);
        Assert.True(stats.oreChunkCounts.Sum(ore => ore.runCount) > 0);
        Assert.Equal((4, 4), (stats.collectionCircleRadius, Ship.collectionCollider.Radius));
    }

    private void Steer(ShipControlMode mode, int side)
    {
        // For the mouse, side 0 would mean steering to the centre and not letting go, so the
        // release test leaves that mode out.
        if (mode == ShipControlMode.Mouse)
            game.PointAtField(new Vector3(31.9f * side, 0, 0));
        else if (mode == ShipControlMode.Controller)
            game.Push(game.Pad.LeftStick, new Vector2(side, 0));
        else
            SteerByKeys(side);
    }

    private void SteerByKeys(int side)
    {
        // D goes up before A goes down, so that turning from right to left does not hold both.
        game.Release(Key.D);
        if (side != 0)
            game.Hold(side > 0 ? Key.D : Key.A);
    }
}
