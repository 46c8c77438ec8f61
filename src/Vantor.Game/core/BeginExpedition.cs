/*
 * Slides the Home panel in and out, steps through the starting sectors and launches the
 * expedition. The chosen sector is kept in GameStats, and the panel only reads it back for its
 * text. Setting off goes from BeginExpeditionMethod to the Depart routine, which covers the
 * screen, sends the panel away and has GameManager start the run. PrepareForMainMenu puts
 * everything back to hidden at once.
 */
namespace Vantor.Game;

/// <summary>The Home panel on which the player picks a starting sector and sets off.</summary>
public sealed class BeginExpedition : Component
{
    public static BeginExpedition instance = null!;

    public required RectTransform rectTransform;
    public required Label sectorText;
    public required FeedbackPlayer sectorTextMMFPlayer;
    public required SceneObject sectorSelectorHolder;

    /// <summary>Marks a checkpoint that the player has not tried yet.</summary>
    public required SceneObject sectorSelectorNotifcationObject;

    public float tweenDuration = 0.4f;
    /// <summary>
    /// Added to the resting height while hidden: a panel that rests at 100 waits at -200.
    /// </summary>
    public float _inactiveLocalYOffset = -300;

    /// <summary>
    /// The height at which the panel rests when shown, taken from the scene once in OnCreate.
    /// </summary>
    private float _activeLocalYPosition;
    private Routine? beginExpeditionRoutine;

    public bool isActive { get; private set; }

    public int CurrentSectorSelected => GameStats.instance.currentSectorSelected;

    public int MaxSelectableSector => GameStats.instance.highestSectorCheckpoint;

    /// <summary>
    /// The distance between two sectors on offer: with a step of 10, an arrow goes from 20 to 30 or
    /// to 10.
    /// </summary>
    private static int SectorStep => GameStats.instance.decileDefinition;

    public void BeginExpeditionMethod()
    {
        var game = GameManager.instance;
        var isSettledAtHome = game.gameState == GameManager.GameState.Home && !GameManager.IsBetweenScreens;
        if (game.BlocksGameplayThisFrame || !isSettledAtHome)
            return;
        UpgradeTreeManager.instance.ClearSelectedMobileUpgrade();
        // A second press while the departure is under way is ignored, since it would start the run
        // twice.
        if (beginExpeditionRoutine is not { IsRunning: true })
            beginExpeditionRoutine = StartRoutine(Depart());
    }

    public void IncreaseSector()
    {
        sectorSelectorNotifcationObject.SetActive(false);
        SelectSector(CurrentSectorSelected + SectorStep);
    }

    public void DecreaseSector() => SelectSector(CurrentSectorSelected - SectorStep);

    public void SelectedSectorToHighestSector()
    {
        sectorSelectorNotifcationObject.SetActive(false);
        SelectSector(MaxSelectableSector);
    }

    public bool ShouldSectorSelectorBeActive() => MaxSelectableSector > 0;

    public void ActiveState(bool state)
    {
        isActive = state;
        // An earlier slide may still be running, and would pull against the new one.
        rectTransform.KillTweens();
        var slide = rectTransform.TweenAnchoredPosition(Place(state), tweenDuration);
        if (state)
        {
            slide.WithEase(Ease.OutBack);
            // The panel has to be active before its slide can be seen, whereas on the way out it
            // is switched off only when the slide is complete.
            rectTransform.Object.SetActive(true);
            RefreshSectorSelector();
        }
        else
        {
            slide.WithEase(Ease.InBack).OnComplete(() => rectTransform.Object.SetActive(false));
        }
    }

    public void UpdateSectorText()
    {
        sectorText.Localise("Home", "Home.Sector", CurrentSectorSelected);
        sectorTextMMFPlayer.Play();
    }

    public void RefreshSectorSelector()
    {
        sectorSelectorHolder.SetActive(ShouldSectorSelectorBeActive());
        UpdateSectorText();
    }

    public void PrepareForMainMenu()
    {
        // Also stops a departure that is still waiting for its cover, which would otherwise start
        // a run from the main menu.
        StopAllRoutines();
        isActive = false;
        sectorSelectorNotifcationObject.SetActive(false);
        rectTransform.KillTweens();
        rectTransform.AnchoredPosition = Place(isShown: false);
        rectTransform.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        instance = this;
        // Must be read before PrepareForMainMenu moves the panel to its hidden place, or that
        // place would be taken for the resting one.
        _activeLocalYPosition = rectTransform.AnchoredPosition.Y;
        PrepareForMainMenu();
    }

    protected override void OnUpdate()
    {
        // The tab bar appears once the refinery's first start has played out.
        if (isActive && GameInputService.Instance.StartExpeditionPressedThisFrame
            && TabManager.instance.rect.Object.IsActive && !SelectionScopeManager.HasActiveScope)
            BeginExpeditionMethod();
    }

    /// <summary>
    /// Changes only the height and keeps the current horizontal position.
    /// </summary>
    private Vector2 Place(bool isShown) =>
        rectTransform.AnchoredPosition with { Y = _activeLocalYPosition + (isShown ? 0 : _inactiveLocalYOffset) };

    private void SelectSector(int sector)
    {
        // The key that sets off also presses whichever arrow was used last.
        if (GameInputService.Instance.StartExpeditionPressedThisFrame)
            return;

        // The sector is handed over unchecked by this panel, and the text then shows what
        // GameStats holds, not the number asked for.
        GameStats.instance.SelectStartingSector(sector);
        UpdateSectorText();
    }

    /// <summary>
    /// The run is set up only after the wait for the cover, so that the player does not see Home
    /// change into the sector.
    /// </summary>
    private IEnumerator<Wait> Depart()
    {
        yield return TransitionManager.instance.Cover("Trans.NewExped");
        ActiveState(false);
        GameManager.instance.InitialiseNewRun();
    }
}
