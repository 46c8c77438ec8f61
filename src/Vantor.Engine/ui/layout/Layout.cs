namespace Vantor.Engine;

/// <summary>Runs the layout groups and content fitters whose inputs have changed, until all have settled.</summary>
public static class Layout
{
    // Layouts that feed each other could go on for ever; what is left after this many rounds waits a frame.
    private const int MostRounds = 16;

    private static readonly Queue<RectTransform> dirty = [];

    public static void MarkDirty(RectTransform rect)
    {
        if (!rect.IsQueuedForLayout && (rect.LayoutGroup is not null || rect.Fitter is not null))
        {
            rect.IsQueuedForLayout = true;
            dirty.Enqueue(rect);
        }

        if (IsArrangedByParent(rect))
            MarkDirty(rect.ParentRect!);
    }

    /// <summary>Brings all active canvases and layouts up to date now instead of at the end of the frame.</summary>
    public static void Rebuild()
    {
        Canvas.FitAllToScreen();
        for (var round = 0; round < MostRounds && dirty.Count > 0; round++)
        {
            for (var left = dirty.Count; left > 0 && dirty.TryDequeue(out var rect); left--)
            {
                rect.IsQueuedForLayout = false;
                if (rect.Fitter is not null && !IsArrangedByParent(rect))
                    Fit(rect);
                rect.LayoutGroup?.Arrange();
            }
        }
    }

    internal static bool TakesPart(SceneObject child) =>
        child.ActiveSelf && child.Transform is RectTransform && child.Get<LayoutItem>() is not { Ignore: true };

    /// <summary>The width that a rectangle takes when nothing stretches it.</summary>
    internal static float OwnWidth(RectTransform rect) =>
        rect.Fitter is { FitsWidth: true } ? ContentWidth(rect) : rect.Width;

    internal static float OwnHeight(RectTransform rect, float width) =>
        rect.Fitter is { FitsHeight: true } ? ContentHeight(rect, width) : rect.Height;

    internal static float ContentWidth(RectTransform rect)
    {
        var width = rect.Object.Get<ILayoutElement>()?.PreferredWidth ?? 0;
        return rect.Fitter is { } fitter ? MathF.Min(width, fitter.MaxSize.X) : width;
    }

    internal static float ContentHeight(RectTransform rect, float width)
    {
        var height = rect.Object.Get<ILayoutElement>()?.PreferredHeight(width) ?? 0;
        return rect.Fitter is { } fitter ? MathF.Min(height, fitter.MaxSize.Y) : height;
    }

    private static bool IsArrangedByParent(RectTransform rect) =>
        rect.ParentRect?.LayoutGroup is not null && TakesPart(rect.Object);

    private static void Fit(RectTransform rect)
    {
        if (rect.Fitter!.FitsWidth)
            rect.Width = ContentWidth(rect);
        if (rect.Fitter is { FitsHeight: true })
            rect.Height = ContentHeight(rect, rect.Width);
    }
}
