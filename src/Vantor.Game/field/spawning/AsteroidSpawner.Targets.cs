namespace Vantor.Game;

public sealed partial class AsteroidSpawner
{
    private readonly List<InteractableBase> candidates = [];

    /// <summary>
    /// A target for a laser or a missile: one in the field that is whole and that no laser has. Without one there is
    /// none, for any other rock would be a wreck, one out of reach or a laser's already; the caller waits for one.
    /// </summary>
    public InteractableBase? GetRandomTarget()
    {
        var (rocks, mines) = (activeAsteroids, DezarMinePool.instance.activeDezarMines);
        var crates = LootCratePool.instance.activeLootBoxes;
        candidates.Clear();
        switch (Rng.Rules.PickWeighted([rocks.Count, mines.Count, crates.Count]))
        {
            case 0: AddFreeTargets(rocks); break;
            case 1: AddFreeTargets(mines); break;
            case 2: AddFreeTargets(crates); break;
        }

        return candidates.Count > 0 ? Rng.Rules.Pick(candidates) : null;
    }

    private void AddFreeTargets<T>(ListView<T> targets) where T : InteractableBase
    {
        foreach (var target in targets)
        {
            if (!target.isCurrentlyLazerTarget && !target.isDestroyed && FieldArea.Contains(target.Transform.Position))
                candidates.Add(target);
        }
    }
}
