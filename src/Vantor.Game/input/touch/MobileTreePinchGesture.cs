/*
 * Turns the positions of two fingers into steps of zoom. The first Update for a pair of fingers
 * only records their distance and midpoint; later ones return the change since the call before.
 * CalculateZoom applies such a ratio within limits. BlocksPointerInteractions outlasts the pinch
 * itself, so that the finger left behind does not act as a press.
 */
namespace Vantor.Game;

/// <summary>One step of a pinch, in screen pixels.</summary>
public readonly record struct MobileTreePinchFrame(float ZoomRatio, Vector2 Midpoint, Vector2 PreviousMidpoint)
{
    public static MobileTreePinchFrame None => default;

    /// <summary>
    /// The initialiser runs only with the constructor, so None, being the default value, reads
    /// false here.
    /// </summary>
    public bool HasDelta { get; } = true;
}

/// <summary>Follows two fingers, and keeps single-finger presses off until the last finger has left.</summary>
public sealed class MobileTreePinchGesture
{
    public const float MinimumPinchDistance = 0.01f;

    private (int, int)? trackedPair;
    private float previousDistance;
    private Vector2 previousMidpoint;

    public bool BlocksPointerInteractions { get; private set; }

    public static float CalculateZoom(float currentZoom, float zoomRatio, float minZoom, float maxZoom) =>
        Math.Clamp(currentZoom * (float.IsFinite(zoomRatio) && zoomRatio > 0 ? zoomRatio : 1), minZoom, maxZoom);

    public MobileTreePinchFrame Update(
        int activeTouchCount, int touchIdA, Vector2 positionA, int touchIdB, Vector2 positionB, bool canStartGesture)
    {
        if (activeTouchCount != 2)
        {
            trackedPair = null;
            // This can keep or drop the block but never raise it: with one of two fingers lifted
            // it stays, with none left it goes.
            BlocksPointerInteractions &= activeTouchCount > 0;
            return MobileTreePinchFrame.None;
        }

        // Sorted ids make the same pair whichever finger is reported first.
        var pair = (Math.Min(touchIdA, touchIdB), Math.Max(touchIdA, touchIdB));
        var isTracked = pair == trackedPair;
        if (!isTracked && !canStartGesture)
            return MobileTreePinchFrame.None;

        var distance = Vector2.Distance(positionA, positionB);
        var midpoint = (positionA + positionB) / 2;
        // Fingers that spread from 200 to 250 pixels give a ratio of 1.25. The minimum keeps
        // near-zero distances out of the division.
        var frame = isTracked && MathF.Min(distance, previousDistance) > MinimumPinchDistance
            ? new MobileTreePinchFrame(distance / previousDistance, midpoint, previousMidpoint)
            : MobileTreePinchFrame.None;
        (trackedPair, previousDistance, previousMidpoint) = (pair, distance, midpoint);
        BlocksPointerInteractions = true;
        return frame;
    }

    public void BeginBlockingPointerInteractions() => BlocksPointerInteractions = true;

    public void Cancel()
    {
        trackedPair = null;
        BlocksPointerInteractions = false;
    }
}
