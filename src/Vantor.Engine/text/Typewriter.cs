namespace Vantor.Engine;

/// <summary>Types a label's text in, or erases it, letter by letter. Setting the label's text shows it whole.</summary>
public sealed class Typewriter : Component
{
    private float lettersPerSecond;
    private float shown;

    public required Label Label { get; init; }

    /// <summary>A text that would take longer than <see cref="LongestTyping"/> seconds is typed faster.</summary>
    public float LettersPerSecond { get; set; } = 40;

    public float LongestTyping { get; set; } = 1.2f;

    public float EraseDuration { get; set; } = 0.2f;

    public bool UsesRealTime { get; set; }

    /// <summary>Whether it is typing or erasing.</summary>
    public bool IsBusy => lettersPerSecond != 0 && Label.VisibleCharacters == shown;

    public void Type(string text)
    {
        Label.Text = text;
        Type();
    }

    /// <summary>Types the text that the label already holds.</summary>
    public void Type() => Begin(0, MathF.Max(LettersPerSecond, Label.CharacterCount / LongestTyping));

    public void Erase()
    {
        var letters = MathF.Min(Label.VisibleCharacters, Label.CharacterCount);
        Begin(letters, -letters / EraseDuration);
    }

    protected override void OnUpdate()
    {
        if (!IsBusy)
            return;

        var letters = shown + lettersPerSecond * (UsesRealTime ? Time.RealDelta : Time.Delta);
        if (lettersPerSecond > 0 && letters >= Label.CharacterCount)
            Begin(Label.AllCharacters, 0);
        else if (lettersPerSecond < 0 && letters <= 0)
            Begin(0, 0);
        else
            Begin(letters, lettersPerSecond);
    }

    private void Begin(float letters, float speed)
    {
        Label.VisibleCharacters = shown = letters;
        lettersPerSecond = speed;
    }
}
