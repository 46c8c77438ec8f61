namespace Vantor.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track, or by stepping left and right.</summary>
public sealed class Slider : ValueControl<float>, IDragHandler
{
    private const float Step = 0.05f;

    /// <summary>The rectangle whose left edge means 0 and whose right edge means 1.</summary>
    public required RectTransform Track { get; init; }

    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnPressed(pointer);
    }

    protected internal override void Move(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down || !IsUsable)
            base.Move(direction);
        else
            Value = (MathF.Round(Value / Step) + (direction == Direction.Right ? 1 : -1)) * Step;
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        if (Track.TryScreenToLocal(pointer.Position, out var local))
            Value = Maths.InverseLerp(Track.Rect.Min.X, Track.Rect.Max.X, local.X);
    }

    protected override float Constrain(float wanted) => Maths.Clamp01(wanted);
}
