namespace Vantor.Game;

/// <summary>The loot tab: the vault with its chests and cards, and the controls over it.</summary>
public static class LootScene
{
    private const string Tuning = "loot.json";

    public static void Build(SceneObject root) =>
        root.CreateChild("Loot").Add(Content.Tune(new LootBox(), Tuning, "chests"));
}
