/*
 * Takes the player through a prestige in two confirmed steps: onto the prestige screen, then into
 * the next game. Both button handlers do nothing while the flow routine runs or their own
 * confirmation is closed. The second step splits on the KeepAllUpgrades perk: with it,
 * PrestigeWithUpgrades restarts the run in place, and without it the main menu starts a new game.
 * The ore is given up on the way in, and again before a run that keeps the upgrades.
 */
namespace Vantor.Game;

public sealed partial class PrestigeManager
{
    /// <summary>
    /// A finished routine stays here, so IsUnderWay asks whether it is running and not just whether
    /// there is one. IsAsking and CloseConfirmations read that too, which stops the player from
    /// backing out once a routine has begun.
    /// </summary>
    private Routine? flow;

    private bool IsUnderWay => flow is { IsRunning: true };

    private bool KeepsEverything => IsPrestigeUnlocked(PrestigeType.KeepAllUpgrades);

    private string ContinueWarningKey => KeepsEverything ? "PrestigeContinue.KeepAll" : "PrestigeContinue.Reset";

    public void GoToPrestigeUpgradeScreen()
    {
        if (IsUnderWay || !isPrestigeCheckActive)
            return;
        AudioManager.instance.PlayClip(AudioManager.instance.prestigeConfirm, AudioChannel.SFX);
        flow = StartRoutine(EnterScreen());
    }

    public void PrestigeNewGameButton()
    {
        if (IsUnderWay || !continueCheckPanel.IsOpen || !MainMenu.instance.CanPresentPauseMenu)
            return;

        var stats = GameStats.instance;
        // Must come before hasPrestiged is set, or it could never be true. Only a first prestige
        // with godDrop earns the consolation; a later one clears it.
        stats.consolationDrop = !stats.hasPrestiged && stats.godDrop;
        stats.hasPrestiged = true;
        AsteroidSpawner.instance.forceHeavy |= IsPrestigeUnlocked(PrestigeType.HeavyResupplyII);
        AudioManager.instance.PlayClip(AudioManager.instance.prestigeNewGame, AudioChannel.SFX);
        if (KeepsEverything)
            flow = StartRoutine(PrestigeWithUpgrades());
        else
            MainMenu.instance.StartNewGameCoroutine(isPrestigeNewGame: true);
    }

    private static void ForfeitOre()
    {
        foreach (var ore in GameStats.instance.oreChunkCounts)
            ore.totalCount = ore.runCount = ore.plinkoCount = 0;
    }

    private IEnumerator<Wait> EnterScreen()
    {
        yield return TransitionManager.instance.Cover("Trans.Prestige");
        prestigeCheckPanel.HideAtOnce();
        BeginExpedition.instance.ActiveState(false);
        SectorBonusCounterParent.instance.ResetBonusCounterToDisabled();
        var trees = UpgradeTreeManager.instance;
        trees.ToggleUpgradeTreePanel(false, repostion: true);

        // This saves: a player who leaves the prestige screen finds their game, and their ore, as it was.
        UIManager.instance.OnTabChange(TabState.Processing);
        GameManager.instance.ChangeGameState(GameManager.GameState.Prestige);
        trees.TogglePrestigeUpgradeTreePanel(true);
        trees.RefreshAllPrestigeUpgradeUIs();
        SectorManager.instance.ChangeColorScheme(Skies.Load().Prestige);
        prestigeParticleSystem.Play();
        PlinkoManager.instance.StopCheckTeleportAreaRoutine();
        PlinkoManager.instance.EmptyMachine();
        ForfeitOre();
    }

    private IEnumerator<Wait> PrestigeWithUpgrades()
    {
        yield return TransitionManager.instance.Cover("Trans.NewExped");
        // Closes both confirmations, still open under the cover, and shows the prestige button as
        // unlocked because hasPrestiged was set before this routine began.
        OnNewGame();
        PlinkoManager.instance.PrestigeWithUpgradesPlinkoReset();
        UpgradeTreeManager.instance.TogglePrestigeUpgradeTreePanel(false);

        // Before the expedition starts, so that its save already holds the price of the prestige.
        ForfeitOre();
        if (!IsPrestigeUnlocked(PrestigeType.KeepArtifacts))
            ArtifactManager.instance.ForfeitArtifacts();
        GameManager.instance.InitaliseNewRunFromMainMenu();
    }
}
