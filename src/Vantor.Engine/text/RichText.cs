/*
 * Parses markup in one pass into two parallel lists, with one style for each character. Parse
 * resets all state, then either lets TryApplyTag change the current style or has AddCharacter
 * store the character with it. Both lists grow only in Add, which keeps them the same length.
 * Characters and Styles are views of the lists, so they hold only until the next Parse.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>How one character looks. A null colour is the label's own.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale, bool Bold, bool Bounces, Sprite? Sprite = null);

/// <summary>Splits marked-up text into its characters and their styles. An unknown tag is plain text.</summary>
internal sealed class RichText
{
    public const char SpriteCharacter = '\uFFFC';

    private readonly List<char> characters = [];
    private readonly List<TextStyle> styles = [];
    /// <summary>
    /// Colours to return to when a tag closes; a null entry stands for the label's own colour.
    /// </summary>
    private readonly Stack<Color?> outerColors = new();
    private readonly Stack<float> outerScales = new();
    private TextStyle style;
    private bool boldByDefault;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<TextStyle> Styles => CollectionsMarshal.AsSpan(styles);

    public void Parse(ReadOnlySpan<char> text, in TextSettings settings)
    {
        characters.Clear();
        styles.Clear();
        outerColors.Clear();
        outerScales.Clear();
        boldByDefault = settings.Bold;
        style = new TextStyle(Color: null, Scale: 1, settings.Bold, Bounces: false);
        for (int i = 0; i < text.Length; i++)
        {
            // The distance from '<' to '>', so "<b>" gives 2 and skipping it lands on the '>',
            // which the loop then steps past. Without a '>' it is -1 and the '<' stays text.
            int tagLength = text[i] == '<' ? text[i..].IndexOf('>') : 0;
            if (tagLength > 0 && TryApplyTag(text[(i + 1)..(i + tagLength)], settings.InlineSprite))
                i += tagLength;
            else if (text[i] != '\r')
                AddCharacter(text[i], settings.Casing);
        }
    }

    private void AddCharacter(char character, TextCasing casing)
    {
        // char.ToUpper can return only one character, so ß is written out as two, and the result
        // may be longer than the input.
        if (casing == TextCasing.Upper && character == 'ß')
        {
            Add('S', style);
            Add('S', style);
        }
        else
        {
            Add(casing == TextCasing.Upper ? char.ToUpper(character, Localisation.Culture) : character, style);
        }
    }

    private void Add(char character, TextStyle characterStyle)
    {
        // The narrow no-break space of French and Russian numbers is not in the main font; the wide one is.
        characters.Add(character is '\u202F' or '\t' ? '\u00A0' : character);
        styles.Add(characterStyle);
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag, Sprite? ownSprite)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                style = style with { Bold = true };
                return true;
            case "/b":
                // Bold does not nest: one closing tag ends all open ones, and in a bold label the
                // text stays bold.
                style = style with { Bold = boldByDefault };
                return true;
            case "bounce" or "/bounce":
                style = style with { Bounces = tag[0] != '/' };
                return true;
            // A colour that does not parse fails the guard and reaches the default case, so the
            // tag shows as text.
            case "color" when Color.TryParse(value, out Color color):
                outerColors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case "/color":
                // A closing tag too many falls back to the label's own colour.
                style = style with { Color = outerColors.TryPop(out Color? outerColor) ? outerColor : null };
                return true;
            case "size" when value is [.. var digits, '%'] && int.TryParse(digits, out int percent):
                outerScales.Push(style.Scale);
                // Relative to the label, not to the enclosing tag: 50% inside 150% gives 0.5, and
                // closing it restores 1.5.
                style = style with { Scale = percent / 100f };
                return true;
            case "/size":
                style = style with { Scale = outerScales.TryPop(out float outerScale) ? outerScale : 1 };
                return true;
            case "sprite":
                // The picture takes one character's place in the current style. If no sprite is
                // found, nothing is added, yet the tag is still consumed.
                if ((value.IsEmpty ? ownSprite : Label.NamedSprites?.Invoke(value)) is { } sprite)
                    Add(SpriteCharacter, style with { Sprite = sprite });
                return true;
            default:
                return false;
        }
    }
}
