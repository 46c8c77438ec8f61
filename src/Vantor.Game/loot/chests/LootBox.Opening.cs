/*
 * Runs an opening as a routine that moves the phase from FetchingNextBoxes, when old cards or a
 * wrong number of chests must go first, through Opening to CardsOnShow. The phase gates input and
 * tells the cards whether they can be inspected; Enter changes it and refreshes the button and
 * labels. Keys are spent only after the animation, or earlier if SaveOrders runs meanwhile.
 */
namespace Vantor.Game;

public sealed partial class LootBox
{
    public required MultiboxManager multibox;
    public required Button openLootBoxButton;
    public required Label openLabel;
    public required Label hintLabel;

    private Phase phase;

    private enum Phase { Waiting, Opening, CardsOnShow, FetchingNextBoxes }

    public bool isOpeningBox => phase == Phase.Opening;
    public bool isDisplayingLoot => phase == Phase.CardsOnShow;
    public bool waitingToOpenNewLootBox => phase == Phase.FetchingNextBoxes;

    private bool IsReady => Stats.playerTotalKeyCount > 0 && !isOpeningBox && !waitingToOpenNewLootBox;

    /// <summary>
    /// At least 1 even without keys, so that a chest still stands on show; IsReady is what stops it
    /// from being opened.
    /// </summary>
    public static int LootboxesToOpen() => Math.Max(1, Math.Min(Stats.lootboxOpenAmount, Stats.playerTotalKeyCount));

    public bool CanOpenLootbox() => IsReady && !GameManager.instance.BlocksGameplayThisFrame;

    public void HandleOpenLootbox()
    {
        if (CanOpenLootbox())
            StartRoutine(OpenLootBox());
    }

    /// <summary>A look at the tab brings fresh chests, unless some are being opened.</summary>
    public void HandleLootboxIntro()
    {
        if (!isOpeningBox && !waitingToOpenNewLootBox)
        {
            phase = Phase.Waiting;
            multibox.NewLootBoxIntro(LootboxesToOpen());
        }

        SetLootBoxButtonEnabled();
    }

    protected override void OnStart() => Stats.OnKeyAmountChanged += SetLootBoxButtonEnabled;

    protected override void OnUpdate()
    {
        if (GameInputService.Instance.WestPressedThisFrame && TabManager.instance.IsShowing(HomeTab.Lootbox))
            HandleOpenLootbox();
    }

    private IEnumerator<Wait> OpenLootBox()
    {
        Log.Info("openlootbox in lootbox");
        // Read once, so that the chests, the draw and the payment agree even if the key count
        // changes during a wait.
        var boxes = LootboxesToOpen();
        if (isDisplayingLoot || !multibox.ShowsChestsFor(boxes))
        {
            Enter(Phase.FetchingNextBoxes);
            yield return Wait.For(multibox.LootExitsScreenAnimation());
            multibox.NewLootBoxIntro(boxes);
        }

        Enter(Phase.Opening);
        // Set before the draw queues its orders, so that a save during the animation charges for
        // them; PayForOpenedBoxes then clears it, and the call after the animation does nothing.
        unpaidBoxes = boxes;
        AchievementsCatalog.LootAchievement.Report();
        // The draw reads the unlocks and highest rarities set here.
        UpdateLootAvailability();
        DrawRandomLoot(boxes);
        PlinkoManager.instance.RunShipUpgradesIfThereAreAny();
        yield return Wait.For(multibox.OpenLootBoxAnimation(lootInfoHolders));
        // Paying comes first because Enter works out the button and labels from the keys left.
        PayForOpenedBoxes();
        Enter(Phase.CardsOnShow);
    }

    private void Enter(Phase next)
    {
        phase = next;
        SetLootBoxButtonEnabled();
    }

    private void SetLootBoxButtonEnabled()
    {
        openLootBoxButton.Interactable = IsReady;
        ButtonSelectorManager.instance.SetHomeNavigationForSectorSelectorUnlockState();
        var boxes = LootboxesToOpen();
        openLabel.Localise("Loot", boxes > 1 ? "Loot.OpenSeveral" : "Loot.Open", boxes);

        // Ship cards act at once; only a card on show that the refinery has yet to carry out earns the hint.
        var hasOrders = isDisplayingLoot && upgradeOrders.Count > 0
            && lootInfoHolders.Exists(static card => !card.isShipUpgrade);
        hintLabel.Object.SetActive(hasOrders || Stats.playerTotalKeyCount == 0);
        hintLabel.Localise("Loot", hasOrders ? "Loot.OrdersWaiting" : "Loot.NoKeys");
    }
}
