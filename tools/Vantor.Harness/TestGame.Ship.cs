namespace Vantor.Harness;

public sealed partial class TestGame
{
    public static PlayerController Ship => PlayerController.instance;

    /// <summary>A quiet field in which the ship rests in the middle, facing up, and fires for free.</summary>
    public static TestGame InOpenSpace(int seed = 1) => Staged(new TestOptions { Seed = seed }, game =>
    {
        game.StartNewGame();
        game.RunUntilArrived();
        game.EmptyTheSector();
    });

    public void EmptyTheSector()
    {
        QuietField();
        PointAtField(Vector3.Forward * 0.4f);
        RunSeconds(1);
        WeaponsManager.instance.OnNewSector();
        Fuel.instance.isFuelDrainEnabled = false;
        HoldFire(false);
    }

    /// <summary>Places a rock that stands still and, unless told otherwise, outlasts any test.</summary>
    public Asteroid PlaceTarget(float x, float z, float health = 1e6f)
    {
        var rock = PlaceRock(x, z);
        rock.currentHealth = rock.maxHealth = health;
        return rock;
    }

    public static void FitGuns(int count)
    {
        GameStats.instance.gunsUnlocked = count;
        GunHolder.instance.UpdateGunUnlocks();
    }

    public static void ArmWarpDrive()
    {
        GameStats.instance.isWarpDriveUnlocked = true;
        NextSector.instance.ActiveState(true);
    }

    /// <summary>Holds the mouse button until the ship dashes off.</summary>
    public void ChargeWarp()
    {
        ArmWarpDrive();
        Hold(Mouse.RightButton);
        RunUntil(() => NextSector.instance.isWarping);
        Release(Mouse.RightButton);
    }

    public void RunUntilArrived() => RunUntil(() => !NextSector.instance.isWarping && !Ship.isWarping);
}
