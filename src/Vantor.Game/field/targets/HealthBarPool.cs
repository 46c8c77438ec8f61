/*
 * Ties a pooled bar to each target that asks for one, and takes them all back at home or at the
 * end of a run. UpdateForGamestate reads the current state, so call it after the change.
 */
namespace Vantor.Game;

/// <summary>Lends health bars to the targets that have been hit.</summary>
public sealed class HealthBarPool : PoolBaseClass<HealthBar>
{
    public static HealthBarPool instance = null!;

    public void GetBarFromPool(InteractableBase owner) => GetObject().InitialiseBar(owner);

    public void ReturnAllHealthBarsToPool() => ForEachActive(static bar => bar.ReturnToPool());

    public void UpdateForGamestate()
    {
        if (GameManager.instance.gameState is GameManager.GameState.Home or GameManager.GameState.EndOfRun)
            ReturnAllHealthBarsToPool();
    }

    protected override void OnCreate() => instance = this;
}
