/*
 * Starts the refinery when the player presses the begin button, and plays the opening sequence.
 * BeginProccessingOre sets the pressed flag in GameStats, tries to start the pour, runs PlayIntro
 * as a routine and drops the button's panel out of view. PlayIntro brings in the pegs, then the
 * score zones, then the tabs and the expedition panel. When the button is offered again,
 * UpdateForGamestate calls ResetBeginProcessingOreButton to put the panel back.
 */
namespace Vantor.Game;

public sealed partial class PlinkoManager
{
    private const float PanelExitDrop = 1100;
    private const float PanelExitTilt = 10;
    private const float PanelTiltSeconds = 0.25f;
    private const float StartPanelRise = 100;

    public required PlinkoRow[] plinkoRows;
    public required ScoreZones scoreZones;
    public required Button beginProccessingOreButton;
    public required SceneObject beginProcessingParent;
    public float beginProcOffscrenTweenDuration;
    public float plinkoIntroDelayTimer = 2;
    public float tweenDuration;
    public float tweenInterval;
    public float initialDelay;

    public void BeginProccessingOre()
    {
        if (HasBeginProccessingButtonBeenPressed)
            return;

        // The flag must be set before the pour is tried, since TryRunEmptyPlinkoRoutine does
        // nothing while it is false.
        GameStats.instance.hasBeginProccessingButtonBeenPressed = true;
        TryRunEmptyPlinkoRoutine();
        StartRoutine(PlayIntro());
        DropBeginProcessingPanel();
        AudioManager.instance.PlayClip(AudioManager.instance.beginProcessing, AudioChannel.SFX);
        ButtonSelectorManager.instance.SetHomeFB();
        ButtonSelectorManager.instance.SetProcTabToRedOnEnable();
    }

    public void PlayPegIntro()
    {
        // Row i is handed i times initialDelay, so with 0.1 the rows get 0, 0.1, 0.2 and so on.
        for (var i = 0; i < plinkoRows.Length; i++)
            StartRoutine(plinkoRows[i].PlayIntroFeedbacks(tweenDuration, tweenInterval, initialDelay * i));
    }

    private IEnumerator<Wait> PlayIntro()
    {
        PlayPegIntro();
        // The two halves add up to plinkoIntroDelayTimer: with 2, the zones start after 1 second
        // and the tabs after 2.
        yield return Wait.Seconds(plinkoIntroDelayTimer / 2);
        PlaySound(AudioManager.instance.electricLiftTween);
        StartRoutine(scoreZones.PlayIntroFeedbacks(scoreZones.scoreZones1));
        StartRoutine(scoreZones.PlayIntroFeedbacks(scoreZones.scoreZones2));
        yield return Wait.Seconds(plinkoIntroDelayTimer / 2);
        TabManager.instance.PositionObjectForTween();
        TabManager.instance.TweenOnScreen();
        BeginExpedition.instance.rectTransform.AnchoredPosition -= Vector2.UnitY * StartPanelRise;
        UIManager.instance.beginExUI.Object.SetActive(true);
        BeginExpedition.instance.ActiveState(true);
        ButtonSelectorManager.instance.SetHomeFB();
    }

    private void DropBeginProcessingPanel()
    {
        var panel = beginProcessingParent.Transform;
        beginProccessingOreButton.Object.Require<ButtonFeedback>().Enabled = false;
        panel.TweenLocalRotation(Vector3.UnitZ * PanelExitTilt, PanelTiltSeconds).WithEase(Ease.InQuad);
        panel.TweenLocalY(-PanelExitDrop, beginProcOffscrenTweenDuration)
            .WithEase(Ease.InBack)
            .OnComplete(() => beginProcessingParent.SetActive(false));
    }

    private void ResetBeginProcessingOreButton()
    {
        var panel = beginProcessingParent.Transform;
        // Tweens left over from the drop would go on moving the panel after its position and
        // rotation are reset.
        panel.KillTweens();
        panel.LocalPosition = Vector3.Zero;
        panel.LocalRotation = Quaternion.Identity;
        beginProccessingOreButton.Object.Require<ButtonFeedback>().Enabled = true;
    }
}
