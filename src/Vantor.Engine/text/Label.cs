namespace Vantor.Engine;

/// <summary>
/// Shows text in a rectangle. It understands the tags b, color=#RRGGBB[AA], size=N%, bounce, sprite and sprite=name.
/// Nothing is shaped until the label is drawn or measured.
/// </summary>
public sealed partial class Label : Graphic, ILayoutElement
{
    public const float AllCharacters = float.PositiveInfinity;

    private const float DefaultShrinkLimit = 0.6f;

    private char[] characters = [];
    private int length;
    private string? text = "";
    private float? minFontSize;

    /// <summary>Finds the picture for a sprite=name tag.</summary>
    public static Func<ReadOnlySpan<char>, Sprite>? NamedSprites { get; set; }

    /// <summary>Setting it, even to the same text, shows all of it again.</summary>
    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            Store(value);
            text = value;
        }
    }

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>How far a text that is too large for its rectangle shrinks; 60 % of the font size unless set.</summary>
    public float MinFontSize
    {
        get => MathF.Min(FontSize, minFontSize ?? FontSize * DefaultShrinkLimit);
        set => Change(ref minFontSize, value);
    }

    public bool Bold { get; set => Change(ref field, value); }

    public TextCasing Casing { get; set => Change(ref field, value); }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Lets the text run past its rectangle at full size, as a floating number does.</summary>
    public bool MayOverflow { get; set => Change(ref field, value); }

    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>Draws a dark edge round the letters, for text that stands over the world.</summary>
    public bool Outline { get; set; }

    /// <summary>The picture that a sprite tag without a name shows.</summary>
    public Sprite? InlineSprite { get; set => Change(ref field, value); }

    /// <summary>How many characters show, in the places they have in the whole text; a fraction fades one in.</summary>
    public float VisibleCharacters { get; set; } = AllCharacters;

    /// <summary>Sets the text from an interpolated string without making garbage.</summary>
    public void SetText(LabelText value)
    {
        Store(value.Characters);
        value.Release();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Active.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Active.Remove(this);
    }

    internal void Store(ReadOnlySpan<char> value)
    {
        VisibleCharacters = AllCharacters;
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (characters.Length < value.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        length = value.Length;
        text = null;
        Invalidate();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }
}
