/*
 * Measures an effect of each artifact three times in one game: without it, with it, and with the
 * perk that strengthens artifacts. Measure picks the reading for a type, either a value asked of
 * the game directly or a time or speed taken while the game runs. The test compares ratios to the
 * first reading, so the helpers may set any convenient base value, as long as they set the same
 * one every time.
 */
namespace Vantor.Game.Tests;

/// <summary>Each bonus is measured where the player feels it, rather than asked of the artifact manager.</summary>
public sealed class ArtifactBonusTests
{
    private static GameStats Stats => GameStats.instance;

    /// <summary>
    /// The factors are relative to having no artifact: 0.9 is a tenth less and 2 is double. Egg has
    /// the same factor twice, as the perk does not strengthen it.
    /// </summary>
    [Theory]
    [InlineData(ArtifactType.AICore, 1.1f, 1.2f)]
    [InlineData(ArtifactType.Coin, 0.9f, 0.8f)]
    [InlineData(ArtifactType.Amplifier, 2, 3)]
    [InlineData(ArtifactType.Accelerant, 0.9f, 0.8f)]
    [InlineData(ArtifactType.Star, 1.1f, 1.2f)]
    [InlineData(ArtifactType.Skull, 0.9f, 0.8f)]
    [InlineData(ArtifactType.Machinary, 0.9f, 0.8f)]
    [InlineData(ArtifactType.AlienBones, 1.1f, 1.2f)]
    [InlineData(ArtifactType.FocusGem, 1.1f, 1.2f)]
    [InlineData(ArtifactType.Egg, 0.9f, 0.9f)]
    [InlineData(ArtifactType.Dagger, 1.1f, 1.2f)]
    [InlineData(ArtifactType.Relic, 1.1f, 1.2f)]
    [InlineData(ArtifactType.Arrow, 1.1f, 1.2f)]
    public void An_artifact_changes_what_it_promises(ArtifactType type, float factor, float factorWithPerk)
    {
        using var game = TestGame.OnExpedition();
        // Asteroids and the fuel drain are stopped, so that nothing but the artifact changes the
        // readings or ends the expedition.
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        Fuel.instance.StopDrainingFuel();
        var without = Measure(game, type);

        ArtifactManager.instance.SetArtifactAsCollected(type);
        // The tolerance leaves room for times that are only read once a frame. On an interval of 3
        // seconds it allows 0.045 seconds.
        Assert.Equal(factor, Measure(game, type) / without, 0.015f);
        Stats.UnlockPrestige(PrestigeType.ArtifactPower);
        Assert.Equal(factorWithPerk, Measure(game, type) / without, 0.015f);
        // The promised percentage is checked with the perk active: 0.8 has to be told as 20 and 3
        // as 200.
        Assert.Equal(100 * MathF.Abs(factorWithPerk - 1), ArtifactManager.BonusPercent(type), 0.1f);
    }

    /// <summary>
    /// Arrow has no arm of its own and falls to the last one, so a new type without an arm would be
    /// measured by top speed too.
    /// </summary>
    private static float Measure(TestGame game, ArtifactType type) => type switch
    {
        ArtifactType.AICore => Fuel.instance.Capacity,
        ArtifactType.Coin => new UD_ScorezonePlus { baseCost = 1000 }.GetCost(0),
        ArtifactType.Amplifier => Damage(DamageType.Bullet, critChance: 1),
        ArtifactType.Accelerant => SecondsBetweenShots(game),
        ArtifactType.Star => SecondsOfBonusAmmo(game),
        ArtifactType.Skull => AsteroidSpawner.instance.SpawnOneAsteroid(new Vector3(30, 0, 0), false, false)!.maxHealth,
        ArtifactType.Machinary => SecondsBetweenDrops(game),
        ArtifactType.AlienBones => Damage(DamageType.Electricity),
        ArtifactType.FocusGem => Damage(DamageType.Lazer),
        ArtifactType.Egg => AsteroidSpawner.instance.SpawnWait,
        ArtifactType.Dagger => Damage(DamageType.Missile),
        ArtifactType.Relic => Damage(DamageType.Bullet),
        _ => TopSpeed(game),
    };

    private static float Damage(DamageType type, float critChance = 0)
    {
        // Set on every call, so that no reading depends on the chance left by an earlier one. At 0
        // or 1 the outcome of a critical hit is not left to luck.
        Stats.critChance = critChance;
        return Stats.GetPlayerDamager(Vector3.Zero, type, playText: true, bossAsteroid: false);
    }

    private static float SecondsBetweenShots(TestGame game)
    {
        Stats.gunFireInterval = 3;
        var beside = PlayerController.instance.Transform.Position + new Vector3(8, 0, 0);
        // Clears the crate of the previous reading, so that each one has a single target at the
        // same distance, with health enough to outlast the shots.
        LootCratePool.instance.InitialiseAndReturnToPoolActiveLootCrates();
        LootCratePool.instance.GetObject().Launch(beside, beside, health: 1000);
        return SecondsBetweenChanges(game, () => Stats.bulletsFired);
    }

    private static float SecondsOfBonusAmmo(TestGame game)
    {
        Stats.bonusAmmoDuration = 5;
        WeaponsManager.instance.AmmoPickupCollected(AmmoType.Pierce);
        var start = Time.Now;
        game.RunUntil(WeaponsManager.instance.AreAllAmmoTypesInactive);
        return (float)(Time.Now - start);
    }

    private static float SecondsBetweenDrops(TestGame game)
    {
        Stats.timeBetweenPlinkoDrops = 3;
        // Only the first of the three readings comes from the expedition and brings cargo home.
        // The later ones find the game at home and go on with the same cargo.
        if (TestGame.State != GameManager.GameState.Home)
        {
            game.AddCargo(OreType.Stone, 20);
            Stats.hasBeginProccessingButtonBeenPressed = true;
            game.ReturnHome();
        }

        // Collects the chunks seen on the board so far, so the count does not fall when one leaves
        // it, which would look like another drop.
        var dropped = new HashSet<OreChunkPlinko>();
        return SecondsBetweenChanges(game, () =>
        {
            foreach (var chunk in PlinkoManager.instance.pool.activePlinkoOreChunks)
            {
                if (chunk.isOnBoard)
                    dropped.Add(chunk);
            }

            return dropped.Count;
        });
    }

    private static float TopSpeed(TestGame game)
    {
        var fastest = 0f;
        // Steers to the far left and then to the far right, 400 frames each, and keeps the highest
        // speed seen on either way.
        foreach (var side in new[] { 0.05f, 0.95f })
        {
            game.MoveMouse(Screen.Size * new Vector2(side, 0.5f));
            for (var frame = 0; frame < 400; frame++)
            {
                game.RunFrames();
                fastest = MathF.Max(fastest, PlayerController.instance.currentVelocity.Length());
            }
        }

        return fastest;
    }

    /// <summary>
    /// The first change only marks the start of a full interval, as the reading may begin in the
    /// middle of one. With changes at 1.2 and 4.2 seconds the result is 3.
    /// </summary>
    private static float SecondsBetweenChanges(TestGame game, Func<int> read)
    {
        double NextChange()
        {
            var before = read();
            game.RunUntil(() => read() != before);
            return Time.Now;
        }

        var first = NextChange();
        return (float)(NextChange() - first);
    }
}
