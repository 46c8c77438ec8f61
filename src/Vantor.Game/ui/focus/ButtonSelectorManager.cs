using static Vantor.Game.MenuButtonNavigation;

namespace Vantor.Game;

/// <summary>Decides which control has the focus in each state of the game. The builders hand it the controls.</summary>
public sealed partial class ButtonSelectorManager : Component
{
    private const float SelectDelay = 0.3f;
    private const float StickDeadzone = 0.5f;

    public static ButtonSelectorManager instance = null!;

    public Button? eorsFB;
    public Button? prestigeCheckFB;
    public Button? prestigeContinueFB;
    public Button? prestigeContinueCheckFB;
    public Button? tiabFB;

    private bool verticalPressedLastFrame;

    private static GameManager.GameState State => GameManager.instance.gameState;

    public void SetFBForGamestate()
    {
        if (ScopeTakesFocus())
            return;

        switch (State)
        {
            case GameManager.GameState.MainMenu:
                SetMainMenuFB();
                break;
            case GameManager.GameState.Home:
                SetHomeFB();
                break;
            case GameManager.GameState.EndOfRun:
                SetEORSFB(delay: true);
                break;
            case GameManager.GameState.Prestige:
                SetPrestigeFB();
                break;
            case GameManager.GameState.Mining:
                SetNullFB();
                break;
        }
    }

    public void SetEORSFB(bool delay)
    {
        if (ScopeTakesFocus())
            return;
        if (delay)
            SelectSoon(eorsFB);
        else
            Select(eorsFB);
    }

    public void SetPrestigeFB()
    {
        if (ScopeTakesFocus())
            return;
        if (UIManager.instance.runningTIAB)
            Select(Available(tiabFB));
        else
            Select(ControllerInspection.IsActive ? null : prestigeContinueFB);
    }

    public void SetNullFB() => Select(null);

    public void SetTIABButton()
    {
        if (UsesNavigation)
            Select(tiabFB);
    }

    public void SetPrestigeCheckAsFB() => ClearAndSelectSoon(prestigeCheckFB);

    public void SetPrestigeContinueCheckFB() => ClearAndSelectSoon(prestigeContinueCheckFB);

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        CheckDirectionalInput();
        HandleControllerTabNavigation();
    }

    protected override void OnLateUpdate() => RefreshTitleNavigation();

    private static bool ScopeTakesFocus() => SelectionScopeManager.TryRestoreActiveScopeSelection();

    private static bool IsPushed(Vector2 way) => MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) >= StickDeadzone;

    private void ClearAndSelectSoon(Button? button)
    {
        SetNullFB();
        SelectSoon(button);
    }

    /// <summary>Waits a moment, so that a button held from the screen before does not answer the new one.</summary>
    private void SelectSoon(Button? button) => After(Wait.Seconds(SelectDelay), () =>
    {
        if (UsesNavigation && button is { Object.IsActive: true } && SelectionScopeManager.Admits(button.Object))
            Select(button);
    });

    /// <summary>A direction pressed while nothing has the focus brings the default back.</summary>
    private void CheckDirectionalInput()
    {
        if (UpgradeTreeManager.instance.controllerNavigation)
            return;
        var input = GameInputService.Instance;
        var isPushed = IsPushed(input.ControllerMove);
        if (isPushed || input.AnyControllerFacePressedThisFrame)
            WakeControllerOnTitle(input);

        var isPressed = input.KeyboardMove != Vector2.Zero
            || (input.CurrentMode == ShipControlMode.Controller && (isPushed || IsPushed(input.FocusMove)));
        if (isPressed && !verticalPressedLastFrame && EventSystem.Selected is not { IsActive: true })
            SetFBForGamestate();
        verticalPressedLastFrame = isPressed;
    }

    /// <summary>
    /// A phone never changes its control mode by itself, except for a pad used on the title. A mode that the player
    /// picked with a pad holds against that pad's presses, the one that picked it included, until the pad goes away;
    /// any other pad, or one that comes back, takes over again, whether the mode was picked by touch or fell back from
    /// Controller.
    /// </summary>
    private void WakeControllerOnTitle(GameInputService input)
    {
        if (input.AutomaticSwitchingEnabled || input.CurrentMode == ShipControlMode.Controller)
            return;
        if (input.PickedThisLaunch == input.CurrentMode && input.PickingPad == input.ControllerPressDevice
            && input.PickingPad is not null)
            return;
        if (State != GameManager.GameState.MainMenu || !input.IsControllerConnected)
            return;

        input.SelectControlMode(ShipControlMode.Controller, savePreference: false);
        SetFBForGamestate();
    }
}
