namespace Vantor.Engine;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its ease-in, and mirrored.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);

        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => EaseIn(family, t, overshoot),
            1 => 1 - EaseIn(family, 1 - t, overshoot),
            _ => t < 0.5f ? EaseIn(family, 2 * t, overshoot) / 2 : 1 - EaseIn(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    /// <summary>A swing that starts and ends at 0 and dies away on the way; its first peak is near 1.</summary>
    public static float Spring(float t, float swings) =>
        t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * MathF.Pow((1 - t) / (1 - 0.5f / swings), 2);

    private static float EaseIn(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A fall followed by three arcs, each half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfWidth) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (time - apex) * (time - apex) - halfWidth * halfWidth;
    }
}
