namespace Vantor.Game;

/// <summary>Owns the upgrade tree, bought with credits, and the prestige tree, bought with essence.</summary>
public sealed partial class UpgradeTreeManager : Component
{
    public static UpgradeTreeManager instance = null!;

    /// <summary>The widgets in the order of their ids, so the root comes first.</summary>
    public required List<UpgradeNodeUI> nodeUIs;

    public required List<UpgradeNodeUI> prestigeNodeUIs;

    /// <summary>Stands on the upgrade tree's panel, but belongs to neither list.</summary>
    public required UpgradeNodeUI prestigeButton;

    public required DragPan dragPan;
    public required DragPan prestigeDragPan;
    public required UpgradeTreeVisualiser upgradeTreeVisualiser;
    public required UpgradeHighlight highlight;
    public required UpgradeBursts bursts;
    public float delayBetweenUpgradeIntros;
    public bool playPrestigeIntroAnimation;

    private readonly HashSet<UpgradeNodeUI> pendingChildUnlocks = [];
    private bool hasCurrencyChanged;

    public UpgradeNodeUI rootUpgrade => nodeUIs[0];
    public UpgradeNodeUI rootPrestigeUpgrade => prestigeNodeUIs[0];
    public bool isUpgradeTreeActive => dragPan.Object.ActiveSelf;
    public bool isPrestigeUpgradeTreeActive => prestigeDragPan.Object.ActiveSelf;
    public bool HasPendingChildUnlocks => pendingChildUnlocks.Count > 0;

    /// <summary>While the automatic buyer runs, the player's clicks and taps are ignored.</summary>
    public bool IsDebugUpgradeSequenceActive { get; private set; }

    /// <summary>The pan and zoom of the tree that is on the screen, if one is.</summary>
    public DragPan? ShownPan => isPrestigeUpgradeTreeActive ? prestigeDragPan : isUpgradeTreeActive ? dragPan : null;

    public bool CanPurchaseNode(UpgradeNodeUI? nodeUI) =>
        nodeUI is not null && !GameManager.instance.BlocksGameplayThisFrame && !GameManager.IsBetweenScreens;

    public bool CanUpgrade(UpgradeNodeUI nodeUI) => CanPurchaseNode(nodeUI) && nodeUI.IsAffordable;

    /// <summary>
    /// Whether a level of such a node of the upgrade tree is owned. What a bought level holds outside the saved stats
    /// is asked of the tree so, since a save, a new game and a prestige set the levels without buying them.
    /// </summary>
    public bool Owns(Func<UpgradeDefinition, bool> isSuch)
    {
        // Every hit may ask, so the widgets are walked without a query.
        foreach (var widget in nodeUIs)
        {
            if (widget.upgradeNode.level > 0 && isSuch(widget.upgradeNode.upgradeDefinition))
                return true;
        }

        return false;
    }

    public bool TryUpgrade(UpgradeNodeUI nodeUI)
    {
        var node = nodeUI.upgradeNode;
        if (!CanUpgrade(nodeUI))
        {
            DebugLogManager.Log(DebugLogManager.DebugCategory.Upgrades, $"{node.upgradeName} cannot be upgraded.");
            return false;
        }

        if (nodeUI.isPrestigeUpgrade)
            GameStats.instance.AddToEssenceCount((int)-node.CurrentCost);
        else
            GameStats.instance.AddCredits(-node.CurrentCost);
        node.Upgrade();

        var audio = AudioManager.instance;
        audio.PlayClip(nodeUI.isPrestigeUpgrade ? audio.prestigeUpgrade : audio.upgradeClicked, AudioChannel.SFX);
        UnlockChildrenOfPurchasedNode(nodeUI);
        upgradeTreeVisualiser.DrawConnections();
        return true;
    }

    /// <summary>Answers the very first essence; a player who has never prestiged is also led to the button.</summary>
    public void UnlockPrestigeButton()
    {
        prestigeButton.upgradeNode.isUnlocked = true;
        if (GameStats.instance.hasPrestiged)
            return;
        playPrestigeIntroAnimation = true;
        TabManager.instance.upgradeTreeNotificationButton.SetActive(true);
    }

