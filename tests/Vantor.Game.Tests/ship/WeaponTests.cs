/*
 * Fires each kind of weapon in a test game set in open space and checks which rocks lose health.
 * xUnit builds the class anew for each case, so each case gets its own game, which Dispose closes.
 * The constructor holds the ship's own guns, so damage comes from the weapon under test until a
 * test releases them. A test sets the stats, places rocks by x and z, fires, lets game time run,
 * and then compares health, counters and the pools of active objects.
 */
using static Vantor.Harness.TestGame;

namespace Vantor.Game.Tests;

public sealed class WeaponTests : IDisposable
{
    private readonly TestGame game = InOpenSpace();
    /// <summary>
    /// Field initialisers run from top to bottom, so this reads the instance after the game above
    /// has been launched. Swapping the two fields would read it too early.
    /// </summary>
    private readonly GameStats stats = GameStats.instance;

    public WeaponTests() => game.HoldFire();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gun_turns_to_the_nearest_rock_in_range_even_behind_the_ship()
    {
        stats.detectionRange = 15;
        // The rocks lie 7, 12 and 25 from the ship. With a range of 15 the third is out of reach,
        // and the first wins over the second by distance although its z is negative.
        Asteroid[] rocks = [game.PlaceTarget(0, -7), game.PlaceTarget(12, 0), game.PlaceTarget(-25, 0)];

        game.HoldFire(false);
        GunHolder.instance.guns[0].SetFireTimer(0.6f);
        game.RunSeconds(2);

        Assert.Equal([true, false, false], rocks.Select(IsHurt));
    }

