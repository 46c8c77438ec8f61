namespace Vantor.Game;

/// <summary>The title screen and the pause menu, with their confirmations.</summary>
public static class MenuScene
{
    private const string Table = "Menu";
    private const float ButtonWidth = 480;
    private const float ButtonHeight = 80;

    private static MainMenu Menu => MainMenu.instance;

    public static void Build(SceneObject root)
    {
        var settings = root.GetInChildren<SettingsRuntime>()!;
        var canvas = root.AddCanvas("Menu", SortOrders.Menu);
        var title = canvas.AddBox("Title").Stretch();
        var intro = TitleCard.Add(title);
        var backing = AddPauseBacking(canvas);
        var column = canvas.AddBox("Buttons").Sized(ButtonWidth, 400)
            .Column(24, align: Anchor.Top).PivotAt(Anchor.Top).Hidden();

        var resume = AddEntry(column, "Menu.Continue", "play", () => Menu.ContinueGame(), ControlStyle.Primary);
        var newGame = AddEntry(column, "Menu.NewGame", "ship", () => Menu.NewGame(newGameConfirmed: false));
        var options = AddEntry(column, "Menu.Settings", "settings", () => Menu.Settings());
        var toTitle = AddEntry(column, "Menu.MainMenu", "home", () => Menu.ReturnToMainMenu()).Hidden();
        var focus = root.GetInChildren<ButtonSelectorManager>()!;
        focus.menuColumn = [resume, newGame, options, toTitle];

        var corner = root.AddCanvas("Pause button", SortOrders.Prompts + 5);
        var dialogs = root.AddCanvas("Menu dialogs", SortOrders.MenuDialogs);
        var quitUnsaved = AddQuestion(dialogs, "Menu.QuitUnsaved", () => Menu.QuitWithoutSaving());
        quitUnsaved.No.Label.Localise(Table, "Menu.QuitUnsaved.Retry");
        quitUnsaved.No.OnClick(() => Menu.QuitGame());
        var storageProblem = AddQuestion(dialogs, "Menu.StorageProblem", () => Menu.QuitWithoutSaving());
        storageProblem.No.Label.Localise(Table, "Menu.StorageProblem.Play");
        AddStorageNotice(root);
        canvas.Add(new MainMenu
        {
            settingsRuntime = settings,
            applicationPause = canvas.Add(new ApplicationPauseController
            {
                settingsRuntime = settings,
                interactionGroup = root.Add(new CanvasGroup()),
            }),
            buttons = canvas.Add(new MenuColumn { column = column }),
            continueButton = resume.Object,
            newGameButton = newGame.Object,
            newGameLook = newGame.Object.Require<ControlLook>(),
            mainMenuButton = toTitle.Object,
            titleLogo = title.Object,
            titleIntro = intro,
            titleScenery = TitleRocksScene.Find(root),
            pauseMenuBacking = backing,
            pauseButton = AddCornerButton(corner, "pause").Hidden().Object,
            failureText = AddFailureText(canvas),
            settingsPanel = SettingsPanelScene.Add(dialogs, settings, focus),
            confirmNewGamePanel = AddQuestion(
                dialogs, "Menu.ConfirmNewGame", () => Menu.NewGame(newGameConfirmed: true)).Popup,
            confirmQuitPanel = AddQuestion(dialogs, "Menu.ConfirmQuit", () => Menu.QuitGame()).Popup,
            quitUnsavedPanel = quitUnsaved.Popup,
            storageProblemPanel = storageProblem.Popup,
            storageProblemText = storageProblem.Question,
            menuPos = new Vector2(0, -70),
            pausePos = new Vector2(0, 130),
        });
    }

    private static ButtonParts AddEntry(
        RectTransform column, string key, string icon, Action action, ControlStyle? style = null)
    {
        var button = column.AddButton((Table, key), style, icon).Sized(ButtonWidth, ButtonHeight).OnClick(action);
        button.Label.Stretch(new Insets(72, 4)).FontSize = 32;
        return button.With(new CanvasGroup());
    }

    private static ConfirmationParts AddQuestion(Canvas dialogs, string key, Action agree)
    {
        var question = dialogs.AddConfirmation(
            (Table, $"{key}.Title"), (Table, $"{key}.Text"), (Table, $"{key}.Yes"), ControlStyle.Danger, Palette.Amber);
        question.Yes.OnClick(agree);
        return question;
    }

