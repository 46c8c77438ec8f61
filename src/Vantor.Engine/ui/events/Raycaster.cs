/*
 * Keeps a list of the graphics that want pointers, and finds the uppermost one at a point by
 * testing them all. Graphic adds and removes itself as it is enabled, disabled or has
 * RaycastTarget changed. Catches rejects candidates by rectangle, group, mask and canvas, and
 * CompareDepth ranks those that remain.
 */
namespace Vantor.Engine;

/// <summary>Finds the graphics of the screen canvases that catch a pointer at a screen point.</summary>
public static class Raycaster
{
    private static readonly List<Graphic> targets = [];

    public static Graphic? Top(Vector2 screenPoint)
    {
        Graphic? top = null;
        foreach (var target in targets)
        {
            if (Catches(target, screenPoint) && (top is null || CompareDepth(target.Object, top.Object) > 0))
                top = target;
        }

        return top;
    }

    internal static void Add(Graphic target) => targets.Add(target);

    internal static void Remove(Graphic target) => targets.Remove(target);

    /// <summary>Positive when <paramref name="a"/> is drawn over <paramref name="b"/>.</summary>
    internal static int CompareDepth(SceneObject a, SceneObject b)
    {
        var (canvasA, canvasB) = (a.GetInParents<Canvas>(), b.GetInParents<Canvas>());
        if (canvasA != canvasB)
            return Canvas.CompareOrder(canvasA, canvasB);

        // Lifts the deeper object to the level of the other. If they then meet, one contains the
        // other and the inner one is on top: depths 2 and 4 give -2, so b is over a.
        var (depthA, depthB) = (DepthOf(a), DepthOf(b));
        for (var depth = depthA; depth > depthB; depth--)
            a = a.Parent!;
        for (var depth = depthB; depth > depthA; depth--)
            b = b.Parent!;
        if (a == b)
            return depthA - depthB;
        // Both climb in step until they are siblings, where the higher index is on top.
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex - b.SiblingIndex;
    }

    private static int DepthOf(SceneObject target) => target.Parent is null ? 0 : DepthOf(target.Parent) + 1;

    private static bool Catches(Graphic target, Vector2 point)
    {
        if (!target.RectTransform.ContainsScreenPoint(point) || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return false;

        // Groups are checked all the way to the root, but masks only up to and including the
        // object of the nearest canvas, since the canvas is noted after the mask check.
        Canvas? canvas = null;
        for (var owner = target.Object; owner is not null; owner = owner.Parent)
        {
            if (CanvasGroup.On(owner) is { BlocksRaycasts: false })
                return false;
            if (canvas is null && owner.Get<RectMask>() is { Enabled: true } mask
                && !mask.RectTransform.ContainsScreenPoint(point))
                return false;
            canvas ??= owner.Get<Canvas>();
        }

        return canvas is { IsActiveAndEnabled: true, WorldSpace: false };
    }
}
