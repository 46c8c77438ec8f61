namespace Vantor.Engine;

public abstract partial class Selectable
{
    /// <summary>
    /// How much worse a step sideways counts than a step ahead, when looking for the nearest control.
    /// </summary>
    private const float SidewaysCost = 3;

    /// <summary>The control that the focus moves to from here, if any.</summary>
    public Selectable? Neighbour(Direction direction) => Navigation.Mode switch
    {
        NavigationMode.Explicit => Navigation.Toward(direction) is { IsActiveAndEnabled: true } linked ? linked : null,
        NavigationMode.Automatic => Nearest(direction),
        _ => null,
    };

    protected internal virtual void Move(Direction direction)
    {
        if (CanvasGroup.AllowInteraction(Object))
            Neighbour(direction)?.Select();
    }

    private Selectable? Nearest(Direction direction)
    {
        var axis = direction is Direction.Left or Direction.Right ? 0 : 1;
        var sign = direction is Direction.Up or Direction.Right ? 1 : -1;
        var own = RectTransform.BoundsIn(null);
        Selectable? best = null;
        var bestCost = float.MaxValue;
        foreach (var other in active)
        {
            if (other == this || !other.CanTakeFocus)
                continue;

            var bounds = other.RectTransform.BoundsIn(null);
            var offset = bounds.Center - own.Center;
            var ahead = offset[axis] * sign;
            var gap = Vector2.Abs(offset) - (bounds.Size + own.Size) / 2;
            var cost = ahead + SidewaysCost * MathF.Max(0, gap[1 - axis]) + 0.1f * MathF.Abs(offset[1 - axis]);
            if (ahead > own.Size[axis] / 2 && cost < bestCost && other.IsInSight())
                (best, bestCost) = (other, cost);
        }

        return best;
    }

    /// <summary>Keeps the focus from slipping behind a dialog or onto a panel parked beside the screen.</summary>
    private bool IsInSight()
    {
        var center = (Object.GetInParents<RectMask>()?.RectTransform ?? RectTransform).ScreenCenter;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(center))
            return false;
        var top = Raycaster.Top(center)?.Object;
        var surface = Object.GetInParents<RectMask>()?.Object ?? Object;
        return top is null || top.IsWithin(surface) || Raycaster.CompareDepth(top, surface) < 0;
    }
}
