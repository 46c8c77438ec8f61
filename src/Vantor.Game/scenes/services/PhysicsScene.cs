namespace Vantor.Game;

/// <summary>Sets which layers pass through each other. A crowded field costs three times as much without.</summary>
public static class PhysicsScene
{
    public static void Build(SceneObject root)
    {
        Ignore(Layers.Collectable, Layers.Collectable, Layers.Interactable);
        Ignore(Layers.Projectile, Layers.Projectile, Layers.Collectable, Layers.Player);
    }

    private static void Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Physics.IgnoreLayerCollision(layer, other);
    }
}
