using static Vantor.Game.MenuButtonNavigation;

namespace Vantor.Game;

public sealed partial class ButtonSelectorManager
{
    public Button? beginProcFB;
    public Button? processingTB;
    public Button? skilltreeTB;
    public Button? lootboxTB;
    public Button? artifactsTB;
    public Button? statsTB;
    public Button? SectorSelectorArrow;
    public Button? NewExpeditionButton;

    private static bool HasBegunProcessing => GameStats.instance.hasBeginProccessingButtonBeenPressed;

    private Button?[] TabButtons => [processingTB, skilltreeTB, lootboxTB, artifactsTB, statsTB];

    private Button? CurrentTabButton => processingTB;

    public void SetHomeFB()
    {
        if (!ScopeTakesFocus())
            Select(HasBegunProcessing ? CurrentTabButton : beginProcFB);
    }

    public void SetProcTabToRedOnEnable()
    {
        if (GameInputService.Instance.CurrentMode == ShipControlMode.Controller)
            processingTB?.Object.Get<ButtonFeedback>()?.setBorderToRedOnEnable = true;
    }

    public void UpdateTabNavigation()
    {
        if (State != GameManager.GameState.Home || !HasBegunProcessing)
            return;

        var tabs = VisibleTabs();
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Navigation = tabs[i].Navigation with
            {
                Mode = NavigationMode.Explicit,
                Left = tabs.ElementAtOrDefault(i - 1),
                Right = tabs.ElementAtOrDefault(i + 1),
            };
        }

        SetHomeNavigationForSectorSelectorUnlockState();
    }

    public void SetHomeNavigationForSectorSelectorUnlockState()
    {
        var arrow = GameStats.instance.highestSectorCheckpoint > 0 ? SectorSelectorArrow : null;
        foreach (var tab in TabButtons)
            tab?.Navigation = tab.Navigation with { Mode = NavigationMode.Explicit, Down = arrow ?? NewExpeditionButton };
        Link(NewExpeditionButton, up: arrow ?? processingTB, down: null);
    }

    private List<Button> VisibleTabs() => [.. TabButtons.OfType<Button>().Where(tab => tab.Object.IsActive)];

    private void HandleControllerTabNavigation()
    {
        var input = GameInputService.Instance;
        var step = input.NextTabPressedThisFrame ? 1 : input.PreviousTabPressedThisFrame ? -1 : 0;
        if (step == 0 || input.CurrentMode != ShipControlMode.Controller || SelectionScopeManager.HasActiveScope)
            return;
        if (State != GameManager.GameState.Home || !HasBegunProcessing)
            return;

        var tabs = VisibleTabs();
        var current = tabs.IndexOf(CurrentTabButton!);
        if (current < 0 || tabs.ElementAtOrDefault(current + step) is not { } target)
            return;

        target.Click();
        Select(target);
    }
}
