namespace Vantor.Game;

public sealed partial class AsteroidSpawner
{
    private readonly List<InteractableBase> candidates = [];

    /// <summary>A target for a laser or a missile: one in the field that no laser has, or else any rock.</summary>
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

        if (candidates.Count > 0)
            return Rng.Rules.Pick(candidates);
        return rocks.Count > 0 ? rocks[Rng.Rules.Range(0, rocks.Count)] : null;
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
