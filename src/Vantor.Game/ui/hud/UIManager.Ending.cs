/*
 * Plays the end-of-game sequence as two routines. PlayTIABAnimation starts the first, which fades
 * to black, trades Home for the prestige state under that cover, types six lines in two verses and
 * then shows the button. ReturnFromTIAB starts the second, which warps the ship out, rebuilds Home
 * behind a transition and saves. The first sets runningTIAB and CloseEnding clears it; the group
 * switching reads it to keep the ordinary prestige display away.
 */
namespace Vantor.Game;

public sealed partial class UIManager
{
    private const float FadeSeconds = 0.3f;
    private const int LinesInFirstVerse = 4;

    /// <summary>Set by the ending's builder.</summary>
    public EndingView ending = null!;

    public float timeBetweenTexts = 0.5f;

    private Routine? endingRoutine;
    private Routine? returnRoutine;

    /// <summary>True from the start of the end-of-game sequence until the player is Home again.</summary>
    public bool runningTIAB { get; private set; }

    public void PlayTIABAnimation()
    {
        // Holds for null as well as for a finished routine, so the sequence can be played again
        // but not twice at once.
        if (endingRoutine is not { IsRunning: true })
            endingRoutine = StartRoutine(TIABAnimationRoutine());
    }

    public void ReturnFromTIAB()
    {
        if (runningTIAB && returnRoutine is not { IsRunning: true })
            returnRoutine = StartRoutine(ReturnFromTIABRoutine());
        AchievementsCatalog.EndAchievement.Report();
    }

    private static void LeaveHomeForEnding()
    {
        TabManager.instance.PositionObjectForTween();
        BeginExpedition.instance.ActiveState(false);
        SectorBonusCounterParent.instance.ResetBonusCounterToDisabled();
        UpgradeTreeManager.instance.ToggleUpgradeTreePanel(false, true);
        instance.OnTabChange(TabState.Processing);
        GameManager.instance.ChangeGameState(GameManager.GameState.Prestige);
        SectorManager.instance.ChangeColorScheme(SectorManager.instance.TIABColorScheme);
        PlayerController.instance.PositionPlayerAtPreWarp(tiab: true, keepCurrentPosition: false);
    }

    private static void ComeHomeFromEnding()
    {
        var game = GameManager.instance;
        PrestigeManager.instance.OnNewGame();
        UpgradeTreeManager.instance.TogglePrestigeUpgradeTreePanel(false);
        game.ChangeGameState(GameManager.GameState.Home);
        BeginExpedition.instance.ActiveState(true);
        game.InitialiseAllRunStats();
        SectorManager.instance.GenerateHomeSector();
        PlinkoManager.instance.OnReturnToHome();
        TabManager.instance.OnUpgradeTreeClick(reposition: false);
        ButtonSelectorManager.instance.SetHomeFB();
    }

    private IEnumerator<Wait> TIABAnimationRoutine()
    {
        // Set before LeaveHomeForEnding changes the state to Prestige, or UpdateUIForGamestate
        // would show the essence count and the continue button over the ending.
        runningTIAB = true;
        ButtonSelectorManager.instance.SetNullFB();
        ending.Open();
        ending.blackScreen.TweenAlpha(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        LeaveHomeForEnding();
        ending.ShowHorizon();
        yield return Wait.Seconds(0.4f);
        ending.blackScreen.TweenAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        PlayerController.instance.WarpPlayerOnScreen(isDelayed: false);
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(TellTheStory());

        ending.ShowButton();
        ButtonSelectorManager.instance.SetTIABButton();
        AudioManager.instance.PlayClip(AudioManager.instance.titleCardIntro, AudioChannel.UI);
    }

    private IEnumerator<Wait> TellTheStory()
    {
        for (var line = 0; line < LinesInFirstVerse; line++)
        {
            ending.Type(line);
            // The first three lines are each followed by timeBetweenTexts, the fourth by twice
            // that less half a second; at the default of 0.5 both come to 0.5 seconds.
            yield return Wait.Seconds(line < LinesInFirstVerse - 1 ? timeBetweenTexts : 2 * timeBetweenTexts - 0.5f);
        }

        ending.Erase(..LinesInFirstVerse);
        yield return Wait.Seconds(2);
        ending.Type(LinesInFirstVerse);
        yield return Wait.Seconds(timeBetweenTexts);
        ending.Type(LinesInFirstVerse + 1);
        yield return Wait.Seconds(2);
    }

    private IEnumerator<Wait> ReturnFromTIABRoutine()
    {
        ending.Erase(LinesInFirstVerse..);
        PlayerController.instance.WarpForwardFromPosition();
        AudioManager.instance.PlayClip(AudioManager.instance.warpOutStinger, AudioChannel.SFX);
        yield return Wait.Seconds(0.5f);

        var stats = GameStats.instance;
        SectorManager.instance.FillBonusCounterForShow();
        TransitionManager.instance.PlayTIABTransition();
        // Home is put back only after this wait, so that the transition covers the change.
        yield return Wait.Seconds(TransitionManager.instance.transitionInOutDuration);
        CloseEnding();
        ComeHomeFromEnding();

        // Home saved on arrival, while the roll under the cover still showed the pips lit above. It spends them last.
        yield return Wait.Until(() => stats.bonusSectorProgressCounter != SectorManager.bonusSectorFrequency
            || !TransitionManager.instance.IsPlaying);
        // The wait ends on whichever comes first, the counter leaving its full value or the
        // transition finishing, so a counter that stays full does not hold up this save.
        SaveSystem.Save();
    }

    private void CloseEnding()
    {
        // PrepareForMainMenu also calls this when no ending is under way, and then the tabs are
        // not moved. The flag must therefore be read before it is cleared.
        if (runningTIAB)
            TabManager.instance.MoveToOnScreenPos();
        runningTIAB = false;
        ending.Close();
    }
}
