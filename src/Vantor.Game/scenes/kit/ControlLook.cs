/*
 * Redraws a control's border and marks from its current state. Enabling, a state change and a
 * change of input mode all lead to Show, which reads everything afresh and keeps no state of its
 * own.
 */
namespace Vantor.Game;

/// <summary>
/// Dresses a control's border and marks for its state; in focus the border steps out into a lit frame.
/// </summary>
public sealed class ControlLook : Component
{
    private const float HoverGlow = 18;
    private const float FocusGlow = 12;
    private const float FocusStroke = 4;

    public required Selectable Control { get; init; }
    public required ControlStyle Style { get; set; }
    public required Image Border { get; init; }
    public required Graphic[] Marks { get; init; }

    /// <summary>
    /// Show reads Style when it runs, so marks and border take the new style at its next call.
    /// </summary>
    public void Restyle(ControlStyle style)
    {
        Style = style;
        (Control.TargetGraphic as Image)?.Gradient = style.Shading;
        Control.Colors = style.Fill;
    }

    protected override void OnCreate() => Control.StateChanged += () => Show(Selectable.FadeSeconds);

    protected override void OnEnable()
    {
        // The service is shared, so OnDisable must undo this subscription, or each enabling would
        // add another.
        GameInputService.Instance.ModeChanged += OnModeChanged;
        Show(fadeSeconds: 0);
    }

    protected override void OnDisable() => GameInputService.Instance.ModeChanged -= OnModeChanged;

    private void OnModeChanged(ShipControlMode mode) => Show(Selectable.FadeSeconds);

    private void Show(float fadeSeconds)
    {
        var state = Control.State;
        foreach (var mark in Marks)
            mark.FadeTint(Style.Marks.For(state), fadeSeconds);

        if (Control.IsFocused && GameInputService.Instance.UsesNavigation)
        {
            // A 45-degree corner moved out by d needs about 0.586 d more cut to stay parallel; a
            // gap of 8 adds 4.8.
            var cut = Style.Shape.Cut + Style.FocusGap * 0.6f;
            Border.Stretch(-Style.FocusGap).Shape =
                Style.Shape with { Cut = cut, Stroke = FocusStroke, Glow = FocusGlow };
            Border.Tint = ButtonFeedback.FocusColor;
            return;
        }

        var glow = state switch
        {
            ControlState.Hovered => HoverGlow,
            ControlState.Pressed or ControlState.Disabled => 0,
            _ => Style.RestingGlow,
        };
        // Stretch without an inset also takes back the focus gap.
        Border.Stretch().Shape = Style.Shape with { Stroke = Metrics.EdgeWidth, Glow = glow };
        Border.Tint = Style.Edge.For(state);
    }
}