    private static SceneObject AddPauseBacking(Canvas canvas)
    {
        // Dark enough that the headline of a screen paused beneath, the end of a run's say, does not show through.
        var backing = canvas.AddDimmer(0.93f).Named("Pause").Hidden();
        backing.AddGlow(Palette.PanelEdge.WithAlpha(0.7f), 1500, 1300);
        var heading = backing.AddHeading((Table, "Menu.Paused"), 96).Sized(1100, 136).At(0, 290);
        heading.LetterSpacing = 0.16f;
        backing.AddDivider(Palette.Cyan).Sized(900, 3).At(0, 200);
        backing.AddImage("Gem", Palette.Cyan, new ImageShape(10, Corners.All, Glow: 12)).Sized(20).At(0, 200);
        AddCornerButton(backing, "play");
        return backing.Object;
    }

    private static ButtonParts AddCornerButton(IHasRect screen, string icon)
    {
        var button = screen.AddIconButton(icon).At(Anchor.TopRight, -Metrics.Margin, -24).PivotAt(Anchor.Center);
        button.Button.Navigation = Navigation.None;
        return button.OnClick(() => Menu.SettingsButton());
    }

    /// <summary>
    /// Adds the notice that saves or settings are failing. It stands in the bottom right column, above the corner from
    /// which an expedition starts and above the abort button, so that it keeps clear of the instruments and of the
    /// middle; beside an open dialog it narrows to the room that the dialog leaves. In flight it shrinks to its heading
    /// and stands beneath the sector's readouts, where it hides none of the field that the ship flies through.
    /// </summary>
    private static void AddStorageNotice(SceneObject root)
    {
        const float Width = BeginExpeditionScene.CornerWidth - Metrics.Margin;
        const float Lift = 272;
        const float IconSize = 32;
        const float IconGap = 12;
        var padding = new Insets(20, 12, 20, 16);

        // As much as a 16:9 screen leaves beside the Settings screen, which then keeps its size and its place.
        const float NarrowestWidth = 336;

        // The longest heading, the German one of the settings, fits on one line of this width. The ore counts to the
        // left leave that much free on the narrowest screen, where it takes about a fiftieth of the screen.
        const float CompactWidth = 720;
        var layer = root.AddCanvas("Storage notice", SortOrders.StorageNotice).AddSafeArea();
        var plate = layer.AddTooltipPlate("Storage notice", Width, Palette.Amber);
        plate.At(Anchor.BottomRight, -Metrics.Margin, Lift);
        plate.Column(6, padding, Anchor.TopLeft, stretch: true);
        plate.Edge.Shape = plate.Edge.Shape with { Glow = 10 };
        var pop = plate.Add(
            new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.3f)], PlayOnEnable = true, RealTime = true });

        var header = plate.AddBox("Header").Sized(Width - 40, 40).Row(IconGap, align: Anchor.Left).FitHeight();
        header.AddIcon("warning", IconSize, Palette.Amber);
        var heading = header.AddParagraph("", Metrics.SmallText, Palette.Amber).Bolded()
            .Aligned(TextAlignment.Left).Flex();
        var divider = plate.AddDivider(Palette.Amber.WithAlpha(0.6f));
        var text = plate.AddParagraph("", Metrics.SmallText).Aligned(TextAlignment.Left);
        var beneathTheReadouts = -(MiningHudScene.ReadoutsDepth + Metrics.Gap);
        layer.Add(new StorageNotice
        {
            panel = plate.Fill,
            heading = heading,
            text = text,
            width = Width,
            narrowest = NarrowestWidth,
            details = [divider.Object, text.Object],
            fade = plate.Add(new CanvasGroup { Interactable = false, BlocksRaycasts = false }),
            pop = pop,
            wholePlace = (Anchor.BottomRight, new Vector2(-Metrics.Margin, Lift)),
            compactPlace = (Anchor.TopRight, new Vector2(-Metrics.Margin, beneathTheReadouts)),
            compactWidth = CompactWidth,
            compactFrame = padding.Left + padding.Right + IconSize + IconGap,
        });
    }

    private static Label AddFailureText(Canvas canvas) => canvas
        .AddLabel("", Metrics.BodyText, Palette.Danger).Bolded().Wrapped().Outlined().Named("Failure")
        .Sized(1300, 88).At(Anchor.Bottom, 0, 56).Hidden();
}
