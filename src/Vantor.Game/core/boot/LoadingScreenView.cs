namespace Vantor.Game;

/// <summary>Names the stage that the boot is in, and reassures a player whose first launch takes long.</summary>
public sealed class LoadingScreenView : Component
{
    private const double HintDelaySeconds = 10;

    public required Label stageText;
    public required Label firstLaunchHint;

    private bool firstLaunch;
    private double shownAt;

    public void Show(bool isFirstLaunch)
    {
        firstLaunch = isFirstLaunch;
        shownAt = Time.RealNow;
        firstLaunchHint.Object.SetActive(false);
        SetStage("Loading…");
        Object.SetActive(true);
    }

    public void SetStage(string text) => stageText.Text = text;

    public void Hide() => Object.SetActive(false);

    protected override void OnUpdate()
    {
        if (firstLaunch && Time.RealNow - shownAt >= HintDelaySeconds)
            firstLaunchHint.Object.SetActive(true);
    }
}
