/*
 * Stages three views of the field: an expedition under way, a boss fight and a spread of ore. The
 * first two share FlyUpgradedShipTo, which starts a new game, raises its stats and jumps to a
 * sector. They then wait on the state of the game rather than on time alone, so that each stops at
 * a chosen event.
 */
namespace Vantor.Playtest;

/// <summary>The middle of the game, at the moment when a rock has just shattered.</summary>
internal sealed class ExpeditionShot : Shot
{
    public override void Stage(TestGame game)
    {
        FlyUpgradedShipTo(game, sector: 7);
        game.RunSeconds(3);
        // The target is picked anew on each pass; with no ore near the middle it falls back to the
        // zero vector.
        for (var frame = 0; frame < 420; frame++)
            game.SteerToward(NearestOre());
        game.RunUntil(() => !PlayerController.instance.isInvincible);
        // Read after the invincibility has ended, so only a rock destroyed from here on ends the
        // next wait.
        var destroyed = GameStats.instance.runAsteroidsDestroyed;
        game.RunUntil(() => GameStats.instance.runAsteroidsDestroyed > destroyed);
        game.RunFrames(9);
    }

    internal static void FlyUpgradedShipTo(TestGame game, int sector)
    {
        game.PointAtField(Vector3.Zero);
        game.StartNewGame();
        var stats = GameStats.instance;
        stats.IncreaseMaxFuelAmount(170);
        Fuel.instance.AddToFuel(170);
        stats.UnlockNewGun();
        // The assignment is evaluated first, so the maximum is already 6 when SetPlayerHealth
        // runs.
        stats.SetPlayerHealth(stats.playerMaxHealth = 6);
        (stats.playerBulletDamage, stats.gunFireInterval, stats.critChance) = (24, 0.25f, 0.2f);
        (stats.starterAsteroidMaxCount, stats.asteroidSpawnInterval, stats.minOreSpawn) = (26, 0.4f, 5);
        (stats.electricAsteroidChance, stats.dezarMineSpawnChance) = (0.06f, 0.15f);
        (stats.hasSectorBonusCounterBeenUnlocked, stats.bonusSectorProgressCounter) = (true, 2);
        game.UnlockOresUpTo(OreType.Gold);
        CurrencyStats.instance.UpdateOreTextsForCurrentGameState();
        stats.firstArtifact = true;
        game.JumpToSector(sector);
    }

    /// <summary>Only ore near the middle counts, so that the ship stays clear of the HUD.</summary>
    private static Vector3 NearestOre() => OreChunkPool.instance.activeOreChunks
        .Where(chunk => !chunk.IsBeingCollected)
        .Select(chunk => chunk.Transform.Position)
        .Where(position => FieldArea.Contains(position * 2))
        .DefaultIfEmpty()
        .MinBy(position => Vector3.Distance(position, PlayerController.instance.Transform.Position));
}

internal sealed class BossShot : Shot
{
    public override void Stage(TestGame game)
    {
        // The argument is worked out before the new game starts; a decileDefinition of 10 would
        // give sector 19.
        ExpeditionShot.FlyUpgradedShipTo(game, sector: GameStats.instance.decileDefinition * 2 - 1);
        game.MeetQuota();
        var boss = AsteroidSpawner.instance.bossAsteroid;
        // The distance is measured from the origin of the field, not from the ship.
        game.RunUntil(() => boss.Transform.Position.Length() < 11, seconds: 20);
        // Takes a share of the health left at this moment: 200 would mean a hit of 70.
        boss.TakeDamage(boss.currentHealth * 0.35f);
        game.RunFrames(20);
    }
}

/// <summary>Ore of every kind adrift among a few rocks, each piece glinting now and then.</summary>
internal sealed class OreShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.PointAtField(Vector3.Zero);
        game.StartNewGame();
        game.UnlockOresUpTo(OreType.Unobtainium);
        game.QuietField();
        game.CrowdField(rocks: 6, chunks: 40);
        game.RunSeconds(1.3f);
    }
}
