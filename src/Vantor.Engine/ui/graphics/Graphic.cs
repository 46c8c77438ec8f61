namespace Vantor.Engine;

/// <summary>Something that a canvas draws in a rectangle, and that may catch pointers there.</summary>
public abstract class Graphic : UiComponent
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private double fadeStart;
    private float fadeSeconds;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Multiplies the colour. It shows a control's state, and so leaves <see cref="Color"/> to the game.
    /// </summary>
    public Color Tint
    {
        get => fadeSeconds > 0 ? Color.Lerp(tintFrom, tintTo, (float)(Time.RealNow - fadeStart) / fadeSeconds) : tintTo;
        set => FadeTint(value, 0);
    }

    /// <summary>
    /// Whether pointers stop here instead of reaching what lies behind, however faint the graphic is.
    /// </summary>
    public bool RaycastTarget
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                ListAsTarget(value);
            field = value;
        }
    }

    /// <summary>Changes the tint over some real time.</summary>
    public void FadeTint(Color goal, float seconds) =>
        (tintFrom, tintTo, fadeStart, fadeSeconds) = (Tint, goal, Time.RealNow, seconds);

    /// <summary>Paints in the rectangle's own space. The painter applies the tint and the groups' alpha.</summary>
    protected internal abstract void Draw(UiPainter painter);

    protected override void OnEnable()
    {
        if (RaycastTarget)
            ListAsTarget(true);
        if (this is ILayoutElement)
            MarkLayoutDirty();
    }

    protected override void OnDisable()
    {
        if (RaycastTarget)
            ListAsTarget(false);
    }

    private void ListAsTarget(bool isTarget)
    {
        if (isTarget)
            Raycaster.Add(this);
        else
            Raycaster.Remove(this);
    }
}
