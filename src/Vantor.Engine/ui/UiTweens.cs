/*
 * Builds each tween from static lambdas that are handed their target and so capture nothing, and
 * writes through the property's own setter.
 */
namespace Vantor.Engine;

/// <summary>Tweens of rectangles, graphics and canvas groups.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 goal, float duration) =>
        Tweens.To(
            rect, static r => r.AnchoredPosition, static (r, value) => r.AnchoredPosition = value, goal, duration);

    public static Tween TweenColor(this Graphic graphic, Color goal, float duration) =>
        Tweens.To(graphic, static g => g.Color, static (g, value) => g.Color = value, goal, duration);

    /// <summary>
    /// Clamps here, so a goal of 1.5 shows as 1.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float goal, float duration) =>
        Tweens.To(graphic, static g => g.Alpha, static (g, value) => g.Alpha = Maths.Clamp01(value), goal, duration);

    /// <summary>
    /// Passes the value on as it is, since the group's setter clamps it to 0 to 1.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float goal, float duration) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, goal, duration);
}
