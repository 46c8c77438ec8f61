/*
 * Turns the shared button column into the pause menu during play and back again. The corner button
 * enters through SettingsButton, the pause and cancel keys through the update loop. Opening
 * registers a selection scope and pauses the game; closing hides the panels, drops that scope and
 * lifts the pause. The flag changes only in SetPauseMenuActive, which keeps the buttons and the
 * pause controller in step with it.
 */
namespace Vantor.Game;

public sealed partial class MainMenu
{
    public required SceneObject pauseMenuBacking;
    public required SceneObject mainMenuButton;

    /// <summary>The button in the corner of the screen during play.</summary>
    public required SceneObject pauseButton;

    public Vector2 pausePos;

    private ISelectionScope? _pauseMenuSelectionScope;

    public bool isPauseMenuActive { get; private set; }

    public bool CanPresentPauseMenu => settingsRuntime.IsReady && !IsChangingScene;

    private bool AcceptsInput => applicationPause.CanInteract && CanPresentPauseMenu;

    public void SettingsButton()
    {
        if (!AcceptsInput)
            return;
        if (isPauseMenuActive)
            StepBack();
        else
            OpenPauseMenu();
    }

    public void OpenPauseMenu()
    {
        if (isPauseMenuActive || IsOnTitle)
            return;

        ControllerInspection.Leave();
        SetPauseMenuActive(true);
        AudioManager.instance.PlayClip(AudioManager.instance.pause, AudioChannel.UI);
        pauseMenuBacking.SetActive(true);
        buttons.Reveal(pausePos, delay: 0, withSounds: true);
        var focus = ButtonSelectorManager.instance;
        _pauseMenuSelectionScope = SelectionScopeManager.Register(buttons.column.Object, focus.SelectMainMenuDefault);
        focus.SetNullFB();
        focus.SetMainMenuFB();
    }

    public void ClosePauseMenu(bool playAudio)
    {
        if (!isPauseMenuActive)
            return;

        HideMenu();
        SetPauseMenuActive(false);
        if (playAudio)
            AudioManager.instance.PlayClip(AudioManager.instance.pause, AudioChannel.UI);
        ButtonSelectorManager.instance.SetFBForGamestate();
    }

    private void StepBack()
    {
        // One press closes a dropdown or a single panel; the game resumes only on a press that
        // finds nothing left to close.
        if (!CloseTopMenuPanel())
            ResumeFromPauseMenu();
    }

    private void ResumeFromPauseMenu()
    {
        if (applicationPause.TryResume())
            ClosePauseMenu(playAudio: true);
    }

    private void SetPauseMenuActive(bool isActive)
    {
        // Set before the refresh below, which reads it: while paused, the continue button is
        // offered without looking at the save.
        isPauseMenuActive = isActive;
        mainMenuButton.SetActive(isActive);
        RefreshContinueButton(IsSaveSettled);
        GameManager.instance.pauseController.SetPaused(isActive);
        VirtualJoystickVisibilityController.instance.Refresh();
    }
}
