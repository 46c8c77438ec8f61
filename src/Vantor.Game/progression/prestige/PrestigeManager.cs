namespace Vantor.Game;

/// <summary>Leads the player through trading a game's progress for perks, and answers for the perks in force.</summary>
public sealed partial class PrestigeManager : Component
{
    public static PrestigeManager instance = null!;

    public required PopupPanel prestigeCheckPanel;
    public required PopupPanel continueCheckPanel;
    public required Label prestigeWarningText;
    public required Label continueWarningText;
    public required ParticleSystem prestigeParticleSystem;
    public Color prestigeTextColor = Palette.Essence;

    public bool isPrestigeCheckActive => prestigeCheckPanel.IsOpen;

    /// <summary>Whether a confirmation waits for the player, who may still say no to it.</summary>
    public bool IsAsking => !IsUnderWay && (prestigeCheckPanel.IsOpen || continueCheckPanel.IsOpen);

    public bool IsPrestigeUnlocked(PrestigeType perk) => GameStats.instance.IsPrestigeUnlocked(perk);

    public void UnlockPrestige(PrestigeType perk) => GameStats.instance.UnlockPrestige(perk);

    public void HandleMoneyPrinter()
    {
        if (IsPrestigeUnlocked(PrestigeType.MoneyPrinter))
            GameStats.instance.AddCredits(1);
    }

    /// <summary>The factor on what the refinery pays for an ore.</summary>
    public int HandlePDInflation(OreType ore) =>
        ore > OreType.Silver && IsPrestigeUnlocked(PrestigeType.Inflation) ? 2 : 1;

    public void TweenInPrestigeCheckPanel()
    {
        // An expedition may be about to start behind the cover.
        if (TransitionManager.instance.IsPlaying)
            return;

        prestigeParticleSystem.Stop(clear: true);
        prestigeWarningText.Text = Warning("PrestigeWarning");
        prestigeCheckPanel.Open();
    }

    public void PrestigeContinueButton()
    {
        continueWarningText.Text = Warning(ContinueWarningKey);
        continueCheckPanel.Open();
    }

    /// <summary>Closes whichever confirmation is open, unless the player has already agreed to it.</summary>
    public void CloseConfirmations()
    {
        if (IsUnderWay)
            return;
        prestigeCheckPanel.Close();
        continueCheckPanel.Close();
    }

    public void OnNewGame()
    {
        prestigeCheckPanel.HideAtOnce();
        continueCheckPanel.HideAtOnce();
        prestigeParticleSystem.Stop(clear: true);
        UpgradeTreeManager.instance.prestigeButton.upgradeNode.isUnlocked = GameStats.instance.hasPrestiged;
    }

    public void PrepareForMainMenu()
    {
        StopAllRoutines();
        OnNewGame();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Localisation.LocaleChanged += OnLocaleChanged;

    protected override void OnDisable() => Localisation.LocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale)
    {
        prestigeWarningText.Text = Warning("PrestigeWarning");
        continueWarningText.Text = Warning(ContinueWarningKey);
    }

    private string Warning(string key) => ColorMarkers.Fill(Localisation.Get("Menu", key), prestigeTextColor);
}
