namespace Vantor.Harness;

public sealed partial class TestGame
{
    /// <summary>An expedition in which nothing appears, fires or burns fuel unless the test asks for it.</summary>
    public static TestGame InQuietField(int seed = 1) => Staged(new TestOptions { Seed = seed }, game =>
    {
        game.PointAtField(Vector3.Zero);
        game.StartNewGame();
        game.QuietField();
    });

    public void QuietField()
    {
        AsteroidSpawner.instance.StopSpawnAsteroidCoroutine();
        SectorManager.instance.InitialiseAndReturnToPoolAllPoolObjects();
        HoldFire();
        Fuel.instance.StopDrainingFuel();
        ArtifactManager.instance.OnNewSector();
        PointAtField(PlayerController.instance.Transform.Position);
    }

    public void HoldFire(bool isHeld = true)
    {
        foreach (var gun in ReferenceManager.instance.guns)
            gun.Enabled = !isHeld;
    }

    /// <summary>Places a rock that stands still.</summary>
    public Asteroid PlaceRock(float x, float z, bool isElectric = false)
    {
        var rock = AsteroidSpawner.instance.SpawnOneAsteroid(new Vector3(x, 0, z), true, isElectric)!;
        rock.speed = 0;
        return rock;
    }

    /// <summary>Tops the field up to so many rocks and loose chunks, none of them close to its centre.</summary>
    public void CrowdField(int rocks, int chunks)
    {
        while (AsteroidSpawner.instance.activeAsteroids.Count < rocks)
        {
            var isElectric = Rng.Rules.Chance(GameStats.instance.electricAsteroidChance);
            AsteroidSpawner.instance.SpawnOneAsteroid(OuterPoint(), isStarterAsteroid: true, isElectric);
        }

        while (OreChunkPool.instance.activeOreChunks.Count < chunks)
        {
            var ore = (OreType)Rng.Rules.Range(0, (int)OreType.Unobtainium + 1);
            OreChunkPool.instance.Release(ore, OuterPoint(), default);
        }

        static Vector3 OuterPoint() =>
            FieldArea.RandomOffset(FieldArea.Size) is var point && point.Length() > 8 ? point : OuterPoint();
    }

    /// <summary>Builds a sector of this number around the ship, as a warp would.</summary>
    public void JumpToSector(int sector)
    {
        GameStats.instance.currentSector = sector - 1;
        SectorManager.instance.GenerateNewSector(firstSector: false);
    }

    /// <summary>A chunk that the collector has caught a little way off, so that it comes aboard soon after.</summary>
    public void SendOreToShip(OreType ore)
    {
        var ship = PlayerController.instance.Transform.Position;
        OreChunkPool.instance.Release(ore, ship + new Vector3(6, 0, 0), ship).IsBeingCollected = true;
    }

    public void MeetQuota() => GameStats.instance.AddToOreChunksCount(
        OreType.Stone, QuotaManager.instance.quotaMax - QuotaManager.instance.quotaCurrent);

    public void UnlockOresUpTo(OreType last)
    {
        foreach (var row in GameManager.instance.oreUnlocks)
            row.isOreUnlocked |= row.oreType <= last;
    }

    /// <summary>Steers by the mouse; on a phone by a thumb, which stays down until <see cref="PointerUp"/>.</summary>
    public void SteerToward(Vector3 point)
    {
        if (Mouse.IsAdded)
        {
            PointAtField(point);
            return;
        }

        const float ThumbTravel = 100;
        var home = Screen.Size * new Vector2(0.2f, 0.3f);
        var offset = point - PlayerController.instance.Transform.Position;
        var push = offset.Length() < 1 ? Vector2.Zero : new Vector2(offset.X, offset.Z).Normalized;
        if (!Touchscreen.Press.IsPressed)
            Touch(TouchPhase.Began, home);
        Touch(TouchPhase.Moved, home + push * ThumbTravel * Canvas.ScaleFactor);
    }

    /// <summary>Puts the mouse over a point of the field.</summary>
    public void PointAtField(Vector3 point) => MoveMouse(Camera.Main!.WorldToScreenPoint(point).XY);
}
