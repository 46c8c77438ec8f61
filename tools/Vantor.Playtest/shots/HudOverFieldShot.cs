namespace Vantor.Playtest;

/// <summary>
/// A hurt rock by the hull readout, its bar and damage number beside the label, and lightning across the fuel gauge:
/// the instruments stay in front of all that the field draws.
/// </summary>
internal sealed class HudOverFieldShot : Shot
{
    public override void Stage(TestGame game)
    {
        game.StartNewGame();
        game.RunUntilArrived();
        GameStats.instance.IncreaseMaxFuelAmount(60);
        game.EmptyTheSector();
        game.HoldFire();
        Fuel.instance.AddToFuel(-0.6f * Fuel.instance.fuelAmount);
        var nearHull = FieldUnder(0.2f, 0.11f);
        var rock = game.PlaceTarget(nearHull.X, nearHull.Z - 1.6f, health: 115);
        game.RunFrames(2);
        rock.TakeDamage(100);
        DamageFloatingTextSpawner.instance.PlayDamageText(100, rock.Transform.Position, isCrit: false);
        var bolt = ChainLightningManager.instance.segments.GetObject();
        bolt.Strike(FieldUnder(0.1f, 0.09f), FieldUnder(0.45f, 0.0f), isPlasma: false);
        game.RunFrames(2);
    }

    /// <summary>The field under a screen point, given in shares of the width and of the height from the top.</summary>
    private static Vector3 FieldUnder(float across, float down)
    {
        var screenPoint = new Vector3(across * Screen.Width, (1 - down) * Screen.Height, 0);
        return Camera.Main!.ScreenToWorldPoint(screenPoint) with { Y = 0 };
    }
}
