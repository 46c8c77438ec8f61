namespace Vantor.Engine;

/// <summary>Fades everything on and below its object as one, and can put it all out of the player's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, pointers pass through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of all groups on and above an object.</summary>
    public static float AlphaOf(SceneObject? target)
    {
        var alpha = 1f;
        for (; target is not null; target = target.Parent)
            alpha *= On(target)?.Alpha ?? 1;
        return alpha;
    }

    internal static bool AllowInteraction(SceneObject? target) =>
        target is null || (On(target) is not { Interactable: false } && AllowInteraction(target.Parent));

    internal static CanvasGroup? On(SceneObject target) =>
        target.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
