/*
 * Follows a rock from the first hit to its ore in the ship, covering batches, pauses, kill
 * bonuses, flashes, reuse from the pool, gold rush and memory use. Tests place rocks at chosen
 * spots in a quiet field, fix the random ranges by setting minimum and maximum alike, and then
 * step frames. Chunks looks at the pool's live list, so its count is read again after each step.
 * The last test needs no game and only checks the asteroid data.
 */
namespace Vantor.Game.Tests;

public class MiningTests
{
    private static GameStats Stats => GameStats.instance;
    private static ListView<OreChunk> Chunks => OreChunkPool.instance.activeOreChunks;

    [Fact]
    public void The_guns_break_a_rock_and_the_ship_takes_its_ore()
    {
        using var game = TestGame.InQuietField();
        var rock = game.PlaceRock(9, 0);
        // Equal bounds make the random yield exactly four, which the ore and quota counts below
        // rely on.
        rock.minSpawn = rock.maxSpawn = 4;
        game.HoldFire(false);
        Stats.SetCollectorRadius(8);

        game.RunUntil(() => Chunks.Count > 0);
        game.PointAtField(rock.Transform.Position);
        game.RunUntil(() => Chunks.Count == 0);

        Assert.Equal(4, Stats.GetOreChunkRunCount(OreType.Stone));
        Assert.Equal(4, QuotaManager.instance.quotaCurrent);
        Assert.Equal(1, Stats.runAsteroidsDestroyed);
        Assert.Empty(HealthBarPool.instance.ActiveObjects);
    }

    /// <summary>
    /// With 3 per frame, 7 chunks come as 3, 6, 7. With 8 per frame the count of 16 still allows a
    /// batch, 24 does not, and the remaining 16 of 40 never appear. A first batch of 25 passes
    /// whole, so the limit is checked between batches and doesn't cut one short.
    /// </summary>
    [Theory]
    [InlineData(3, 7, new[] { 3, 6, 7 })]
    [InlineData(8, 40, new[] { 8, 16, 24 })]
    [InlineData(30, 25, new[] { 25 })]
    public void Ore_comes_out_in_batches_until_twenty_are_out(int perFrame, int total, int[] expected)
    {
        using var game = TestGame.InQuietField();
        var rock = game.PlaceRock(20, 0);
        (rock.chunksPerFrame, rock.minSpawn, rock.maxSpawn) = (perFrame, total, total);
        rock.TakeDamage(rock.maxHealth);
        // A second fatal blow on the wreck must neither release ore again nor count as another
        // kill.
        rock.TakeDamage(rock.maxHealth);

        // The set keeps each distinct count in ascending order, however many frames it lasted.
        // That matches the order of release, because the chunks lie too far from the ship to be
        // collected meanwhile.
        var counts = new SortedSet<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            counts.Add(Chunks.Count);
        }

