using System.Text.RegularExpressions;

namespace Vantor.Harness;

/// <summary>Finds controls the way a player does: by what they say, and only where a pointer can get at them.</summary>
public static class Reach
{
    private const float FaintestVisible = 0.05f;

    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>The controls with a label that reads <paramref name="text"/>, or else with that object name.</summary>
    public static List<SceneObject> ControlsCalled(string text)
    {
        var labelled = All<Label>()
            .Where(label => label.Enabled && label.Object.IsActive && Reads(label, text))
            .Select(label => ControlAround(label.Object))
            .OfType<SceneObject>();
        var named = All<Component>().Where(part => TakesPointer(part) && part.Object.Name == text);
        return [.. labelled.Concat(named.Select(part => part.Object)).Distinct()];
    }

    /// <summary>Whether a label that contains <paramref name="text"/> is showing, covered or not.</summary>
    public static bool IsTextShown(string text) =>
        ShownLabels().Any(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    public static IEnumerable<Label> ShownLabels() =>
        All<Label>().Where(label => label.Enabled && WhyHidden(label.Object) is null);

    /// <summary>A screen point at which a pointer lands on the target, if there is one.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (WhyHidden(target) is not null)
            return null;
        var rect = (RectTransform)target.Transform;
        foreach (var spot in Spots)
        {
            var local = new Vector3(rect.Rect.Min + (rect.Rect.Size * spot), 0);
            var point = Canvas.WorldToScreen(rect.TransformPoint(local));
            if (Raycaster.Top(point)?.Object.IsWithin(target) == true)
                return point;
        }

        return null;
    }

    public static string WhyOutOfReach(SceneObject target)
    {
        var reason = WhyHidden(target)
            ?? (Raycaster.Top(((RectTransform)target.Transform).ScreenCenter) is { } top
                ? $"is covered by '{top.Object.Path}'"
                : "catches no pointer");
        return $"'{target.Path}' {reason}";
    }

    private static string? WhyHidden(SceneObject target)
    {
        if (target.Transform is not RectTransform rect)
            return "is no part of the interface";
        if (!target.IsActive || target.GetInParents<Canvas>() is not { Enabled: true })
            return "is hidden";
        if (CanvasGroup.AlphaOf(target) < FaintestVisible)
            return "is faded out";
        return new Rect(Vector2.Zero, Screen.Size).Contains(rect.ScreenCenter) ? null : "is off the screen";
    }

    private static List<T> All<T>() where T : class =>
        Scenes.Persistent.GetAllInChildren(Scenes.Root.GetAllInChildren<T>());

    private static bool Reads(Label label, string text) =>
        Regex.Replace(label.Text, "<[^>]*>", "").Trim().Equals(text, StringComparison.OrdinalIgnoreCase);

    private static bool TakesPointer(Component part) => part is IClickHandler or IPressHandler or IHoverHandler;

    private static SceneObject? ControlAround(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            foreach (var part in target.Components)
            {
                if (TakesPointer(part))
                    return target;
            }
        }

        return null;
    }
}

/// <summary>A control that a player could not have used.</summary>
public sealed class OutOfReachException(string message) : Exception(message);
