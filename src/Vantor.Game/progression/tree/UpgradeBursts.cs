namespace Vantor.Game;

/// <summary>The few particle effects that all nodes take turns at.</summary>
public sealed class UpgradeBursts : Component
{
    private const float CanvasUnitsPerWorldUnit = 44;

    public required ParticleSystem[] pops;
    public required ParticleSystem[] celebrations;

    private int turn;

    public void Pop(UpgradeNodeUI node) => PlayAt(node, pops);

    public void Celebrate(UpgradeNodeUI node) => PlayAt(node, celebrations);

    private void PlayAt(UpgradeNodeUI node, ParticleSystem[] effects)
    {
        if (!node.Object.IsActive)
            return;
        var effect = effects[turn++ % effects.Length];

        // Beside the node, the burst pans, zooms and hides with its tree.
        effect.Object.SetParent(node.Object.Parent!);
        effect.Transform.LocalPosition = node.Transform.LocalPosition;
        effect.Transform.LocalScale = new Vector3(CanvasUnitsPerWorldUnit);
        effect.Tint = node.face.Accent;
        effect.Play();
    }
}
