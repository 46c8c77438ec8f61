/*
 * Turns clicks, taps and hovering on a node into purchases and feedback. A click goes through
 * OnUpgradeClicked, which on mobile only selects the node and otherwise calls TryPurchaseUpgrade;
 * that leaves the purchase itself to the tree manager and then redraws, sounds and animates the
 * result. The prestige button takes its own path and asks for a confirmation. Hovering lives in
 * the tree's shared highlight, not in the node, so at most one node has it at a time.
 */
namespace Vantor.Game;

/// <summary>One node on the screen. It has no work of its own each frame, and shares the trees' one tooltip.</summary>
public sealed class UpgradeNodeUI : UiComponent, IHoverHandler, IClickHandler
{
    public required UpgradeNode upgradeNode;
    public required UpgradePlan plan;
    public required UpgradeNodeFace face;
    public bool isPrestigeUpgrade;
    public bool isPrestigeButton;

    /// <summary>The nodes that are revealed when this one is bought.</summary>
    public List<UpgradeNodeUI> children = [];

    /// <summary>Raised by a click or a tap, whether or not it buys anything.</summary>
    public event Action? UpgradePressed;

    public int upgradeID => upgradeNode.upgradeNodeID;
    public bool isHovering => Tree.highlight.Target == this;

    /// <summary>What the player has of the currency that this node is bought with.</summary>
    public long Funds =>
        isPrestigeUpgrade ? GameStats.instance.totalEssenceCount : GameStats.instance.playerCreditsAmount;

    /// <summary>Whether there is a level left, and the player can pay for it.</summary>
    public bool IsAffordable => upgradeNode.CanUpgrade() && Funds >= upgradeNode.CurrentCost
        && (!isPrestigeButton || GameStats.instance.totalEssenceCount > 0);

    /// <summary>The colour of the outline and of the price.</summary>
    public Color StateColor =>
        upgradeNode.IsMaxLevel ? ReferenceManager.instance.ucMaxLevel
        : !IsAffordable ? ReferenceManager.instance.ucNoMoney
        : isPrestigeUpgrade ? ReferenceManager.instance.ucPrestige
        : ReferenceManager.instance.ucPurchase;

    private static UpgradeTreeManager Tree => UpgradeTreeManager.instance;

    public void RefreshUI()
    {
        face.Show(upgradeNode, IsAffordable, StateColor);
        if (isHovering)
            Tree.highlight.tooltip.Refresh();
    }

    /// <summary>
    /// Cheap enough to call whenever funds change: it redraws only when affordability differs from
    /// what the face last drew. Hidden nodes are skipped and keep their old face until a later
    /// refresh.
    /// </summary>
    public void UpdateAvailability()
    {
        if (Object.IsActive && IsAffordable != face.IsLit)
            RefreshUI();
    }

    /// <summary>Shows or hides the node.</summary>
    public void SetInteractable(bool state) => Object.SetActive(state);

    public void OnUpgradeClicked()
    {
        if (Tree.IsDebugUpgradeSequenceActive || !Tree.CanPurchaseNode(this)
            || Tree.IsMobilePinchBlockingUpgradeInteraction())
            return;

        if (UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow())
        {
            Tree.SelectMobileUpgrade(this);
            return;
        }

        // Raised before the purchase is tried, so that listeners such as the tutorial arrow also
        // hear a press that buys nothing.
        UpgradePressed?.Invoke();
        // A node at its highest level stays still, since nothing was refused for want of money.
        if (!TryPurchaseUpgrade() && !upgradeNode.IsMaxLevel)
            face.Refuse();
    }

    /// <summary>
    /// True when a level was bought or, for the prestige button, when the prestige was asked for.
    /// </summary>
    public bool TryPurchaseUpgrade()
    {
        if (isPrestigeButton)
            return TryAskForPrestige();
        if (!Tree.CanPurchaseNode(this) || !Tree.TryUpgrade(this))
            return false;

        // The face and tooltip must show the new level and price before the animations below draw
        // the eye to them.
        RefreshUI();
        if (isHovering)
            Tree.highlight.tooltip.Bump();
        if (upgradeNode.IsMaxLevel)
        {
            var audio = AudioManager.instance;
            audio.PlayClip(isPrestigeUpgrade ? audio.prestigeUpgradeMaxed : audio.upgradeMaxed, AudioChannel.SFX);
            Celebrate();
        }
        else
        {
            face.Punch();
        }

        return true;
    }

    public void PlayReveal()
    {
        face.PopIn();
        Tree.bursts.Pop(this);
        AudioManager.instance.PlayClip(AudioManager.instance.upgradeUnlocked, AudioChannel.SFX);
    }

    public void Celebrate()
    {
        face.Punch();
        Tree.bursts.Celebrate(this);
    }

    /// <summary>
    /// The mobile branch of OnUpgradeClicked returns before it raises the event, so a selection
    /// raises it here.
    /// </summary>
    public void ShowMobileSelection()
    {
        UpgradePressed?.Invoke();
        BeginHover();
    }

    public void BeginHover() => Tree.highlight.Show(this);

    public void EndHover()
    {
        // The highlight may already have moved to another node, and hiding it then would take it
        // from that one.
        if (isHovering)
            Tree.highlight.Hide();
    }

    /// <summary>
    /// Ignored in the mobile flow and during controller navigation, where a resting pointer would
    /// pull the highlight away from the chosen node.
    /// </summary>
    void IHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        if (!UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow() && !Tree.controllerNavigation)
            BeginHover();
    }

    void IHoverHandler.OnPointerExit(PointerEvent pointer)
    {
        if (!UpgradeTreeManager.ShouldUseMobileUpgradePurchaseFlow() && !Tree.controllerNavigation)
            EndHover();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => OnUpgradeClicked();

    /// <summary>
    /// Bypasses TryUpgrade and applies the definition directly, so the redraw and the celebration
    /// at the highest level do not follow.
    /// </summary>
    private bool TryAskForPrestige()
    {
        if (!Tree.CanUpgrade(this))
            return false;
        face.Punch();
        upgradeNode.upgradeDefinition.Apply();
        AudioManager.instance.PlayClip(AudioManager.instance.prestigeButton, AudioChannel.SFX);
        ControllerInspection.Leave();
        return true;
    }
}
