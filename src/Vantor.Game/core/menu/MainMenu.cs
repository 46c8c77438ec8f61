namespace Vantor.Game;

/// <summary>The one column of buttons that serves as the title screen and as the pause menu.</summary>
public sealed partial class MainMenu : Component
{
    public static MainMenu instance = null!;

    public required SettingsRuntime settingsRuntime;
    public required ApplicationPauseController applicationPause;
    public required MenuColumn buttons;
    public required SceneObject continueButton;
    public required ControlLook newGameLook;

    /// <summary>Everything that only the title screen shows.</summary>
    public required SceneObject titleLogo;

    public required SceneObject titleScenery;
    public required TitleCardIntro titleIntro;

    /// <summary>Tells the player that their game could not be saved or loaded.</summary>
    public required Label failureText;

    public required PopupPanel settingsPanel;
    public required PopupPanel confirmNewGamePanel;
    public required PopupPanel confirmQuitPanel;
    public Vector2 menuPos;
    public float menuRevealDelay = 0.7f;

    /// <summary>The panels that can lie over the menu, in the order in which the cancel input closes them.</summary>
    private PopupPanel[] Panels => [settingsPanel, confirmNewGamePanel, confirmQuitPanel];

    private static GameManager.GameState State => GameManager.instance.gameState;

    private static bool IsOnTitle => State == GameManager.GameState.MainMenu;

    /// <summary>The title has no game to save, and a prestige that is not carried through leaves no trace.</summary>
    private static bool IsWorthSaving =>
        State is not (GameManager.GameState.MainMenu or GameManager.GameState.Prestige);

    private static bool IsSaveSettled =>
        !SaveSyncManager.IsBusy && SaveSyncManager.State != SaveSyncManager.SyncState.ConflictPending;

    public void BeginInitialPresentation()
    {
        // The boot may have given up waiting for the synchronisation, and the save must not seem to be gone.
        ShowTitle(menuRevealDelay, offersSave: SaveSyncManager.State != SaveSyncManager.SyncState.ConflictPending);
        titleIntro.StartIntroTweens();
    }

    public void Settings()
    {
        if (!AcceptsInput)
            return;
        settingsPanel.Open();
        ButtonSelectorManager.instance.SetSettingsFB();
    }

    public void ConfirmQuitGame()
    {
        if (AcceptsInput)
            confirmQuitPanel.Open();
    }

    public void QuitGame()
    {
        if (AcceptsInput)
            Application.Quit();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        GameManager.instance.StateChanged += OnStateChanged;
        SaveSyncManager.StateChanged += OnSyncStateChanged;
        Application.Quitting += SaveBeforeQuitting;
    }

    protected override void OnDisable()
    {
        GameManager.instance.StateChanged -= OnStateChanged;
        SaveSyncManager.StateChanged -= OnSyncStateChanged;
        Application.Quitting -= SaveBeforeQuitting;
    }

    protected override void OnUpdate()
    {
        var input = GameInputService.Instance;
        if (!(input.PausePressedThisFrame || input.CancelPressedThisFrame) || !AcceptsInput || CloseTopMenuPanel())
            return;

        if (IsOnTitle)
        {
            if (input.KeyboardBackPressedThisFrame && !SelectionScopeManager.HasActiveScope)
                ConfirmQuitGame();
        }
        else if (isPauseMenuActive)
        {
            ResumeFromPauseMenu();
        }
        else if (input.PausePressedThisFrame)
        {
            if (!UpgradeTreeManager.instance.TakesBackPress)
                OpenPauseMenu();
        }
        else
        {
            PrestigeManager.instance.CloseConfirmations();
        }
    }

    private static void SaveBeforeQuitting()
    {
        if (IsWorthSaving)
            SaveSystem.Save();
    }

    private void OnSyncStateChanged(SaveSyncManager.SyncState state) => RefreshContinueButton(IsSaveSettled);

    private void OnStateChanged(GameManager.GameState state)
    {
        titleScenery.SetActive(IsOnTitle);
        pauseButton.SetActive(!IsOnTitle);
    }

    private void ShowTitle(float delay, bool offersSave)
    {
        titleLogo.SetActive(true);
        RefreshContinueButton(offersSave);
        buttons.Reveal(menuPos, delay, withSounds: false);
        ButtonSelectorManager.instance.SetMainMenuFB();
    }

    private void RefreshContinueButton(bool offersSave)
    {
        var isOffered = isPauseMenuActive || (offersSave && SaveSystem.SaveFileExists());
        continueButton.SetActive(isOffered);
        newGameLook.Restyle(isOffered ? ControlStyle.Normal : ControlStyle.Primary);
    }

    private void ShowFailure(string key)
    {
        failureText.Localise("Menu", key);
        failureText.Object.SetActive(true);
    }

    /// <summary>False when no panel is on screen.</summary>
    private bool CloseTopMenuPanel()
    {
        if (settingsPanel.IsOpen && ButtonSelectorManager.instance.CloseOpenSettingsDropdowns())
            return true;
        var panel = Array.Find(Panels, panel => panel.IsShown);
        panel?.Close();
        return panel is not null;
    }

    private void HideMenu()
    {
        SelectionScopeManager.Unregister(_pauseMenuSelectionScope);
        foreach (var panel in Panels)
            panel.HideAtOnce();
        buttons.Hide();
        pauseMenuBacking.SetActive(false);
        failureText.Object.SetActive(false);
        titleLogo.SetActive(false);
    }
}
