namespace Vantor.Game;

/// <summary>Where what makes room for the notice that writes fail finds it.</summary>
public static class NoticePlace
{
    /// <summary>
    /// The notice's box on the canvas while it is up, as it stands once it has popped in: what makes room for it
    /// follows neither its growing nor its overshoot.
    /// </summary>
    public static bool TryFind(out Rect told)
    {
        told = default;
        if (StorageNotice.instance?.panel is not { Object.ActiveSelf: true } notice)
            return false;
        var plate = notice.RectTransform;
        var parent = plate.Parent!;
        var (min, max) = (new Vector3(plate.Rect.Min, 0), new Vector3(plate.Rect.Max, 0));
        told = Rect.Between(
            parent.TransformPoint(plate.LocalPosition + min).XY, parent.TransformPoint(plate.LocalPosition + max).XY);
        return true;
    }
}
