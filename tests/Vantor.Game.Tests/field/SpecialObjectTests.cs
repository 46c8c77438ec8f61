/*
 * Exercises the special things that can appear in the field: mines, the white hole with its
 * pickup, and the clearing of a field on the way to the next. Most tests start from a quiet field,
 * put objects at fixed points, damage or trigger them, run the simulation and then read the pools
 * and run counters. The game is reached through static instances, so a TestGame has to be alive
 * before Stats, Spawner or Hole is read. The single white hole and its one pickup are reused,
 * which is why leftover state between two appearances is tested as well.
 */
namespace Vantor.Game.Tests;

public class SpecialObjectTests
{
    private static GameStats Stats => GameStats.instance;
    private static AsteroidSpawner Spawner => AsteroidSpawner.instance;
    private static WhiteHole Hole => Spawner.whiteHole;

    [Fact]
    public void A_mine_goes_off_once_and_breaks_only_what_is_near()
    {
        using var game = TestGame.InQuietField();
        (Stats.dezarMineExplosionRadius, Stats.dezarMineBaseDamageMultiplier) = (6, 2);
        // The mine sits at x = 20 with a blast radius of 6, so the rock at 24 is 4 away and
        // breaks, while the one at -24 is 44 away and survives.
        var (near, far) = (game.PlaceRock(24, 0), game.PlaceRock(-24, 0));
        var mine = Spawner.SpawnOneDezarMine(new Vector3(20, 0, 0));

        mine.TakeDamage(mine.maxHealth);
        // The second lethal hit lands before a frame has run, so a mine that could go off twice
        // would raise the destroyed count to 2.
        mine.TakeDamage(mine.maxHealth);
        game.RunSeconds(2);

        Assert.Equal((true, false), (near.isDestroyed, far.isDestroyed));
        Assert.Equal(1, Stats.runDezarMinesDestroyed);
        Assert.Empty(DezarMinePool.instance.activeDezarMines);
    }

    [Fact]
    public void A_white_hole_comes_after_its_number_of_rocks_and_its_pickup_draws_in_the_whole_field()
    {
        using var game = TestGame.InQuietField();
        (Stats.hasUnlockedWhiteHole, Stats.whiteHoleSpawnInterval) = (true, 3);
        // Counting has to start from zero here, otherwise rocks spawned earlier would bring the
        // hole before the third one.
        Spawner.asteroidSpawnWhiteHoleCounter = 0;
        Spawner.RestartSpawnAsteroidCoroutine();
        game.RunUntil(() => Hole.Object.IsActive);
        Assert.Equal(3, Spawner.activeAsteroids.Count);
        // Spawning stops once the hole is out, so that no further rocks join while the pickup is
        // at work.
        Spawner.StopSpawnAsteroidCoroutine();
        OreChunkPool.instance.Release(OreType.Ruby, new Vector3(-25, 0, 10), default);

        Hole.Transform.Position = PlayerController.instance.Transform.Position + new Vector3(4, 0, 0);
        Hole.TakeDamage(Hole.maxHealth);

        game.RunUntil(() => Stats.GetOreChunkRunCount(OreType.Ruby) == 1);
        Assert.False(Hole.Object.IsActive || Hole.whiteHoleCollectable.Object.IsActive);
    }

    [Theory]
    [InlineData(35, 1)]
    [InlineData(20, 2)]
    public void A_white_hole_shrugs_off_one_hit_before_it_has_entered_the_field(float x, int hitsTaken)
    {
        using var game = TestGame.InQuietField();
        (Stats.dezarMineBaseHealth, Stats.playerBulletDamage) = (100, 10);
        Spawner.SpawnWhiteHole(new Vector3(x, 0, 0));

        Hole.OnInteract(DamageType.Bullet);
        Hole.OnInteract(DamageType.Bullet);

        // At x = 35 the first of two 10-point hits is ignored, leaving 90; at x = 20 both count,
        // leaving 80.
        Assert.Equal(100 - 10 * hitsTaken, Hole.currentHealth);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(25)]
    public void A_pickup_hidden_on_its_way_to_the_ship_waits_to_be_touched_the_next_time(int framesUnderWay)
    {
        using var game = TestGame.InQuietField();
        var pickup = Hole.whiteHoleCollectable;
        // With no drift force, a pickup that moves after being placed again can only be following
        // a collection left over from before.
        pickup.moveForceMin = pickup.moveForceMax = 0;
        var place = new Vector3(28, 0, 14);
        pickup.PlaceAt(place);
        pickup.IsBeingCollected = true;
        game.RunFrames(framesUnderWay);
        Hole.HideWithPickup();

        pickup.PlaceAt(place);
        game.RunSeconds(2);
        Assert.Equal(place, pickup.Transform.Position);

        // Collection still has to work after the reset, so the pickup must reach the ship and
        // vanish within three seconds.
        pickup.IsBeingCollected = true;
        game.RunUntil(() => !pickup.Object.IsActive, seconds: 3);
    }

    [Theory]
    [InlineData("warp")]
    [InlineData("abort")]
    [InlineData("title")]
    public void Nothing_of_a_busy_field_is_left_in_the_next(string wayOut)
    {
        // A mine chance of zero keeps the next field from spawning its own mine, which would make
        // the empty-pool check fail for the wrong reason.
        using var game = TestGame.InQuietField();
        (Stats.isWarpDriveUnlocked, Stats.dezarMineSpawnChance) = (true, 0);
        game.MeetQuota();
        game.PlaceRock(20, 10, isElectric: true).TakeDamage(1);
        Spawner.SpawnOneDezarMine(new Vector3(-20, 0, 10)).speed = 0;
        Spawner.SpawnWhiteHole(new Vector3(-25, 0, -12));
        Hole.whiteHoleCollectable.PlaceAt(new Vector3(28, 0, -14));
        Spawner.SpawnBossViva();
        OreChunkPool.instance.Release(OreType.Ruby, new Vector3(25, 0, 15), default);

        Leave(game, wayOut);

        Assert.Empty(OreChunkPool.instance.activeOreChunks);
        Assert.Empty(DezarMinePool.instance.activeDezarMines);
        Assert.Empty(ElectricityPool.instance.ActiveObjects);
        Assert.Empty(HealthBarPool.instance.ActiveObjects);
        Assert.False(Hole.Object.IsActive || Hole.whiteHoleCollectable.Object.IsActive);
        Assert.False(Spawner.bossAsteroid.Object.IsActive);
        Assert.Equal((0, false), (QuotaManager.instance.quotaCurrent, QuotaManager.instance.isQuotaMet));
        // A rock inside the area proves that the next field has really begun, so the empty pools
        // above are not just those of a game at rest.
        Assert.Contains(Spawner.activeAsteroids, rock => FieldArea.Contains(rock.Transform.Position));
    }

    private static void Leave(TestGame game, string wayOut)
    {
        // Whichever way is taken, the method returns only with a new field under way: by warping
        // to sector 1, by going home and setting off again, or, for "title", by starting a new
        // game.
        switch (wayOut)
        {
            case "warp":
                game.Hold(game.Mouse.LeftButton);
                game.RunUntil(() => Stats.currentSector == 1);
                break;
            case "abort":
                game.ReturnHome();
                game.SetOff();
                break;
            default:
                game.ReturnToTitle();
                game.StartNewGame();
                break;
        }
    }
}
