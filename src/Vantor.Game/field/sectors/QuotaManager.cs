namespace Vantor.Game;

/// <summary>Counts the ore that a sector demands, and then arms the warp drive or calls the boss.</summary>
public sealed class QuotaManager : Component
{
    private const int LargestQuota = 500;

    public static QuotaManager instance = null!;

    public required QuotaView view;
    public int quotaMax;
    public int quotaCurrent;
    public bool isQuotaMet;

    private static GameStats Stats => GameStats.instance;

    private static bool IsBossSector => (Stats.currentSector + 1) % Stats.decileDefinition == 0
        && !Stats.clearedBossSectors.Contains(Stats.currentSector);

    public int GetQuotaForSector() => Stats.currentSector switch
    {
        < 1 => 10,
        < 5 and var sector => 10 * sector + 10,
        < 10 and var sector => 25 * sector - 25,
        var sector => (int)Math.Min(50L * sector - 200, LargestQuota),
    };

    public void InitialiseQuotaForNewSector()
    {
        quotaCurrent = 0;
        quotaMax = GetQuotaForSector();
        isQuotaMet = false;
        view.Begin(quotaMax);
    }

    public void UpdateQuotaObjects()
    {
        var game = GameManager.instance;
        if (game.gameState == GameManager.GameState.Home || game.IsFirstTimeTutorialActive)
            DisableQuotaObject();
    }

    public void DisableQuotaObject() => view.Object.SetActive(false);

    public void RefreshWarpPromptText() => view.RetypePrompt(GetWarpPromptText());

    public string GetWarpPromptText() => Localisation.Get(
        "Game",
        !Stats.isWarpDriveUnlocked ? "Game.NoWarpdrive" : GameInputService.Instance.CurrentMode switch
        {
            ShipControlMode.Controller => "Game.HoldControllerX",
            ShipControlMode.VirtualJoystick => "Game.HoldMobileNextSector",
            ShipControlMode.Keyboard => "Game.HoldDezar",
            _ => "Game.HoldLeftMouse",
        });

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Stats.OnRunOreChunksChanged += UpdateAsteroidQuota;
        Localisation.LocaleChanged += _ => RefreshWarpPromptText();
        GameInputService.Instance.ModeChanged += _ => RefreshWarpPromptText();
    }

    private void UpdateAsteroidQuota(OreType oreType, int amount)
    {
        // Loading a save announces each count with a change of nothing, before any sector has set a quota.
        if (quotaMax == 0)
            return;
        quotaCurrent += amount;
        if (isQuotaMet)
            return;
        view.ShowCount(quotaCurrent, quotaMax);
        if (quotaCurrent >= quotaMax)
            CompleteQuota();
    }

    private void CompleteQuota()
    {
        isQuotaMet = true;
        view.ShowMet();
        AudioManager.instance.PlayClip(AudioManager.instance.quotaComplete, AudioChannel.SFX);

        // Ore that reaches the ship after the run has ended still meets the quota and earns its credits. A wider
        // collector, fuel, the boss and the warp serve an expedition that goes on, and this one does not.
        var goesOn = GameManager.instance.gameState == GameManager.GameState.Mining;
        HandleQuotaBonus(goesOn);
        if (!goesOn)
            return;
        HandleQuotaWhiteHole();
        Fuel.instance.BonusFuelOnQuotaComplete();
        if (IsBossSector)
        {
            AsteroidSpawner.instance.SpawnBossViva();
            return;
        }

        NextSector.instance.ActiveState(true);
        view.ShowPrompt(GetWarpPromptText());
    }

    private void HandleQuotaBonus(bool goesOn)
    {
        if (!Stats.isQuotaBonusUnlocked)
            return;

        // After the end the bar and its text lie beneath the end-of-run screen's veil, which then tells the credits.
        if (goesOn)
            view.PlayQuotaCompleteText(Stats.quotaBonusStaticAmount);
        else
            EndOfRunScreen.instance.ShowQuotaCredits(Stats.quotaBonusStaticAmount);
        Stats.AddCredits(Stats.quotaBonusStaticAmount);
    }

    private static void HandleQuotaWhiteHole()
    {
        if (Rng.Rules.Chance(Stats.quotaWhiteHoleChance))
            PlayerController.instance.ExpandCollectionCircleAbility(particles: true);
    }
}
