namespace Vantor.Game;

public static partial class Kit
{
    private const float ButtonIconSize = 36;

    /// <summary>
    /// Adds a button, in the normal style unless told otherwise, with an icon before its words if one is named.
    /// </summary>
    public static ButtonParts AddButton(
        this IHasRect parent, Caption text, ControlStyle? style = null, string? icon = null)
    {
        var parts = parent.AddBlankButton(text, style ?? ControlStyle.Normal, icon);
        parts.Sized(Metrics.ControlWidth, Metrics.ButtonHeight);
        parts.Icon.At(Anchor.Left, 24);
        parts.Label.Stretch(icon is null ? new Insets(24, 4) : new Insets(32 + ButtonIconSize, 4, 24, 4));
        return parts;
    }

    /// <summary>Gives a button with an icon the size and lettering of a screen's main actions.</summary>
    public static ButtonParts Large(this ButtonParts button, float width)
    {
        button.Icon.Sized(52);
        button.Label.Stretch(new Insets(84, 8, 20, 8)).FontSize = 32;
        return button.Sized(width, Metrics.LargeButtonHeight);
    }

    /// <summary>Adds a square button that shows only an icon.</summary>
    public static ButtonParts AddIconButton(this IHasRect parent, string icon, ControlStyle? style = null)
    {
        var parts =
            parent.AddBlankButton("", style ?? ControlStyle.Normal, icon).Named(icon).Sized(Metrics.ButtonHeight);
        parts.Icon.Span(new Vector2(0.22f), new Vector2(0.78f));
        parts.Feedback.scaleRemapCurveOne = 1.15f;
        parts.Feedback.overrideScale = false;
        return parts;
    }

    private static ButtonParts AddBlankButton(this IHasRect parent, Caption text, ControlStyle style, string? icon)
    {
        var (fill, border) = parent.AddControlPlate(text.KeyOrText, style);
        var label = fill.AddHeading(text, Metrics.BodyText, Color.White).Wrapped().Named("Label");
        var image = fill.AddSprite("Icon", icon is null ? null : Icons.Get(icon), ButtonIconSize);
        image.Object.SetActive(icon is not null);

        var button = fill.Add(new Button { TargetGraphic = fill, Colors = style.Fill });
        fill.Add(new ControlLook { Control = button, Style = style, Border = border, Marks = [label, image] });
        fill.Add(new FeedbackPlayer
        {
            RealTime = true,
            Steps = [new ScaleFeedback { Duration = 0.35f }, new RotationSpringFeedback { Duration = 0.4f }],
        });

        // A wide button covers a lot of ground when it swells, so it moves less than a square one.
        var feedback = fill.Add(new ButtonFeedback
        {
            borderImages = [border],
            scaleRemapCurveOne = 1.05f,
            overrideScale = true,
            overrideXScale = 1.07f,
            overrideYScale = 0.86f,
        });
        return new ButtonParts(button, fill, border, label, image, feedback);
    }

    /// <summary>Both images are white: all their colour comes from the tint of the control's state.</summary>
    private static (Image Fill, Image Border) AddControlPlate(this IHasRect parent, string name, ControlStyle style)
    {
        var fill = parent.AddImage(name, Color.White, style.Shape).Sized(Metrics.ControlWidth, Metrics.ControlHeight);
        fill.Gradient = style.Shading;
        fill.RaycastTarget = true;
        return (fill, fill.AddImage("Border", Color.White).Stretch().IgnoreLayout());
    }
}
