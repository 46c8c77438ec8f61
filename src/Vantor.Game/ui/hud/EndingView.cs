/*
 * Offers the ending as steps for a caller to play in order. Open resets everything and leaves the
 * black screen at alpha 0 for the caller to raise, Type and Erase work through the lines,
 * ShowHorizon readies the picture, and ShowButton takes the black away and slides the button in.
 * While the view is enabled, a change of language rewrites the lines that have not been erased.
 */
namespace Vantor.Game;

/// <summary>What the ending shows: a fade to black, six lines of text, and the button that leads Home.</summary>
public sealed class EndingView : Component
{
    private const float HiddenButtonY = -120;
    private const float ShownButtonY = 90;
    private const float ButtonSeconds = 0.4f;

    public required Image blackScreen;
    public required RectTransform TIABRect;
    public required Typewriter[] lines;
    public required RawImage horizon;

    private int erasedLines;

    public void Open()
    {
        erasedLines = 0;
        foreach (var line in lines)
            line.Object.SetActive(false);
        TIABRect.Object.SetActive(false);
        horizon.Enabled = false;
        blackScreen.Alpha = 0;
        blackScreen.Object.SetActive(true);
        Object.SetActive(true);
    }

    public void ShowHorizon()
    {
        // Painted only now, behind the black screen, since few games ever get this far.
        horizon.Texture = SkyTextures.Dawn;
        horizon.Enabled = true;
    }

    public void Type(int line)
    {
        lines[line].Object.SetActive(true);
        lines[line].Type(TextOf(line));
    }

    public void Erase(Range which)
    {
        foreach (var line in lines[which])
            line.Erase();
        erasedLines = which.End.GetOffset(lines.Length);
    }

    public void ShowButton()
    {
        blackScreen.Object.SetActive(false);
        TIABRect.Object.SetActive(true);
        TIABRect.AnchoredPosition = new Vector2(0, HiddenButtonY);
        TIABRect.TweenAnchoredPosition(new Vector2(0, ShownButtonY), ButtonSeconds).WithEase(Ease.OutBack);
    }

    public void Close()
    {
        Tweens.Kill(blackScreen);
        TIABRect.KillTweens();
        Object.SetActive(false);
    }

    protected override void OnEnable() => Localisation.LocaleChanged += Translate;

    protected override void OnDisable() => Localisation.LocaleChanged -= Translate;

    private static string TextOf(int line) => Localisation.Get("Ending", $"Ending.Line{line}");

    private void Translate(Locale locale)
    {
        // Starting at 0 would bring erased text back. Lines not yet typed are filled too, but stay
        // unseen because Open made their objects inactive.
        for (var line = erasedLines; line < lines.Length; line++)
            lines[line].Label.Text = TextOf(line);
    }
}
