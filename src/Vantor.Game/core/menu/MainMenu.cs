namespace Vantor.Game;

/// <summary>The one column of buttons that serves as the title screen and as the pause menu.</summary>
public sealed partial class MainMenu : Component
{
    public static MainMenu instance = null!;

    public required SettingsRuntime settingsRuntime;
    public required ApplicationPauseController applicationPause;
    public required MenuColumn buttons;
    public required SceneObject continueButton;
    public required SceneObject newGameButton;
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

    /// <summary>Asks whether to try the save again or to quit without it, when the save before quitting failed.</summary>
    public required PopupPanel quitUnsavedPanel;

    /// <summary>Tells on the title that nothing played would be kept, and offers to quit.</summary>
    public required PopupPanel storageProblemPanel;

    public required Label storageProblemText;
    public Vector2 menuPos;
    public float menuRevealDelay = 0.7f;

    /// <summary>The panels that can lie over the menu, in the order in which the cancel input closes them.</summary>
    /// <summary>The line on the title that tells what became of the save, if anything did.</summary>
    private string? saveNotice;

    private PopupPanel[] Panels =>
        [settingsPanel, confirmNewGamePanel, confirmQuitPanel, quitUnsavedPanel, storageProblemPanel];

    /// <summary>Whether the title's warning or the question on quitting unsaved is on screen.</summary>
    public bool IsAskingAboutStorage => storageProblemPanel.IsShown || quitUnsavedPanel.IsShown;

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
        if (SaveSystem.StorageProblem is { } problem)
        {
            storageProblemText.Localise(
                "Menu", "Menu.StorageProblem.Text", PlatformBase.RequireMountPoint().BasePath, new ToldReason(problem));
            storageProblemPanel.Open();
        }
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

    public void QuitWithoutSaving()
    {
        if (applicationPause.CanInteract)
            Application.QuitAnyway();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        GameManager.instance.StateChanged += OnStateChanged;
        SaveSyncManager.StateChanged += OnSyncStateChanged;
        Application.Quitting += SaveBeforeQuitting;
        Application.MayQuit = SaveToQuit;
    }

    protected override void OnDisable()
    {
        GameManager.instance.StateChanged -= OnStateChanged;
        SaveSyncManager.StateChanged -= OnSyncStateChanged;
        Application.Quitting -= SaveBeforeQuitting;
        Application.MayQuit = null;
    }

    protected override void OnUpdate()
    {
        // The folder may have been mended, or the disk emptied, while the player read the warning.
        if (storageProblemPanel.IsOpen && SaveSystem.StorageProblem is null)
            storageProblemPanel.Close();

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
        else if (input.PausePressedThisFrame && !IsAnsweredByBack(input))
        {
            if (!UpgradeTreeManager.instance.TakesBackPress)
                OpenPauseMenu();
        }
        else
        {
            PrestigeManager.instance.CloseConfirmations();
        }
    }

    /// <summary>
    /// Escape is both the pause and the back key. Over a question it says no, as a pad's cancel does, and the pause
    /// menu waits for the next press.
    /// </summary>
    private static bool IsAnsweredByBack(GameInputService input) =>
        input.KeyboardBackPressedThisFrame && PrestigeManager.instance.IsAsking;

    /// <summary>
    /// Saves what the game holds as the host closes, for the frames that ran after the save on quitting, or after the
    /// last save at all, may have paid for ore.
    /// </summary>
    private void SaveBeforeQuitting()
    {
        if (IsWorthSaving)
            SaveSystem.TrySaveChanges();
    }

    /// <summary>
    /// Saves as the player asks to close. When the save fails, the game stays open and asks whether to try again,
    /// for quitting then would lose everything since the last save.
    /// </summary>
    private bool SaveToQuit()
    {
        if (!IsWorthSaving || SaveSystem.TrySave())
            return true;

        if (CanPresentPauseMenu)
            OpenPauseMenu();
        quitUnsavedPanel.Open();
        return false;
    }

    private void OnSyncStateChanged(SaveSyncManager.SyncState state) => RefreshContinueButton(IsSaveSettled);

    /// <summary>Says on the title when the save was mended from its backup, or will not be loaded at all.</summary>
    private void ShowSaveNotice(SaveSystem.Condition condition)
    {
        var notice = condition switch
        {
            SaveSystem.Condition.Recovered => "Menu.SaveRecovered",
            SaveSystem.Condition.Missing => "Menu.SaveMissing",
            SaveSystem.Condition.Newer => "Menu.SaveFromNewerVersion",
            _ => null,
        };
        // A save that is kept, and a game that can go on, are a caution and not a failure.
        if (notice is not null)
            ShowFailure(notice, Palette.Amber);
        else if (saveNotice is not null && failureText.Object.ActiveSelf)
            failureText.Object.SetActive(false);
        saveNotice = notice;
    }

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
        var condition = isPauseMenuActive || !IsOnTitle ? SaveSystem.Condition.Sound : SaveSystem.InspectSave();
        var isOffered = isPauseMenuActive
            || (offersSave && condition != SaveSystem.Condition.Newer && SaveSystem.SaveFileExists());
        continueButton.SetActive(isOffered);

        // A game begun over the save of a newer version could never be saved.
        newGameButton.SetActive(isPauseMenuActive || condition != SaveSystem.Condition.Newer);
        newGameLook.Restyle(isOffered ? ControlStyle.Normal : ControlStyle.Primary);
        if (IsOnTitle)
            ShowSaveNotice(condition);
    }

    private void ShowFailure(string key, Color? color = null)
    {
        saveNotice = null;
        failureText.Color = color ?? Palette.Danger;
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
