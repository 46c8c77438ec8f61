namespace Vantor.Game;

/// <summary>Gives a renderer a random place among those of the same draw order.</summary>
public sealed class RenderPriorityController : Component
{
    private const int Spread = 100;

    public void ApplyQueueOffset() =>
        Object.Require<MeshRenderer>().DrawOrderOffset = Rng.Looks.Range(-Spread, Spread + 1);
}
