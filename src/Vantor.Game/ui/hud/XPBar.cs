namespace Vantor.Game;

/// <summary>The experience on the way to the next level, as a text and a strip.</summary>
public sealed class XPBar : Component
{
    public static XPBar instance = null!;

    public required Label xpText;
    public required Image xpFillImage;

    public void InitialiseXPBar()
    {
        var stats = GameStats.instance;
        xpText.SetText($"{stats.playerXP}/{stats.xpToNextLevel}");
        xpFillImage.FillAmount = stats.xpToNextLevel > 0
            ? Maths.Clamp01((float)stats.playerXP / stats.xpToNextLevel)
            : 1;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        GameStats.instance.OnXPAmountChanged += _ => InitialiseXPBar();

        // A loaded game and a new one both replace the experience without announcing it.
        GameManager.instance.StateChanged += _ => InitialiseXPBar();
        InitialiseXPBar();
    }
}