    /// <summary>Gives back the effects of the bought prestige nodes that a full reset wipes with the stats.</summary>
    public void ReapplyPrestigeEffects()
    {
        foreach (var node in prestigeNodeUIs.Select(widget => widget.upgradeNode))
        {
            for (var level = 0; level < node.level; level++)
                node.upgradeDefinition.ApplyAfterReset();
        }
    }

    public void RefreshAllUpgradeUIs()
    {
        Refresh(prestigeButton);
        RefreshTree(nodeUIs);
    }

    public void RefreshAllPrestigeUpgradeUIs() => RefreshTree(prestigeNodeUIs);

    /// <summary>Asked to show the panel again with <paramref name="repostion"/>, it brings the view home.</summary>
    public void ToggleUpgradeTreePanel(bool state, bool repostion)
    {
        if (isUpgradeTreeActive && state && repostion)
            dragPan.ResetPosition();
        ShowPanel(dragPan, state);
        if (state && playPrestigeIntroAnimation)
        {
            playPrestigeIntroAnimation = false;
            After(Wait.NextFrame, prestigeButton.Celebrate);
        }
    }

    public void TogglePrestigeUpgradeTreePanel(bool state)
    {
        prestigeDragPan.ResetPosition();
        ShowPanel(prestigeDragPan, state);
    }

    public void SetDebugUpgradeSequenceActive(bool isActive)
    {
        IsDebugUpgradeSequenceActive = isActive;
        ClearSelectedMobileUpgrade();
    }

    protected override void OnCreate()
    {
        instance = this;
        ResetNodes();
        mobileUpgradeButton.Clicked += PurchaseSelectedMobileUpgrade;
        GameStats.instance.OnCreditsAmountChanged += _ => hasCurrencyChanged = true;
        GameStats.instance.OnEssenceAmountChanged += () => hasCurrencyChanged = true;
    }

    protected override void OnUpdate()
    {
        if (ShownPan is { } pan)
        {
            HandleControllerInput(pan);
            DismissMobileSelectionOnOutsidePress();
        }

        RefreshMobileUpgradeButtonVisibility();
        RefreshMobileTutorialInfoVisibility();
    }

    // The refinery pays many times a frame, so the nodes look once a frame at most, and only while they are seen.
    protected override void OnLateUpdate()
    {
        if (!hasCurrencyChanged || ShownPan is null)
            return;
        hasCurrencyChanged = false;
        prestigeButton.UpdateAvailability();
        foreach (var widget in isPrestigeUpgradeTreeActive ? prestigeNodeUIs : nodeUIs)
            widget.UpdateAvailability();
        highlight.tooltip.RefreshCost();
    }

    private static void Refresh(UpgradeNodeUI widget)
    {
        widget.RefreshUI();
        widget.SetInteractable(widget.upgradeNode.isUnlocked);
    }

    private void RefreshTree(List<UpgradeNodeUI> widgets)
    {
        widgets.ForEach(Refresh);
        upgradeTreeVisualiser.DrawConnections();
    }

    private void ShowPanel(DragPan panel, bool isShown)
    {
        if (panel.Object.ActiveSelf && !isShown)
            LeaveControllerNavigation();
        panel.Object.SetActive(isShown);
        hasCurrencyChanged = true;
        ClearSelectedMobileUpgrade();
        RefreshMobileTutorialInfoVisibility();
    }

    private void UnlockChildrenOfPurchasedNode(UpgradeNodeUI parent)
    {
        foreach (var (place, child) in parent.children.Where(child => !child.upgradeNode.isUnlocked).ToList().Index())
        {
            if (pendingChildUnlocks.Add(child))
                After(Wait.Seconds(delayBetweenUpgradeIntros * place), () => Reveal(child));
        }
    }

    private void Reveal(UpgradeNodeUI child)
    {
        pendingChildUnlocks.Remove(child);
        child.upgradeNode.isUnlocked = true;
        Refresh(child);
        child.PlayReveal();
        upgradeTreeVisualiser.DrawConnections();
    }
}
