/*
 * Plays bonus ammo through a running game, from crate and pickup to effect and expiry, and checks
 * what remains when a sector or run is left midway. Each test case starts its own game in open
 * space, which Dispose ends. Tests write their preconditions straight into the GameStats and
 * WeaponsManager singletons, then advance the game by time or until a condition holds. UnlockOnly
 * narrows what a crate can draw, Leave carries out one of three exits, and AssertPlainShip states
 * what a ship without bonus ammo looks like.
 */
using static Vantor.Harness.TestGame;

namespace Vantor.Game.Tests;

public sealed class BonusAmmoTests : IDisposable
{
    /// <summary>
    /// Keep this first: field initialisers run in textual order, so the game has been set up before
    /// the singletons below are read.
    /// </summary>
    private readonly TestGame game = InOpenSpace();
    private readonly GameStats stats = GameStats.instance;
    private readonly WeaponsManager weapons = WeaponsManager.instance;

    public enum Exit { Warp, Abort, Title }

    public static TheoryData<AmmoType> Types => [.. ArsenalScene.BonusTypes];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_type_goes_from_crate_to_pickup_to_effect_to_expiry(AmmoType type)
    {
        // With one type unlocked, the crate's own draw can only give the type under test.
        UnlockOnly(type);
        // Three seconds fix the budget below: one is spent before the label is checked, so at most
        // about two remain, which the 2.1 second limit allows for.
        stats.bonusAmmoDuration = 3;
        var (here, ahead) = (Vector3.Zero, new Vector3(0, 0, 9));
        weapons.SpawnWeaponsCrate(ahead, ahead, health: 1);
        game.RunUntil(() => weapons.ammoPickupCollectable.Object.IsActive);
        Assert.False(weapons.weaponsCrate.Object.IsActive);

        game.RunSeconds(1);
        game.PointAtField(weapons.ammoPickupCollectable.Transform.Position);
        game.RunUntil(() => weapons.currentAmmoType == type);
        game.PointAtField(here);
        game.RunSeconds(1);
        Assert.True(game.Shows(Localisation.Get("AmmoTypes", $"Ammo.{type}")));

        // Bullets already in flight are removed, so that they cannot add to the damage measured on
        // the rock.
        BulletPool.instance.ForEachActive(bullet => bullet.Deactivate());
        var spot = Ship.Transform.Position + Ship.Transform.Forward * 4.5f;
        // With 10,000 health the rock survives the hit, so the health it lost equals the damage
        // dealt.
        var rock = game.PlaceTarget(spot.X, spot.Z, 10_000);
        var damage = stats.GetPlayerDamager(here, DamageOf(type), playText: false, bossAsteroid: false);
        game.RunUntil(() => rock.currentHealth < rock.maxHealth, seconds: 1.5f);
        Assert.Equal(damage, rock.maxHealth - rock.currentHealth, 0.01);

        game.RunUntil(weapons.AreAllAmmoTypesInactive, seconds: 2.1f);
        // Counted only after expiry, so that a rise proves the ordinary guns have resumed firing.
        var bullets = stats.bulletsFired;
        game.RunSeconds(1.2f);
        Assert.True(stats.bulletsFired > bullets);
        AssertPlainShip();
    }

