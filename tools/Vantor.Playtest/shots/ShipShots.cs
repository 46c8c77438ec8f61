namespace Vantor.Playtest;

/// <summary>The quota met, and the drive most of the way to a full charge.</summary>
internal sealed class WarpShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.RunUntilArrived();
        GameStats.instance.isWarpDriveUnlocked = true;
        game.PointAtField(Vector3.Zero);
        game.Collect((OreType.Stone, 12));
        game.RunSeconds(2);
        game.PointAtField(new Vector3(9, 0, 5));
        game.RunSeconds(0.15f);
        if (NextSector.instance.mobileNextSectorButton is { IsActive: true } button)
            game.PointerDown(game.PointOn(button));
        else
            game.Hold(game.Mouse.LeftButton);
        game.RunUntil(() => NextSector.instance.Charge > 0.7f);
    }
}

/// <summary>The jump itself: the ship gone in a flash, and space streaming past before the cover falls.</summary>
internal sealed class HyperspaceShot : Shot
{
    public override void Stage(TestGame game)
    {
        new WarpShot().Stage(game);
        game.RunUntil(() => NextSector.instance.isWarping);
        game.RunSeconds(0.22f);
    }
}

/// <summary>A laser burning into a big rock, one tick after another, while the guns keep quiet.</summary>
internal sealed class LaserShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.RunUntilArrived();
        game.EmptyTheSector();
        game.HoldFire();
        var rock = game.PlaceTarget(9, 4);
        LazerPool.instance.FireLazer(playAudio: true);
        game.RunUntil(() => rock.isCurrentlyLazerTarget);
        game.PlaceRock(-14, -7);
        game.PlaceRock(17, -9);
        game.PlaceRock(-20, 9);
        game.RunSeconds(0.9f);
    }
}

/// <summary>A late expedition: four guns on plasma, with lasers and missiles going off by chance.</summary>
internal sealed class ArsenalShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.OpenTutorial();
        var stats = GameStats.instance;
        // As many rocks for each unit of width as on a 16:9 screen, so that a wider field is no sparser.
        stats.starterAsteroidMaxCount = (int)MathF.Round(40 * Screen.Aspect / (16f / 9));
        stats.asteroidBaseHealth = 70;
        stats.playerMaxHealth = 5;
        stats.gunFireInterval = 0.3f;
        stats.hasUnlockedBonusAmmoTriggersMissileLazer = true;
        stats.lazerSpawnChance = 0.04f;
        stats.missileSpawnChance = 0.7f;
        stats.bonusMissilesToFire = 1;
        stats.plasmaDamage = 15;
        stats.maxPlasmaJumps = 5;
        FirstTimeTutorialController.instance.tutorialButton.Click();
        game.RunUntilFlying();
        game.RunUntilArrived();
        TestGame.FitGuns(4);

        game.PointAtField(Vector3.Zero);
        WeaponsManager.instance.AmmoPickupCollected(AmmoType.Plasma);
        game.RunSeconds(1.8f);
        // A pointer that only hovers steers nothing on a phone, where the ship would sit in the middle instead.
        for (var frame = 0; frame < 15; frame++)
        {
            game.SteerToward(new Vector3(-9, 0, 4));
            game.RunFrames();
        }

        if (!game.Mouse.IsAdded)
            game.PointerUp();

        ExplosionManager.instance.Explode(new Vector3(18, 0, -5), DamageType.ExplosionMine);
        LazerPool.instance.FireLazer(playAudio: true);
        MissilePool.instance.FireMissile(null, playAudio: true);
        game.RunSeconds(0.3f);
        game.RunUntil(() => KeepsFiring() && ChainLightningManager.instance.segments.ActiveObjects.Count >= 8);
    }

    /// <summary>
    /// Eight arcs at once take a lucky moment, which may come after the plasma or the tank has run out.
    /// </summary>
    private static bool KeepsFiring()
    {
        if (WeaponsManager.instance.currentAmmoType != AmmoType.Plasma)
            WeaponsManager.instance.AmmoPickupCollected(AmmoType.Plasma);
        if (Fuel.instance.fuelAmount < 5)
            Fuel.instance.AddToFuel(10);
        return true;
    }
}
