namespace Vantor.Game;

/// <summary>The widgets that every screen is built from. Each is added in the middle of its parent.</summary>
public static partial class Kit
{
    public static Canvas AddCanvas(this SceneObject parent, string name, int sortOrder)
    {
        var rect = parent.CreateRect(name).Stretch();
        if (rect.ParentRect is null)
            rect.Size = Canvas.ScreenSize;
        return rect.Add(new Canvas { SortOrder = sortOrder });
    }

    /// <summary>
    /// Adds a canvas that cameras film, on which one unit measures <paramref name="scale"/> in the world.
    /// </summary>
    public static Canvas AddWorldCanvas(this SceneObject parent, string name, float scale, int sortOrder = 0)
    {
        var rect = parent.CreateRect(name);
        rect.LocalScale = new Vector3(scale);
        return rect.Add(new Canvas { WorldSpace = true, SortOrder = sortOrder });
    }

    /// <summary>Adds an empty rectangle.</summary>
    public static RectTransform AddBox(this IHasRect parent, string name) =>
        parent.RectTransform.Object.CreateRect(name);

    /// <summary>Adds a plain rectangle of colour, or one with cut corners.</summary>
    public static Image AddImage(this IHasRect parent, string name, Color color, ImageShape shape = default) =>
        parent.AddBox(name).Add(new Image { Color = color, Shape = shape });

    public static Image AddSprite(this IHasRect parent, string name, Sprite? sprite, float size, Color? color = null) =>
        parent.AddBox(name).Sized(size)
            .Add(new Image { Sprite = sprite, Color = color ?? Color.White, PreserveAspect = true });

    public static Image AddIcon(this IHasRect parent, string icon, float size, Color? color = null) =>
        parent.AddSprite(icon, Icons.Get(icon), size, color);

    /// <summary>Adds a soft pool of light, to go behind something.</summary>
    public static Image AddGlow(this IHasRect parent, Color color, float width, float height) => parent
        .AddBox("Glow").Sized(width, height).IgnoreLayout()
        .Add(new Image { Sprite = RoundSprites.Glow, Color = color, Additive = true });

    /// <summary>Adds a round gauge that fills clockwise from the top.</summary>
    public static Image AddRing(this IHasRect parent, string name, Color color, float size) => parent
        .AddBox(name).Sized(size)
        .Add(new Image { Sprite = RoundSprites.Ring, Color = color, FillMethod = FillMethod.Radial });

    public static Label AddLabel(this IHasRect parent, Caption text, float size = Metrics.BodyText, Color? color = null)
    {
        var label = parent.AddBox(text.KeyOrText is "" ? "Label" : text.KeyOrText)
            .Sized(Metrics.ControlWidth, MathF.Ceiling(size * 1.4f))
            .Add(new Label { FontSize = size, Color = color ?? Palette.Text });
        text.ShowOn(label);
        return label;
    }

    /// <summary>Adds a line in bold, spaced capitals.</summary>
    public static Label AddHeading(
        this IHasRect parent, Caption text, float size = Metrics.HeadingText, Color? color = null)
    {
        var label = parent.AddLabel(text, size, color).Bolded();
        label.Casing = TextCasing.Upper;
        label.LetterSpacing = 0.06f;
        return label;
    }

    /// <summary>Adds text that wraps at its width and grows as high as it needs.</summary>
    public static Label AddParagraph(
        this IHasRect parent, Caption text, float size = Metrics.BodyText, Color? color = null) =>
        parent.AddLabel(text, size, color).Wrapped().FitHeight();

    extension(Label label)
    {
        public Label Aligned(TextAlignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Bolded()
        {
            label.Bold = true;
            return label;
        }

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        /// <summary>Gives the letters a dark edge, for text that stands over the world.</summary>
        public Label Outlined()
        {
            label.Outline = true;
            return label;
        }
    }
}
