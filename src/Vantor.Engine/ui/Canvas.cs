namespace Vantor.Engine;

/// <summary>
/// Draws the graphics below it in tree order. A screen canvas fills the screen with at least the reference size,
/// its centre at the world's origin; one inside another is a layer with a sort order of its own.
/// </summary>
public sealed class Canvas : UiComponent, IOverlay
{
    private static readonly List<Canvas> onScreen = [];

    private readonly UiPainter painter = new();

    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>
    /// The least width of a screen canvas on a screen narrower than 4:3. The reference width alone would shrink the
    /// text of a portrait window to a few pixels; this keeps it about as large as on the smallest landscape window.
    /// </summary>
    public const float NarrowestWidth = 1280;

    /// <summary>
    /// Screen pixels for each unit of a screen canvas. From 4:3 to the widest screen the reference size fits it; below
    /// 4:3 the canvas keeps the height of a 4:3 one until it is <see cref="NarrowestWidth"/> across, and that width
    /// after.
    /// </summary>
    public static float ScaleFactor
    {
        get
        {
            var (width, height) = (Screen.Width, Screen.Height);
            var reference = ReferenceSize;
            var narrow = MathF.Min(height / (reference.X * 3 / 4), width / NarrowestWidth);
            return MathF.Min(height / reference.Y, MathF.Max(width / reference.X, narrow));
        }
    }

    /// <summary>The screen's size in canvas units.</summary>
    public static Vector2 ScreenSize => Screen.Size / ScaleFactor;

    /// <summary>Makes the canvas a flat thing in the world, which cameras draw and pointers ignore.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>A higher one is drawn later, and is asked first for pointer hits.</summary>
    public int SortOrder { get; set; }

    Rect IOverlay.Area => new(-ScreenSize / 2, ScreenSize);

    public static Vector3 ScreenToWorld(Vector2 screenPoint) => new((screenPoint - Screen.Size / 2) / ScaleFactor, 0);

    public static Vector2 WorldToScreen(Vector3 worldPoint) => worldPoint.XY * ScaleFactor + Screen.Size / 2;

    void IDrawable.Draw(DrawList list)
    {
        list.QuadOrder = DrawList.DefaultQuadOrder + (WorldSpace ? SortOrder : 0);
        Paint(Object, list, CanvasGroup.AlphaOf(Object.Parent));
    }

    internal static void FitAllToScreen()
    {
        for (var i = 0; i < onScreen.Count; i++)
            onScreen[i].FitToScreen();
    }

    /// <summary>
    /// Positive when <paramref name="a"/> is drawn later; of equal orders, that is the one shown later.
    /// </summary>
    internal static int CompareOrder(Canvas? a, Canvas? b) =>
        a is null || b is null ? 0
        : a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder)
        : onScreen.IndexOf(a) - onScreen.IndexOf(b);

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        if (WorldSpace)
        {
            Drawing.Add(this);
            return;
        }

        Drawing.AddOverlay(this);
        onScreen.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        Drawing.Remove(this);
        Drawing.RemoveOverlay(this);
        onScreen.Remove(this);
    }

    private static void PaintRenderer(Renderer renderer, DrawList list, float alpha)
    {
        list.MeshOpacity = alpha;
        renderer.Draw(list);
    }

    private void FitToScreen()
    {
        if (!WorldSpace && RectTransform.ParentRect is null)
            RectTransform.Size = ScreenSize;
    }

    private void Paint(SceneObject target, DrawList list, float alpha)
    {
        alpha *= CanvasGroup.On(target)?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        list.MeshOpacity = alpha;
        var isClipping = false;
        foreach (var component in target.Components)
        {
            if (!component.IsActiveAndEnabled)
                continue;
            if (component is Graphic graphic)
                painter.Paint(graphic, list, alpha);
            else if (component is Renderer renderer && !WorldSpace)
                PaintRenderer(renderer, list, alpha);
            isClipping |= component is RectMask;
        }

        if (isClipping)
            list.PushClip(target.RectTransform.BoundsIn(null));
        foreach (var child in target.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is null)
                Paint(child, list, alpha);
        }

        if (isClipping)
            list.PopClip();
    }
}