    [Theory]
    [InlineData(AmmoType.Normal, 1, false)]
    [InlineData(AmmoType.Pierce, 3, false)]
    [InlineData(AmmoType.Explosive, 1, true)]
    public void A_bullet_stops_pierces_or_bursts(AmmoType type, int rocksHit, bool hurtsBystander)
    {
        (stats.bulletPierceLevel, stats.spacemineExplosionScale) = (2, 1);
        // Four rocks stand in the line of fire at x = 6, 13, 20 and 27. A pierce level of 2 lets
        // the bullet through two rocks and into a third, hence 3 hits.
        var row = Enumerable.Range(0, 4).Select(i => game.PlaceTarget(6 + 7 * i, 0)).ToList();
        // Off the line of fire, about 4.7 from the first rock, so that a burst there reaches it
        // while a plain or piercing bullet passes by.
        var bystander = game.PlaceTarget(4, 4.2f);

        var bullet = BulletPool.instance.GetObject();
        bullet.Transform.Position = Vector3.Zero;
        bullet.SetBulletObject(type);
        bullet.Fire(Vector3.Right);
        game.RunSeconds(1);

        Assert.Equal(row.Take(rocksHit), row.Where(IsHurt));
        // Equal health among the hurt rocks shows that a piercing bullet does the same damage to
        // the last rock as to the first.
        Assert.Single(row.Where(IsHurt).DistinctBy(rock => rock.currentHealth));
        Assert.Equal(hurtsBystander, IsHurt(bystander));
        Assert.Empty(BulletPool.instance.ActiveObjects);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void A_chain_hits_each_rock_once_until_its_jumps_or_its_reach_run_out(int jumps, int rocksHit)
    {
        (stats.maxElectricityJumps, stats.electricAsteroidDamage) = (jumps, 20);
        var start = game.PlaceTarget(-30, 10, 100);
        // The chain meets gaps of 10, 10, 10 and then 26. Two jumps stop it at the second rock;
        // nine jumps would suffice for the whole row, but the last gap is beyond its reach, so 3
        // are hit.
        Asteroid[] row = [.. new[] { -20, -10, 0, 26 }.Select(x => game.PlaceTarget(x, 10, 100))];

        ChainLightningManager.instance.StartChain(start);
        game.RunSeconds(1);

        // One hit of 20 leaves 80 of 100. A rock struck twice would show 60 and fail here.
        Assert.Equal(row.Select((_, i) => i < rocksHit ? 80f : 100), row.Select(rock => rock.currentHealth));
        Assert.False(IsHurt(start));
        Assert.Empty(ChainLightningManager.instance.segments.ActiveObjects);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_laser_serves_as_many_targets_as_its_relocations_allow(int relocations, int broken)
    {
        (stats.lazerRelocationCount, stats.lazerLifetime, stats.playerLazerDamage) = (relocations, 5, 6);
        for (var i = 0; i < 5; i++)
            game.PlaceTarget(-20 + 10 * i, 12, health: 10);
        // The counter is compared with its value before the shot, so the result does not depend on
        // where it starts.
        var before = stats.totalAsteroidsDestroyed;

        LazerPool.instance.FireLazer(playAudio: true);
        game.RunSeconds(3);

        Assert.Equal(broken, stats.totalAsteroidsDestroyed - before);
        Assert.Empty(LazerPool.instance.ActiveObjects);
    }

    [Theory]
    [InlineData(DamageType.Bullet, false, 3)]
    [InlineData(DamageType.Plasma, false, 0)]
    [InlineData(DamageType.Plasma, true, 3)]
    [InlineData(DamageType.Lazer, true, 0)]
    public void Only_some_hits_call_down_a_volley_of_lasers(DamageType type, bool hasTriggerUpgrade, int fired)
    {
        (stats.lazerSpawnChance, stats.bonusLazersToFire) = (1, 2);
        stats.hasUnlockedBonusAmmoTriggersMissileLazer = hasTriggerUpgrade;

        // A spawn chance of 1 takes luck out of the test, and 1 laser plus 2 bonus lasers makes 3.
        // Three rocks are placed because a laser that finds no free target is not counted.
        var hit = game.PlaceTarget(10, 10);
        game.PlaceTarget(-10, 10);
        game.PlaceTarget(0, -10);
        hit.OnInteract(type);
        game.RunSeconds(1);

        Assert.Equal(fired, stats.lazersFired);
    }

    [Fact]
    public void A_laser_with_nothing_free_to_burn_is_not_counted_and_goes_back_at_once()
    {
        var claimed = game.PlaceTarget(10, 10);
        LazerPool.instance.FireLazer(playAudio: true);
        Assert.True(claimed.isCurrentlyLazerTarget);

        // The lone rock is already claimed by the first laser, so this one finds nothing to aim
        // at.
        LazerPool.instance.FireLazer(playAudio: true);
        game.RunFrames();

        Assert.Equal((1, 1), (stats.lazersFired, LazerPool.instance.ActiveObjects.Count));
    }

    [Theory]
    [InlineData(0, -14)]
    [InlineData(5, 0)]
    [InlineData(30, 15)]
    public void A_missile_finds_its_target_wherever_it_lies(float x, float z)
    {
        var rock = game.PlaceTarget(x, z);

        MissilePool.instance.FireMissile(null, playAudio: true);

        game.RunUntil(() => IsHurt(rock), seconds: 2);
        game.RunUntil(() => MissilePool.instance.ActiveObjects.Count == 0, seconds: 1);
    }

    [Theory]
    [InlineData(DamageType.ExplosionMine)]
    [InlineData(DamageType.ExplosionBullet)]
    [InlineData(DamageType.Bullet)]
    public void An_explosion_hurts_what_is_in_its_reach_once_after_the_delay_of_its_kind(DamageType type)
    {
        var blasts = ExplosionManager.instance;
        var delay = type switch
        {
            DamageType.ExplosionMine => blasts.explosionDelay,
            DamageType.ExplosionBullet => blasts.explosiveAmmoDelay,
            _ => 0,
        };
        stats.spacemineExplosionScale = 2;
        // Seen from the blast at (0, 10), the rocks are 6 and 14 away. Health of 1000 lets the
        // near one survive, so that its loss can be measured.
        var (near, far) = (game.PlaceTarget(6, 10, 1000), game.PlaceTarget(-14, 10, 1000));

        blasts.Explode(new Vector3(0, 0, 10), type);
        // Stops just short of the delay. For a plain bullet the delay is 0 and the argument is
        // negative, so the check below asks that Explode by itself has not yet done harm.
        game.RunSeconds(delay - 0.02f);
        Assert.False(IsHurt(near));
        game.RunSeconds(0.05f);
        Assert.True(IsHurt(near));

        // Waits well past the blast, so that a second helping of damage would show in the
        // comparison with a single hit.
        game.RunSeconds(1.5f);
        var damage = stats.GetPlayerDamager(near.Transform.Position, type, playText: false, bossAsteroid: false);
        Assert.Equal(damage, near.maxHealth - near.currentHealth, 0.01);
        Assert.False(IsHurt(far));
    }

    [Fact]
    public void The_drill_bites_at_its_own_rate_and_protects_the_ship_until_its_grace_is_over()
    {
        var weapons = WeaponsManager.instance;
        (stats.bonusAmmoDuration, stats.minerAttackSpeedInSeconds, weapons.minerBaseDamage) = (1.9f, 0.5f, 100);
        var rock = game.PlaceTarget(0, 4, 1000);

        weapons.AmmoPickupCollected(AmmoType.Drill);
        game.RunUntil(weapons.AreAllAmmoTypesInactive);
        // Four bites of 100 were taken. At 0.5 seconds apart they span 1.5 of the drill's 1.9
        // seconds, so the first must land within 0.4 seconds of the pickup.
        Assert.Equal(600, rock.currentHealth);
        Assert.True(Ship.isInvincible);

        game.RunSeconds(weapons.graceTime + 0.1f);
        Assert.False(Ship.isInvincible);
    }

    [Theory]
    [InlineData(AmmoType.Chaingun)]
    [InlineData(AmmoType.Explosive)]
    [InlineData(AmmoType.Plasma)]
    [InlineData(AmmoType.Lazer)]
    [InlineData(AmmoType.Missile)]
    public void Four_guns_in_a_crowd_make_next_to_no_garbage(AmmoType type)
    {
        const int Frames = 300;
        (stats.bonusAmmoDuration, stats.gunFireInterval, stats.lazerSpawnChance) = (100, 0.15f, 0.1f);
        stats.hasUnlockedBonusAmmoTriggersMissileLazer = true;
        FitGuns(4);
        game.HoldFire(false);
        for (var i = 0; i < 12; i++)
            game.PlaceTarget(12 * MathF.Cos(i * MathF.Tau / 12), 12 * MathF.Sin(i * MathF.Tau / 12));
        WeaponsManager.instance.AmmoPickupCollected(type);
        // Runs the fight for a while before measuring, so that start-up allocations stay out of
        // the count. The ammo's duration of 100 outlasts both this and the measured frames.
        game.RunSeconds(10);

        Assert.InRange(Garbage.BytesOf(() => game.RunFrames(Frames)) / Frames, 0, 256);
    }

    private static bool IsHurt(Asteroid rock) => rock.currentHealth < rock.maxHealth;
}
