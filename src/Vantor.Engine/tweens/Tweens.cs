/*
 * Makes tweens and keeps the static list of those alive. A tween adds itself in its constructor,
 * so making one is enough to start it, and Advance moves the list on and then drops what has
 * ended. Tweens in a sequence stay listed so that Kill can find them, but their sequence moves
 * them.
 */
namespace Vantor.Engine;

/// <summary>Makes tweens of any value and runs all that are alive.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    public static Tween To<T>(T target, Func<T, float> get, Action<T, float> set, float goal, float duration) =>
        new ValueTween<T, float>(target, get, set, goal, static (a, b, t) => float.Lerp(a, b, t), duration);

    public static Tween To<T>(T target, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 goal, float duration) =>
        new ValueTween<T, Vector2>(target, get, set, goal, static (a, b, t) => Vector2.Lerp(a, b, t), duration);

    public static Tween To<T>(T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 goal, float duration) =>
        new ValueTween<T, Vector3>(target, get, set, goal, static (a, b, t) => Vector3.Lerp(a, b, t), duration);

    public static Tween To<T>(T target, Func<T, Color> get, Action<T, Color> set, Color goal, float duration) =>
        new ValueTween<T, Color>(target, get, set, goal, static (a, b, t) => Color.Lerp(a, b, t), duration);

    /// <summary>Hands <paramref name="show"/> a number that runs from one value to another.</summary>
    public static Tween Number(float from, float to, float duration, Action<float> show) =>
        To(show, _ => from, static (callback, value) => callback(value), to, duration);

    /// <summary>
    /// A sequence of nothing but a pause, whose end runs the callback. With 0 seconds that happens
    /// the first time it is advanced.
    /// </summary>
    public static Tween After(float seconds, Action callback) =>
        new Sequence().AppendInterval(seconds).OnComplete(callback);

    /// <summary>Kills every tween of a target, also those inside sequences.</summary>
    public static void Kill(object target)
    {
        // Killing only marks a tween as inactive; Advance removes it later, so the list does not
        // change under this loop. Targets are compared by reference.
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Advance()
    {
        // Tweens made by callbacks during the loop join the end of the list and wait for the next
        // call. Removal comes after the loop, so indexes hold.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // Without this a tween that throws would stay active, then throw and be logged
                // again each time.
                tween.Kill();
                Log.Exception(exception, "A tween");
            }
        }

        running.RemoveAll(static tween => !tween.IsActive);
    }
}
