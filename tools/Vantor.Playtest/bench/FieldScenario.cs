/*
 * Builds a busy mining fight and keeps it at its size, so that its frames can be compared. Stage
 * runs once to start a game, unlock the ores and set the weapons' figures; after that Sustain has
 * to run before each frame. It steers, refuels, removes strays, refills the field and refires idle
 * weapons, and Crowd then counts what it leaves. FieldArea decides what is in view, both for
 * removing and for counting.
 */
namespace Vantor.Playtest;

/// <summary>
/// The ship circles through a packed field, breaking rocks with four guns, lasers, missiles and chains.
/// </summary>
internal sealed class FieldScenario(string name, int rocks, int chunks) : Scenario(name)
{
    private const int Guns = 4;
    private const float OrbitRadius = 9;
    /// <summary>
    /// At 0.7 radians a second, a lap takes about 9 seconds of game time.
    /// </summary>
    private const float OrbitRadiansPerSecond = 0.7f;

    /// <summary>
    /// Bullets and bolts may be missing from a frame, hence their minimum of 0, but ScenarioRun
    /// still logs an error for a kind whose mean is 0.
    /// </summary>
    public override IReadOnlyList<Census> Crowd { get; } =
    [
        new("rocks", rocks, CountRocks),
        new("chunks", chunks, () => CountInView(OreChunkPool.instance.activeOreChunks)),
        new("guns", Guns, CountGuns),
        new("bullets", 0, () => BulletPool.instance.ActiveObjects.Count),
        new("lasers", 1, () => LazerPool.instance.ActiveObjects.Count),
        new("missiles", 1, () => MissilePool.instance.ActiveObjects.Count),
        new("chainBolts", 0, () => ChainLightningManager.instance.segments.ActiveObjects.Count),
    ];

    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.RunUntilArrived();
        foreach (var ore in Enum.GetValues<OreType>())
            GameManager.instance.UnlockOre(ore);
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        TestGame.FitGuns(Guns);

        var stats = GameStats.instance;
        stats.asteroidBaseHealth = 60;
        stats.playerBulletDamage = 10;
        stats.playerLazerDamage = 6;
        stats.playerMissileDamage = 25;
        stats.electricAsteroidDamage = 20;
        stats.gunFireInterval = 0.15f;
        stats.lazerSpawnChance = 0.05f;
        stats.missileSpawnChance = 0.3f;
        stats.electricAsteroidChance = 0.2f;
        stats.maxElectricityJumps = 5;
    }

    public override void Sustain(TestGame game)
    {
        var (sin, cos) = MathF.SinCos((float)Time.Now * OrbitRadiansPerSecond);
        var pointer = Camera.Main!.WorldToScreenPoint(new Vector3(cos, 0, sin) * OrbitRadius).XY;
        game.Mouse.QueueMove(pointer, pointer - game.Mouse.Position.Value);
        TestGame.Ship.isInvincible = true;
        Fuel.instance.fuelAmount = Fuel.instance.Capacity;

        RemoveStrays();
        // A rock can be listed as active and yet be destroyed. The target is raised by the number
        // of these, so that they don't take the place of whole ones: with 30 wanted, 28 listed and
        // 25 whole in view, 3 are wrecks and the field is asked for 33.
        var wrecks = AsteroidSpawner.instance.activeAsteroids.Count - CountRocks();
        game.CrowdField(rocks + wrecks, chunks);
        KeepWeaponsAlive();
    }

    private void RemoveStrays()
    {
        AsteroidPool.instance.ForEachActive(static rock =>
        {
            if (!IsInView(rock))
                rock.InitialiseAndReturnToPool();
        });
        // Chunks out of view go first. If too many are left, the loop below returns the one at
        // index 0 until the count fits, which relies on a returned chunk leaving activeOreChunks.
        var ore = OreChunkPool.instance;
        ore.ForEachActive(static chunk =>
        {
            if (!IsInView(chunk))
                chunk.InitialiseAndReturnToPool();
        });

        // Broken rocks add ore faster than the ship gathers it.
        while (ore.activeOreChunks.Count > chunks)
            ore.activeOreChunks[0].InitialiseAndReturnToPool();
    }

    /// <summary>These go off by chance, which would leave some frames without them.</summary>
    private static void KeepWeaponsAlive()
    {
        if (LazerPool.instance.ActiveObjects.Count == 0)
            LazerPool.instance.FireLazer(playAudio: true);
        if (MissilePool.instance.ActiveObjects.Count == 0)
            MissilePool.instance.FireMissile(null, playAudio: true);
        if (ChainLightningManager.instance.segments.ActiveObjects.Count == 0)
            ChainLightningManager.instance.StartChainFromPosition(TestGame.Ship.Transform.Position, isPlasma: false);
    }

    private static bool IsInView(Component thing) => FieldArea.Contains(thing.Transform.Position);

    private static int CountInView(ListView<OreChunk> ore)
    {
        var count = 0;
        foreach (var chunk in ore)
            count += IsInView(chunk) ? 1 : 0;
        return count;
    }

    private static int CountRocks()
    {
        var count = 0;
        foreach (var rock in AsteroidPool.instance.ActiveObjects)
            count += !rock.isDestroyed && IsInView(rock) ? 1 : 0;
        return count;
    }

    private static int CountGuns()
    {
        var count = 0;
        // Outside mining no gun counts, so a flight that ends early brings the least count to 0,
        // below the 4 required.
        foreach (var gun in ReferenceManager.instance.guns)
            count += gun.IsActiveAndEnabled && GameManager.instance.IsMiningGameplayActive ? 1 : 0;
        return count;
    }
}
