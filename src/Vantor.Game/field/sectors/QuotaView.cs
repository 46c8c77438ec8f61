/*
 * Shows the quota in one bar with two uses: the count fills it, and once the prompt is up OnUpdate
 * drives it from the warp drive's charge. The prompt object's active state is what tells the two
 * apart, so Begin has to hide it for each new sector. QuotaManager calls Begin, then ShowCount as
 * ore comes in, then ShowMet, and ShowPrompt when the warp is armed.
 */
namespace Vantor.Game;

/// <summary>The quota's bar, which holds the count until it is full and the warp prompt after.</summary>
public sealed class QuotaView : Component
{
    private const float ColorLerpDuration = 0.2f;

    public required ProgressBar quotaProgressBar;
    public required Label quotaText;
    public required Typewriter holdDezarTypewriter;
    public required TextAlphaPulse promptPulse;
    public required FeedbackPlayer completeFeedback;
    public required FeedbackPlayer bonusTextPlayer;
    public required Color fillColor;
    public required Color metColor;

    private SceneObject Prompt => holdDezarTypewriter.Object;

    public void Begin(int quota)
    {
        Object.SetActive(true);
        quotaProgressBar.SetAtOnce(0);
        quotaProgressBar.Fill.TweenColor(fillColor, ColorLerpDuration);
        ShowCount(0, quota);
        quotaText.Object.SetActive(true);
        Prompt.SetActive(false);
    }

    public void ShowCount(int count, int quota)
    {
        quotaText.SetText($"{count}/{quota}");
        // The cast keeps the fraction: 3 of 20 gives 0.15, where whole numbers would give 0. The
        // quota must be above zero.
        quotaProgressBar.Set((float)count / quota);
    }

    public void ShowMet()
    {
        quotaProgressBar.SetAtOnce(1);
        quotaProgressBar.Fill.TweenColor(metColor, ColorLerpDuration);
        completeFeedback.Play();
    }

    public void ShowPrompt(string text)
    {
        quotaText.Object.SetActive(false);
        Prompt.SetActive(true);
        holdDezarTypewriter.Type(text);
    }

    public void RetypePrompt(string text)
    {
        // The language or control mode can change while the count is still showing, and nothing
        // may be typed then.
        if (Prompt.ActiveSelf)
            holdDezarTypewriter.Type(text);
    }

    public void PlayQuotaCompleteText(int credits)
    {
        bonusTextPlayer.Step<FloatingTextFeedback>().SetValue($"<color=#{Palette.Amber}>+${credits}</color>");
        bonusTextPlayer.Play();
    }

    /// <summary>The drive draws on what was gathered: the bar empties as the warp charges.</summary>
    protected override void OnUpdate()
    {
        if (!Prompt.ActiveSelf)
            return;
        var drive = NextSector.instance;
        promptPulse.isWarping = drive.isWarping;
        // A charge of 0.25 leaves the bar at 0.75.
        quotaProgressBar.SetAtOnce(drive.isWarping ? 0 : 1 - drive.Charge);
    }
}
