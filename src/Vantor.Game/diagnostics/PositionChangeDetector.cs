/*
 * Compares the local position with the last one logged at every enable, disable, resize, update
 * and late update. The moment in the message is that of the check that noticed the move, which
 * narrows down when in the frame it happened.
 */
namespace Vantor.Game;

/// <summary>Logs each move of its rectangle with the call stack, to find out what keeps moving it.</summary>
public sealed class PositionChangeDetector : UiComponent
{
    /// <summary>
    /// A squared distance, equal to a move of 0.00001 units.
    /// </summary>
    private const float LeastSquaredMove = 1e-10f;

    private Vector3 lastPosition;
    private Transform? lastParent;

    protected override void OnCreate()
    {
        (lastPosition, lastParent) = (Transform.LocalPosition, Transform.Parent);
        RectTransform.Resized += () => Check("a resize");
    }

    protected override void OnEnable() => Check("enabling");

    protected override void OnDisable() => Check("disabling");

    protected override void OnUpdate() => Check("the update");

    protected override void OnLateUpdate() => Check("the late update");

    private void Check(string moment)
    {
        var (position, parent) = (Transform.LocalPosition, Transform.Parent);
        if (parent != lastParent)
            moment = "a change of parent";
        lastParent = parent;
        if (Vector3.DistanceSquared(position, lastPosition) < LeastSquaredMove)
            return;

        Log.Info($"[PositionChangeDetector] Position changed in {moment}!\n"
            + $"From: {lastPosition} To: {position}\nStack trace:\n{Environment.StackTrace}");
        // Advances only with a logged move, so a drift too slow for one check adds up until it is
        // reported.
        lastPosition = position;
    }
}
