namespace Vantor.Game;

/// <summary>A panel's two graphics, both on its one object.</summary>
public sealed record PanelParts(Image Fill, Image Edge) : Parts(Fill.RectTransform);

/// <summary>A dialog that grows with the column <paramref name="Body"/>; <paramref name="Buttons"/> is a row.</summary>
public sealed record DialogParts(
    RectTransform Root, Label Title, RectTransform Body, RectTransform Buttons) : Parts(Root);

/// <summary>A bar; set either its <paramref name="Progress"/> or the amount of its <paramref name="Fill"/>.</summary>
public sealed record BarParts(Image Frame, Image Fill, ProgressBar Progress) : Parts(Frame.RectTransform);

/// <summary>A button. One without words has an empty label, and one without an icon a hidden image.</summary>
public sealed record ButtonParts(
    Button Button, Image Fill, Image Border, Label Label, Image Icon, ButtonFeedback Feedback)
    : Parts(Button.RectTransform)
{
    public static implicit operator Button(ButtonParts parts) => parts.Button;

    public ButtonParts OnClick(Action action)
    {
        Button.Clicked += action;
        return this;
    }
}

/// <summary>The pieces of a widget that a builder may want to wire up.</summary>
public abstract record Parts(RectTransform RectTransform) : IHasRect
{
    public SceneObject Object => RectTransform.Object;
}
