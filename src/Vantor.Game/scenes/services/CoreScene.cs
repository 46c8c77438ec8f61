/*
 * Creates the starting stats first, since the ship's builder reads them, then hangs the managers
 * on Core, where later builders find ReferenceManager by its type.
 */
namespace Vantor.Game;

/// <summary>The state holder, the stats store and the registry.</summary>
public static class CoreScene
{
    public static void Build(SceneObject root)
    {
        GameStats.instance = GameStats.CreateStarting();

        var core = root.CreateChild("Core");
        core.Add(Content.Tune(new ReferenceManager(), "ores.json", "references"));
        var pause = core.Add(new GameplayPauseController());
        core.Add(Content.Tune(new GameManager { pauseController = pause }, "ores.json", "unlocks"));
    }
}
