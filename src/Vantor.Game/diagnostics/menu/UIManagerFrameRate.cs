/*
 * Keeps a running average of real frame time and shows its reciprocal.
 */
namespace Vantor.Game;

/// <summary>Shows the frame rate, smoothed over about ten frames.</summary>
public sealed class UIManagerFrameRate : Component
{
    private const float Smoothing = 0.1f;
    private const float ShortestFrame = 0.0001f;

    public required Label frameRateText;

    private float frameRateDeltaTime;

    /// <summary>
    /// The floor rules out division by zero and caps the result at about 10000.
    /// </summary>
    public static float RateOf(float frameSeconds) => 1 / MathF.Max(frameSeconds, ShortestFrame);

    protected override void OnUpdate()
    {
        // An average of 0.020 and a frame of 0.010 give 0.019, shown as 52.6.
        frameRateDeltaTime += (Time.RealDelta - frameRateDeltaTime) * Smoothing;
        frameRateText.SetText($"FPS: {RateOf(frameRateDeltaTime):0.0}");
    }
}
