namespace Vantor.Playtest;

/// <summary>The middle of the game, at the moment when a rock has just shattered.</summary>
internal sealed class ExpeditionShot : Shot
{
    public override void Stage(TestGame game)
    {
        FlyUpgradedShipTo(game, sector: 7);
        game.PointAtField(new Vector3(7, 0, 3));
        game.RunSeconds(6);
        var destroyed = GameStats.instance.runAsteroidsDestroyed;
        game.RunUntil(() => GameStats.instance.runAsteroidsDestroyed > destroyed);
        game.RunFrames(9);
    }

    internal static void FlyUpgradedShipTo(TestGame game, int sector)
    {
        game.StartNewGame();
        var stats = GameStats.instance;
        stats.IncreaseMaxFuelAmount(170);
        Fuel.instance.AddToFuel(170);
        stats.UnlockNewGun();
        stats.SetPlayerHealth(stats.playerMaxHealth = 4);
        (stats.playerBulletDamage, stats.gunFireInterval, stats.critChance) = (24, 0.25f, 0.2f);
        (stats.starterAsteroidMaxCount, stats.asteroidSpawnInterval, stats.minOreSpawn) = (26, 0.4f, 5);
        (stats.electricAsteroidChance, stats.dezarMineSpawnChance) = (0.06f, 0.15f);
        (stats.hasSectorBonusCounterBeenUnlocked, stats.bonusSectorProgressCounter) = (true, 2);
        game.UnlockOresUpTo(OreType.Gold);
        game.JumpToSector(sector);
    }
}

internal sealed class BossShot : Shot
{
    public override void Stage(TestGame game)
    {
        ExpeditionShot.FlyUpgradedShipTo(game, sector: GameStats.instance.decileDefinition * 2 - 1);
        game.PointAtField(Vector3.Zero);
        game.MeetQuota();
        var boss = AsteroidSpawner.instance.bossAsteroid;
        game.RunUntil(() => boss.Transform.Position.Length() < 11, seconds: 20);
        boss.TakeDamage(boss.currentHealth * 0.35f);
        game.RunFrames(20);
    }
}
