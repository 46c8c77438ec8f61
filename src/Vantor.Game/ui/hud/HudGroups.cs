namespace Vantor.Game;

/// <summary>The pieces of the display during an expedition. The bonus counter also visits Home.</summary>
public sealed class MiningHud
{
    public required RectTransform root;

    /// <summary>The read-outs that flicker and go dark behind the end-of-run screen.</summary>
    public required CanvasGroup instruments;

    public required HullReadout hull;
    public required RectTransform fuelbarUI;
    public required RectTransform quotaUI;
    public required RectTransform bonusCounterUI;
    public required RectTransform sectorInfoUI;
    public required RectTransform sectorRarityUI;
    public required RectTransform nextSectorUI;
    public required RectTransform ammoSystem;
    public required RectTransform endRunButton;
}

/// <summary>The pieces of the display at Home and on the prestige screen.</summary>
public sealed class HomeHud
{
    public required RectTransform tabManagerUI;
    public required RectTransform creditsUI;
    public required Label creditsText;
    public required FeedbackPlayer creditsFeedbackPlayer;
    public required RectTransform beginExUI;
    public required RectTransform resetView;
    public required RectTransform plinkoRawImageObject;

    public required RectTransform keyUIModelObject;
    public required Label keyAmountTextLootboxTab;

    public required RectTransform essenceAmountObject;
    public required Label essenceAmountText;
    public required RectTransform continuePrestigeButtonObject;
}
