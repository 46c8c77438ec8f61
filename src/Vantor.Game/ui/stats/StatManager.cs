namespace Vantor.Game;

/// <summary>Fills the stats page's tiles and turns its pages, by its arrows or by a pad's stick.</summary>
public sealed class StatManager : Component
{
    /// <summary>Far enough apart that the widest screen never shows two pages at rest.</summary>
    public const float PageSpacing = 2800;

    private const float MoveSeconds = 0.15f;

    public static StatManager instance = null!;

    public required StatPanel[] statPanels;
    public required RectTransform rect;
    public required Button leftButton;
    public required Button rightButton;

    /// <summary>A lamp for each page; the current one is lit.</summary>
    public required Image[] pageLamps;

    public bool isViewingStats;
    public float stickThreshold = 0.5f;

    private Dictionary<StatType, StatPanel> panels = [];
    private bool isMoving;
    private int lastStickDirection;

    public int pos { get; private set; }

    public void UpdateAllStats()
    {
        foreach (var panel in statPanels)
            panel.UpdateStat();
    }

    public void UpdateCreditsText() => panels[StatType.TotalCredits].UpdateStat();

    public void UpdateOreProcessedText() => panels[StatType.TotalOreCollected].UpdateStat();

    public void LeftArrow() => Turn(-1);

    public void RightArrow() => Turn(1);

    protected override void OnCreate()
    {
        instance = this;
        panels = statPanels.ToDictionary(panel => panel.statType);
        ShowPlace();
    }

    protected override void OnStart()
    {
        GameStats.instance.OnCreditsAmountChanged += _ => UpdateCreditsText();

        // Figures are grouped, and a lock is named, in the language of the moment.
        Localisation.LocaleChanged += _ => UpdateAllStats();
    }

    protected override void OnUpdate()
    {
        if (!TabManager.instance.IsShowing(HomeTab.Stats) || !ControllerManager.instance.isUsingController
            || SelectionScopeManager.HasActiveScope || MainMenu.instance.isPauseMenuActive)
            return;

        var input = GameInputService.Instance;
        if (input.NorthPressedThisFrame || input.WestPressedThisFrame)
            SetViewing(!isViewingStats);
        else if (input.CancelPressedThisFrame)
            SetViewing(false);

        var stick = input.ControllerHorizontal;
        var direction = MathF.Abs(stick) > stickThreshold ? MathF.Sign(stick) : 0;
        if (isViewingStats && direction != 0 && direction != lastStickDirection)
            (direction < 0 ? leftButton : rightButton).Click();
        lastStickDirection = direction;
    }

    private void SetViewing(bool isViewing)
    {
        isViewingStats = isViewing;
        if (isViewing)
            ButtonSelectorManager.instance.SetNullFB();
        else
            ButtonSelectorManager.instance.SetHomeFB();
    }

    private void Turn(int step)
    {
        if (isMoving || pos + step < 0 || pos + step >= pageLamps.Length)
            return;

        pos += step;
        isMoving = true;
        rect.TweenAnchoredPosition(rect.AnchoredPosition with { X = -pos * PageSpacing }, MoveSeconds)
            .OnComplete(() => isMoving = false);
        ShowPlace();
    }

    private void ShowPlace()
    {
        for (var page = 0; page < pageLamps.Length; page++)
        {
            pageLamps[page].Color = page == pos ? Palette.Cyan : Palette.PanelEdge;
            pageLamps[page].RectTransform.Width = page == pos ? 72 : 32;
        }

        // Faded rather than disabled, so that the focus can stay on an arrow at the last page.
        leftButton.Object.Require<CanvasGroup>().Alpha = pos > 0 ? 1 : 0.35f;
        rightButton.Object.Require<CanvasGroup>().Alpha = pos < pageLamps.Length - 1 ? 1 : 0.35f;
    }
}
