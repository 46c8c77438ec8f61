/*
 * Tints the target meshes, the alpha falling with the square of progress: at 0.5, 75% is left.
 */
namespace Vantor.Engine;

/// <summary>Floods meshes with a colour that then drains away.</summary>
public sealed class FlashFeedback : Feedback
{
    public required MeshRenderer[] Targets { get; init; }
    public Color Color { get; set; } = Color.White;

    protected internal override void Show(float progress)
    {
        foreach (var target in Targets)
            target.Flash = Color.WithAlpha(Color.A * (1 - Ease.InQuad.At(progress)));
    }

    /// <summary>
    /// Progress 1 means zero alpha, so an interrupted flash leaves no tint.
    /// </summary>
    protected internal override void Restore() => Show(1);
}