    [Theory]
    [InlineData(Exit.Warp)]
    [InlineData(Exit.Abort)]
    [InlineData(Exit.Title)]
    public void Leaving_in_the_middle_of_any_type_leaves_nothing_behind(Exit exit)
    {
        // The types share one game, so each round first clears what the previous one put in the
        // sector.
        foreach (var type in ArsenalScene.BonusTypes)
        {
            // Sixty seconds outlast the steps before the exit, so an effect or laser found gone
            // afterwards was ended by leaving and not by its own timer.
            game.EmptyTheSector();
            (stats.bonusAmmoDuration, stats.lazerLifetime) = (60, 60);
            game.PlaceTarget(9, 9);
            weapons.AmmoPickupCollected(type);
            game.RunSeconds(1);
            // The huge health keeps the crate whole under fire, so that effect, crate and pickup
            // are all present at the moment of leaving.
            weapons.SpawnWeaponsCrate(new Vector3(-25, 0, 0), Vector3.Zero, 1e6f);
            weapons.SpawnAmmoPickupCollectable(new Vector3(30, 0, -15), type);
            LazerPool.instance.FireLazer(playAudio: true);

            Leave(exit);

            AssertPlainShip();
            Assert.False(weapons.weaponsCrate.Object.IsActive || weapons.ammoPickupCollectable.Object.IsActive);
            // Counts cannot be negative, so a sum of zero means that each pool is empty.
            Assert.Equal(0, LazerPool.instance.ActiveObjects.Count + MissilePool.instance.ActiveObjects.Count
                + ExplosionPool.instance.ActiveObjects.Count
                + ChainLightningManager.instance.segments.ActiveObjects.Count);
        }
    }

    [Fact]
    public void A_broken_crate_leaves_its_pickup_and_nothing_else()
    {
        (stats.isRefulOnAsteroidKillUnlocked, stats.refuelOnAsteroidKillAmount) = (true, 5);
        (stats.missileSpawnChance, Fuel.instance.fuelAmount) = (1, 20);
        var missiles = stats.missilesFired;
        var ahead = new Vector3(0, 0, 9);
        weapons.SpawnWeaponsCrate(ahead, ahead, health: 1);
        game.RunFrames();

        weapons.weaponsCrate.OnInteract(DamageType.Missile);
        game.RunUntil(() => weapons.ammoPickupCollectable.Object.IsActive);

        // Refuelling on a kill is on and the missile chance is 1, so a crate treated as an
        // ordinary kill would show up here as changed fuel or a fired missile.
        Assert.Equal((20, missiles), (Fuel.instance.fuelAmount, stats.missilesFired));
        Assert.Empty(OreChunkPool.instance.ActiveObjects);
        Assert.Empty(KeyPool.instance.activeKeys);
    }

    [Fact]
    public void A_pickup_hidden_on_its_way_to_the_ship_starts_afresh()
    {
        var pickup = weapons.ammoPickupCollectable;
        weapons.SpawnAmmoPickupCollectable(new Vector3(3, 0, 0), AmmoType.Pierce);
        // The pickup must already be flying at the ship when the new sector hides it, or no
        // acceleration could carry over to the next spawn.
        game.RunUntil(() => pickup.isAcceleratingTowardsPlayer);
        weapons.OnNewSector();

        weapons.SpawnAmmoPickupCollectable(new Vector3(28, 0, 0), AmmoType.Plasma);
        // Left alone 28 units out, a pickup that still had the old acceleration would reach the
        // ship in this time and start its effect.
        game.RunSeconds(3);
        Assert.True(weapons.AreAllAmmoTypesInactive());

        game.PointAtField(pickup.Transform.Position);
        game.RunUntil(() => weapons.currentAmmoType == AmmoType.Plasma);
    }

    [Fact]
    public void A_pickup_dropped_at_the_edge_comes_to_rest_within_reach()
    {
        var pickup = weapons.ammoPickupCollectable;
        // Repeated on the same pickup object, so that a resting place that differs between drops,
        // or state left by the last one, has a chance to show.
        for (var drop = 0; drop < 10; drop++)
        {
            weapons.SpawnAmmoPickupCollectable(new Vector3(33, 0, 17), AmmoType.Pierce);
            game.RunSeconds(2);
            Assert.True(FieldArea.Contains(pickup.Transform.Position));
        }
    }

    [Fact]
    public void A_slow_starter_crate_that_left_the_field_comes_back_at_full_speed()
    {
        var crate = weapons.weaponsCrate;
        AsteroidSpawner.instance.SpawnWeaponsCrate(new Vector3(28, 0, 0), isStarterAsteroid: true);

        // The crate is moved far outside the field by hand; falling below 45 shows that it has
        // come back.
        crate.Transform.Position = new Vector3(60, 0, 0);
        game.RunUntil(() => crate.Transform.Position.X < 45);

        Assert.Equal(weapons.weaponsCrateSpeedMultiplier * ReferenceManager.instance.baseAsteroidSpeed, crate.speed);
    }

