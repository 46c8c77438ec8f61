namespace Vantor.Game;

/// <summary>Greys out a group of commands in the states of the game in which they have nothing to act on.</summary>
public sealed class DebugCommandGroup : Component
{
    public required CanvasGroup group;
    public required GameManager.GameState[] states;

    protected override void OnUpdate()
    {
        group.Interactable = states.Contains(GameManager.instance.gameState) && !UIManager.instance.runningTIAB;
        group.Alpha = group.Interactable ? 1 : 0.4f;
    }
}
