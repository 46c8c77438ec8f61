/*
 * Presents the tutorial page as a routine that its caller runs: ShowAndWait shows the page, waits
 * for the button, fades it out and marks the tutorial as completed. The button's handler only sets
 * dismissRequested, which the routine polls. A pause makes the page invisible and untouchable
 * through ShowForPause, without ending the wait.
 */
namespace Vantor.Game;

/// <summary>Shows the one page of instructions before the first expedition, and waits for its button.</summary>
public sealed class FirstTimeTutorialController : Component
{
    private const float DismissDelay = 0.2f;

    public static FirstTimeTutorialController instance = null!;

    public required CanvasGroup presentationGroup;
    public required Button tutorialButton;

    private bool dismissRequested;
    private ISelectionScope? selectionScope;

    public bool IsShown => presentationGroup.Object.ActiveSelf;

    private static bool IsBlocked => GameManager.instance.BlocksGameplayThisFrame;

    /// <summary>Stopping the routine that runs this cancels the presentation, and leaves the tutorial unseen.</summary>
    public IEnumerator<Wait> ShowAndWait()
    {
        try
        {
            Show();
            // A press is remembered, so if gameplay becomes blocked just after it, the page goes
            // as soon as the block lifts.
            yield return Wait.Until(() => dismissRequested && !IsBlocked);
            presentationGroup.TweenAlpha(0, DismissDelay).InRealTime();
            yield return Wait.RealSeconds(DismissDelay);
            // A block that begins during the fade holds back completion until it is over.
            yield return Wait.Until(() => !IsBlocked);
            GameStats.instance.hasCompletedFirstTimeTutorial = true;
        }
        finally
        {
            // Reached after a normal end and after a cancellation; only the normal end has set the
            // completed flag by then.
            SelectionScopeManager.Unregister(selectionScope);
            presentationGroup.Object.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        tutorialButton.Clicked += OnTutorialButtonPressed;
    }

    protected override void OnEnable() => GameManager.instance.pauseController.StateChanged += ShowForPause;

    protected override void OnDisable() => GameManager.instance.pauseController.StateChanged -= ShowForPause;

    private void Show()
    {
        dismissRequested = false;
        tutorialButton.Interactable = true;
        presentationGroup.Object.SetActive(true);
        // The event reports only changes, so a pause that is already on must be applied by hand.
        ShowForPause(GameManager.instance.IsGameplayPaused);
        selectionScope = SelectionScopeManager.Register(presentationGroup.Object, tutorialButton.Select);
        tutorialButton.Select();
    }

    private void OnTutorialButtonPressed()
    {
        if (IsBlocked)
            return;
        dismissRequested = true;
        // One press is enough; Show makes the button usable again for the next presentation.
        tutorialButton.Interactable = false;
    }

    private void ShowForPause(bool isPaused)
    {
        // A fade still running would overwrite the alpha set below.
        Tweens.Kill(presentationGroup);
        presentationGroup.Alpha = isPaused ? 0 : 1;
        presentationGroup.Interactable = presentationGroup.BlocksRaycasts = !isPaused;
    }
}
