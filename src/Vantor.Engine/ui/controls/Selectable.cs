namespace Vantor.Engine;

/// <summary>A control that can be hovered, pressed and focused.</summary>
public abstract partial class Selectable : UiComponent, IHoverHandler, IPressHandler, ISelectHandler
{
    public const float FadeSeconds = 0.08f;

    private static readonly List<Selectable> active = [];

    private int hoveringPointers;
    private int pressingPointers;

    /// <summary>Raised whenever <see cref="State"/> or <see cref="IsFocused"/> may have changed.</summary>
    public event Action? StateChanged;

    /// <summary>The control's own switch; see also <see cref="IsInteractable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
        }
    } = true;

    public ColorBlock Colors
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = ColorBlock.Plain;

    /// <summary>The graphic that takes the tint of <see cref="Colors"/>.</summary>
    public Graphic? TargetGraphic { get; init; }

    public Navigation Navigation { get; set; }

    /// <summary>Whether the control and every canvas group above it allow interaction.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowInteraction(Object);

    /// <summary>Whether the control is shown and would answer the player.</summary>
    public bool IsUsable => IsActiveAndEnabled && IsInteractable;

    public bool IsFocused => EventSystem.Selected == Object;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : pressingPointers > 0 ? ControlState.Pressed
        : hoveringPointers > 0 ? ControlState.Hovered
        : IsFocused ? ControlState.Focused
        : ControlState.Normal;

    internal bool CanTakeFocus => IsUsable && Navigation.Mode != NavigationMode.None;

    public void Select() => EventSystem.Select(Object);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Count(ref hoveringPointers, 1);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Count(ref hoveringPointers, -1);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Count(ref pressingPointers, 1);
        if (IsUsable)
            OnPressed(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Count(ref pressingPointers, -1);

    void ISelectHandler.OnSelect() => ShowState();

    void ISelectHandler.OnDeselect() => ShowState();

    internal void Submit()
    {
        if (IsUsable)
            OnActivated();
    }

    /// <summary>Called for a click or the submit action on a usable control.</summary>
    protected virtual void OnActivated()
    {
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected override void OnEnable()
    {
        active.Add(this);
        ShowState(seconds: 0);
    }

    protected override void OnDisable()
    {
        active.Remove(this);
        hoveringPointers = pressingPointers = 0;
    }

    private void Count(ref int pointers, int change)
    {
        pointers = Math.Max(0, pointers + change);
        ShowState();
    }

    private void ShowState(float seconds = FadeSeconds)
    {
        if (!IsActiveAndEnabled)
            return;
        TargetGraphic?.FadeTint(Colors.For(State), seconds);
        StateChanged?.Invoke();
    }
}
