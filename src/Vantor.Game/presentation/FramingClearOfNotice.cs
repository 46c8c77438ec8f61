namespace Vantor.Game;

/// <summary>
/// While the notice that writes fail is up, frames a filmed room wider and further left, as little as keeps the
/// notice off every exhibit, and eases back to the framing as it was once the notice goes.
/// </summary>
public sealed class FramingClearOfNotice : Component
{
    /// <summary>How much smaller the room may be drawn at most, should the notice ever stand over its middle.</summary>
    private const float LeastScale = 0.6f;

    /// <summary>How quickly the framing follows, in the share of the way left that it goes per second.</summary>
    private const float Ease = 8;

    public required Camera camera;
    public required CameraAdjustOnAspectRatio fit;

    /// <summary>The picture of the camera on the canvas.</summary>
    public required RectTransform view;

    /// <summary>The room in the world that each exhibit may take.</summary>
    public readonly List<Bounds> exhibits = [];

    private Rect[] drawn = [];

    /// <summary>How far the camera stands from where it rests, which its parent may move.</summary>
    private Vector3 applied;

    /// <summary>How large the room is drawn, 1 as framed without the notice.</summary>
    private float scale = 1;

    /// <summary>The point of the viewport that stays put as the room shrinks.</summary>
    private Vector2 anchor;

    protected override void OnLateUpdate()
    {
        var resting = Transform.Position - applied;
        var goal = 1f;
        if (exhibits.Count > 0 && NoticePlace.TryFind(out var told))
            goal = ScaleClearOf(told, resting);
        scale = Maths.Lerp(scale, goal, Ease * Time.RealDelta);
        if (MathF.Abs(scale - goal) < 0.0005f)
            scale = goal;

        // Framed as without the notice, the camera is its fit's and its parent's alone.
        if (scale == 1 && applied == Vector3.Zero)
            return;

        // Shrinking the picture by the scale about the anchor is moving the camera so that the anchor stays put.
        var size = fit.FittedSize;
        var span = 2 * size * new Vector2(camera.Aspect, 1);
        var shift = span * (new Vector2(0.5f) - anchor) * (1 - scale) / scale;
        camera.OrthographicSize = size / scale;
        applied = Transform.Rotation * new Vector3(shift, 0);
        Transform.Position = resting + applied;
    }

    /// <summary>The largest scale at which the notice covers no exhibit, as the room is framed without it.</summary>
    private float ScaleClearOf(Rect told, Vector3 resting)
    {
        var place = view.BoundsIn(null);
        var span = 2 * fit.FittedSize * new Vector2(camera.Aspect, 1);
        var facing = Quaternion.Conjugate(Transform.Rotation);
        if (drawn.Length != exhibits.Count)
            drawn = new Rect[exhibits.Count];
        var (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < exhibits.Count; i++)
        {
            drawn[i] = Drawn(exhibits[i], resting, place, span, facing);
            (least, most) = (Vector2.Min(least, drawn[i].Min), Vector2.Max(most, drawn[i].Max));
        }

        // The room shrinks towards the middle of its left edge, which keeps it from the tab bar and the screen's edge.
        var fixedPoint = new Vector2(least.X, (least.Y + most.Y) / 2);
        anchor = (fixedPoint - place.Min) / place.Size;
        var keptOut = Rect.Between(told.Min - new Vector2(Metrics.Gap), told.Max + new Vector2(Metrics.Gap));
        var goal = 1f;
        foreach (var exhibit in drawn)
        {
            if (IsApart(exhibit, keptOut))
                continue;
            var besideIt = (keptOut.X - fixedPoint.X) / MathF.Max(exhibit.Max.X - fixedPoint.X, 1);
            var aboveIt = (fixedPoint.Y - keptOut.Max.Y) / MathF.Max(fixedPoint.Y - exhibit.Y, 1);
            goal = MathF.Min(goal, MathF.Max(besideIt, aboveIt));
        }

        return Math.Clamp(goal, LeastScale, 1);
    }

    /// <summary>The box around the exhibit on the canvas, filmed from where the camera rests.</summary>
    private static Rect Drawn(Bounds exhibit, Vector3 resting, Rect place, Vector2 span, Quaternion facing)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var reach = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1) * exhibit.Extents;
            var local = Vector3.Transform(exhibit.Center + reach - resting, facing).XY;
            var point = place.Min + (local / span + new Vector2(0.5f)) * place.Size;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    private static bool IsApart(Rect a, Rect b) => a.Max.X <= b.X || b.Max.X <= a.X || a.Max.Y <= b.Y || b.Max.Y <= a.Y;
}
