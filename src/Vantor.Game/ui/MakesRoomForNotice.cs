namespace Vantor.Game;

/// <summary>
/// Keeps something that is no dialog, such as a banner's heading, clear of the notice that writes fail while they
/// share rows: its room moves it left, and shrinks it only if it must. Unlike beside a dialog, the notice keeps its
/// width, since what stands beside it is seen for a moment only.
/// </summary>
public sealed class MakesRoomForNotice : UiComponent
{
    public required ShrinkToFitWidth room;

    protected override void OnDisable() => room.KeptRight = 0;

    protected override void OnUpdate()
    {
        var kept = 0f;
        if (NoticePlace.TryFind(out var told))
        {
            var rect = RectTransform;
            var parent = rect.ParentRect!;

            // The rows that it takes as laid out, before its room shrinks it, so that shrinking never frees them.
            var middle = rect.BoundsIn(null).Center.Y;
            var half = rect.Height / 2 * parent.WorldScale.Y;
            if (middle - half < told.Max.Y && told.Min.Y < middle + half)
                kept = parent.Width / 2 - parent.InverseTransformPoint(new Vector3(told.Min.X, 0, 0)).X
                    + Metrics.Gap;
        }

        room.KeptRight = kept;
    }
}