    [Fact]
    public void A_pickup_taken_in_the_drills_grace_does_not_leave_the_ship_invincible()
    {
        weapons.AmmoPickupCollected(AmmoType.Drill);
        // Stops at the first moment no type is active, so the next pickup is taken before the
        // drill's grace has had time to run out.
        game.RunUntil(weapons.AreAllAmmoTypesInactive, seconds: 60);

        weapons.AmmoPickupCollected(AmmoType.Pierce);
        // Runs just past the point where the grace would have ended.
        game.RunSeconds(weapons.graceTime + 0.1f);

        Assert.False(Ship.isInvincible);
    }

    /// <summary>
    /// A million past selections make the chaingun the commoner type, so sector 3 draws the drill.
    /// Sector 4 swaps it for the chaingun, but only if that is unlocked; otherwise the drill stays.
    /// </summary>
    [Theory]
    [InlineData(3, true, AmmoType.Drill)]
    [InlineData(4, true, AmmoType.Chaingun)]
    [InlineData(4, false, AmmoType.Drill)]
    public void The_rarer_type_is_drawn_but_a_boss_sector_swaps_a_drill_for_a_chaingun(
        int sector, bool hasChaingun, AmmoType drawn)
    {
        UnlockOnly(AmmoType.Drill);
        // Must follow UnlockOnly, which would lock the chaingun again. The index relies on
        // ammoDatas being in the order of the enum's values.
        stats.ammoDatas[(int)AmmoType.Chaingun].isUnlocked = hasChaingun;
        stats.ammoDatas[(int)AmmoType.Chaingun].timesSelected = 1_000_000;
        stats.currentSector = sector;

        for (var draw = 0; draw < 10; draw++)
            Assert.Equal(drawn, weapons.GetRandomUnlockedAmmoType());
    }

    /// <summary>
    /// Types share their name with their damage type except for these two. Enum.Parse throws for a
    /// name that DamageType lacks, so a new ammo type without a namesake needs its own arm.
    /// </summary>
    private static DamageType DamageOf(AmmoType type) => type switch
    {
        AmmoType.Explosive => DamageType.Bullet,
        AmmoType.Drill => DamageType.Miner,
        _ => Enum.Parse<DamageType>(type.ToString()),
    };

    /// <summary>
    /// Writes the flag on every entry, so types unlocked earlier are locked again.
    /// </summary>
    private void UnlockOnly(AmmoType type)
    {
        foreach (var ammo in stats.ammoDatas)
            ammo.isUnlocked = ammo.ammoType == type;
    }

    private void AssertPlainShip()
    {
        Assert.Equal(AmmoType.Normal, weapons.currentAmmoType);
        Assert.False(Ship.isInvincible || weapons.minerDrill.Object.IsActive || weapons.isPlayingUpgradeFeedbackPause);
        Assert.True(GunHolder.instance.guns[0].cannon.IsActive);
        Assert.Equal(Vector3.One, GunHolder.instance.Transform.LocalScale);
    }

    /// <summary>
    /// A warp stays in the same run, an abort starts a new one from the end screen, and the title
    /// route continues the save. All three finish with the ship arrived, so callers can assert at
    /// once.
    /// </summary>
    private void Leave(Exit exit)
    {
        if (exit == Exit.Warp)
        {
            game.ChargeWarp();
        }
        else if (exit == Exit.Abort)
        {
            GameManager.instance.AbortRun();
            GameManager.instance.InitialiseNewRunFromEndOfRunScreen();
            game.RunUntilFlying();
        }
        else
        {
            game.ReturnToTitle();
            game.ContinueSavedGame();
            game.SetOff();
        }

        game.RunUntilArrived();
    }
}