        Assert.Equal(expected, counts.Where(count => count > 0));
        Assert.Equal(1, Stats.runAsteroidsDestroyed);
    }

    [Fact]
    public void A_pause_holds_back_the_rest_of_a_wrecks_ore()
    {
        using var game = TestGame.InQuietField();
        var rock = game.PlaceRock(20, 0);
        (rock.chunksPerFrame, rock.minSpawn, rock.maxSpawn) = (1, 5, 5);
        rock.TakeDamage(rock.maxHealth);
        // At one chunk per frame, the pause falls with two out and three still to come.
        game.RunUntil(() => Chunks.Count == 2);

        GameManager.instance.pauseController.SetPaused(true);
        game.RunSeconds(1);
        Assert.Equal(2, Chunks.Count);
        GameManager.instance.pauseController.SetPaused(false);
        game.RunSeconds(1);
        Assert.Equal(5, Chunks.Count);
    }

    [Theory]
    [InlineData(DamageType.Missile, 3, true)]
    [InlineData(DamageType.Lazer, 5, false)]
    [InlineData(DamageType.Bullet, 0, false)]
    public void The_killing_weapon_decides_the_bonus_fuel_and_whether_the_ore_flies_home(
        DamageType weapon, float fuel, bool fliesHome)
    {
        using var game = TestGame.InQuietField();
        (Stats.bonusFuelOnMissileKill, Stats.bonusFuelOnLazerKill, Stats.hasUnlockedMagneticMissiles) = (3, 5, true);
        Fuel.instance.fuelAmount = 1;
        var rock = game.PlaceRock(25, 0);
        // So little health is left that one hit from any of the three weapons breaks the rock.
        rock.currentHealth = 0.1f;

        rock.OnInteract(weapon);
        // The laser strikes a rock that is already broken. If this counted as a kill, the missile
        // row would end at 1 + 3 + 5 = 9 fuel instead of 4.
        rock.OnInteract(DamageType.Lazer);
        game.RunSeconds(2);

        Assert.Equal(1 + fuel, Fuel.instance.fuelAmount, 0.001f);
        Assert.Equal(fliesHome, Stats.GetOreChunkRunCount(OreType.Stone) > 0);
    }

    [Fact]
    public void Under_steady_fire_a_rock_blinks_at_the_flashs_own_rhythm_and_once_broken_only_swells()
    {
        using var game = TestGame.InQuietField();
        var rock = game.PlaceTarget(20, 0);
        var (litFor, longestLit) = (0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            // Twenty hits a second, faster than any gun: the faces must still show between flashes.
            if (frame % 3 == 0)
                rock.TakeDamage(1);
            game.RunFrames();
            // Counts consecutive frames with a visible flash and falls back to 0 as soon as the
            // flash has faded.
            litFor = rock.parts.Renderer.Flash.A > 0.01f ? litFor + 1 : 0;
            longestLit = Math.Max(longestLit, litFor);
        }

        // If each hit restarted the flash, it would never fade between hits three frames apart and
        // the count would climb towards 60. The lower bound proves that a flash is seen at all.
        Assert.InRange(longestLit, 3, 8);

        rock.TakeDamage(rock.currentHealth);
        game.RunFrames();
        // Hitting the wreck must not start the hit effect on top of the break effect.
        rock.TakeDamage(1);
        Assert.True(rock.parts.BreakFeedback.IsPlaying);
        Assert.False(rock.parts.HitFeedback.IsPlaying);
    }

    [Fact]
    public void A_rock_taken_away_in_mid_break_starts_its_next_life_whole()
    {
        using var game = TestGame.InQuietField();
        var rock = game.PlaceRock(20, 0, isElectric: true);
        // Taken before the first hit, since the hit and break effects change the model's scale.
        var scale = rock.parts.Model.Transform.LocalScale;
        rock.TakeDamage(1);
        rock.TakeDamage(rock.maxHealth);
        game.RunFrames(3);

        // The same object is launched again three frames into its break, as the pool would reuse
        // it. The second that follows lets remains of the old break show up as ore, electricity, a
        // flash or a wrong scale.
        rock.Launch(new Vector3(20, 0, 0), default, health: 50);
        game.RunSeconds(1);

        Assert.Equal((50, false), (rock.currentHealth, rock.isDestroyed));
        Assert.Equal(scale, rock.parts.Model.Transform.LocalScale);
        Assert.Equal(0, rock.parts.Renderer.Flash.A);
        Assert.Null(rock.healthBar);
        Assert.Empty(ElectricityPool.instance.ActiveObjects);
        Assert.Empty(Chunks);
    }

    [Fact]
    public void The_gold_rush_turns_about_its_share_of_stone_into_gold()
    {
        using var game = TestGame.InQuietField();
        (Stats.isGoldRushUnlocked, Stats.goldRushChance, Stats.minOreSpawn) = (true, 0.1f, 1);
        AsteroidSpawner.instance.ResetGoldRushCounter();

        for (var i = 0; i < 130; i++)
            game.PlaceRock(25, 0).TakeDamage(float.MaxValue);
        game.RunFrames(12);

        Assert.InRange(Chunks.Count(chunk => chunk.oreType == OreType.Gold), 9, 11);
    }

    [Fact]
    public void The_gold_rush_opens_with_two_quick_nuggets_one_at_a_time()
    {
        using var game = TestGame.InQuietField();
        (Stats.isGoldRushUnlocked, Stats.isGoldRushInitialBonus, Stats.goldRushChance) = (true, true, 0.001f);
        // Asks for ten rocks and counts how often gold is granted. At a chance of 0.001, gold
        // found here comes from the opening bonus.
        int GoldInTenRocks() => Enumerable.Range(0, 10).Count(_ => AsteroidSpawner.instance.HandleGoldRush());

        foreach (var expected in new[] { 1, 1, 0 })
        {
            Assert.Equal(expected, GoldInTenRocks());
            // Reporting the nugget as collected makes way for the next one. Without this step the
            // second round would find no gold, as only one bonus nugget may be out at a time.
            Stats.AddToOreChunksCount(OreType.Gold, 1);
        }

        Assert.False(Stats.isGoldRushInitialBonus);
    }

    [Fact]
    public void Mining_a_crowded_field_makes_little_garbage()
    {
        const int Frames = 600;
        using var game = TestGame.InQuietField();
        (Stats.playerBulletDamage, Stats.gunFireInterval, Stats.minOreSpawn) = (6, 0.05f, 10);
        (Stats.autoCollectChance, Stats.baseFuelDrainPerShot) = (1, 0);
        // The ship passes through rocks, so collisions can't end a run of more than a thousand
        // frames; shots cost no fuel for the same reason.
        Physics.IgnoreLayerCollision(Layers.Player, Layers.Interactable);
        game.HoldFire(false);
        long GarbageOfMining()
        {
            // This runtime counter only grows and covers this thread alone, so the difference is
            // what was allocated, whether or not a collection ran in between.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frames; frame++)
            {
                game.CrowdField(rocks: 100, chunks: 1000);
                game.RunFrames();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Only what is made once the pools have grown is garbage.
        game.CrowdField(rocks: 120, chunks: 2500);
        game.RunFrames();
        // Puts everything back, leaving pools that have grown to 120 rocks and 2500 chunks, more
        // than the 100 and 1000 used while measuring.
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        // The first round's result is thrown away; it lets one-time allocations happen before the
        // round that counts.
        GarbageOfMining();
        var ore = Stats.TotalOreChunkCount();

        Assert.InRange(GarbageOfMining() / Frames, 0, 2048);
        // Guards against a low figure from an idle game: more than 300 chunks must have been mined
        // during the measured round.
        Assert.True(Stats.TotalOreChunkCount() > ore + 300);
    }

    [Fact]
    public void Every_ore_has_a_rock_and_every_drop_table_is_full()
    {
        var table = Content.Load<AsteroidPrefab[]>("asteroids.json").Select(row => row.asteroidData).ToList();

        // Enum.GetValues returns the values in ascending order, so the ore types found are sorted
        // to match. A missing type makes the sequences differ.
        Assert.Equal(Enum.GetValues<OreType>(), table.Select(data => data.asteroidOreType).Distinct().Order());
        Assert.All(table, data => Assert.Equal(100, data.orePrefabs.Sum(drop => drop.spawnChance)));
    }
}
