/*
 * Builds a spinning cube target with a turning halo, and a separate pickup that the target's
 * WhiteHole component holds by reference. Build makes both as inactive children of the given
 * parent and returns the target's component, through whose whiteHoleCollectable the pickup can be
 * reached.
 */
namespace Vantor.Game;

/// <summary>The white cube in its halo, and the pickup inside it.</summary>
public static class WhiteHoleProp
{
    public static WhiteHole Build(SceneObject parent)
    {
        var root = parent.CreateChild("White hole", active: false);
        var parts = root.AddTargetParts(Tags.Asteroid, FieldMeshes.WhiteHoleCube, Palette.Cyan, radius: 1.3f);
        parts.Spin.rotationSpeed = 70;
        var halo = root.CreateChild("Halo");
        halo.AddMesh(FieldMeshes.WhiteHoleHalo);
        halo.Add(new LocalYAxisRotator { rotationSpeed = 90 });
        halo.AddEffect(MiningEffects.WhiteHoleDraw);
        // The pickup hangs from parent and not from root, so switching the cube off does not
        // switch the pickup off with it.
        return root.Add(new WhiteHole
        {
            parts = parts,
            destroyedSound = Sounds.Get("whiteHoleDestroyed"),
            debrisColor = Color.White,
            whiteHoleCollectable = BuildPickup(parent.CreateChild("White hole pickup", active: false)),
        });
    }

    private static WhiteHoleCollectable BuildPickup(SceneObject root)
    {
        var model = root.AddPaintedMesh("Model", FieldMeshes.WhiteHolePickup, Palette.Cyan, width: 2);
        model.Object.Add(new RotateAroundX { rotationSpeed = 140 });
        root.AddEffect(RewardEffects.Sparkle(Palette.Cyan));
        var pickup = new WhiteHoleCollectable { player = root.AddPickupParts(radius: 0.8f) };
        return root.Add(Content.Tune(pickup, FieldScene.Tuning, "whiteHolePickup"));
    }
}
