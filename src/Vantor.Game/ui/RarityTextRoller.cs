/*
 * Plays the rarity reel of a warp as one timed routine: the black bar unfolds, random rarities
 * flip past ever more slowly, and the last roll shows the real result. Both ways to start run the
 * same routine and differ only in the action that makes the final stop, either on the current
 * sector's rarity or on the ending text. The bar and the text unfold by scaling in height. Clear
 * ends a roll at any point and hides the label and the bar.
 */
namespace Vantor.Game;

/// <summary>Flips through rarities like a slowing reel during a warp, and stops on the new sector's.</summary>
public sealed class RarityTextRoller : Component
{
    public static RarityTextRoller instance = null!;

    public required Label rarityText;
    public required Typewriter typewriter;
    public required FeedbackPlayer feedbackPlayer;
    public required RectTransform blackBarRect;

    /// <summary>The bar's edges and glow, which light up in the colour that the reel stops on.</summary>
    public required Graphic[] trimmings;

    /// <summary>One burst for each <see cref="SectorRarity"/>, in its order.</summary>
    public required ParticleSystem[] rarityParticleSystems;

    /// <summary>
    /// The rarities that the passing rolls are drawn from; the final stop does not look at it.
    /// </summary>
    public SectorRarity[] rarities = [];
    public float initialTime = 0.1f;
    public float maxTime = 0.5f;
    public int totalRolls = 10;
    public float showBlackBarPreDelay;
    /// <summary>
    /// Counted from the start of the routine, not from the moment the bar appears.
    /// </summary>
    public float startRollPreDelay;
    public float tweenDuration = 0.5f;

    private Routine? rollRoutine;

    public void StartRolling() => RestartRoutine(ref rollRoutine, Roll(StopOnSector));

    public void TIABStartRolling() => RestartRoutine(ref rollRoutine, Roll(StopOnTheEnd));

    public void HideText() => typewriter.Erase();

    public void ShowBlackBar()
    {
        blackBarRect.Object.SetActive(true);
        Unfold(blackBarRect, 0, 1, tweenDuration).WithEase(Ease.OutCubic);
    }

    public void HideBlackBar() => Unfold(blackBarRect, 1, 0, tweenDuration)
        .WithEase(Ease.InCubic)
        .OnComplete(() => blackBarRect.Object.SetActive(false));

    /// <summary>Leaves nothing of a roll for the next transition to show.</summary>
    public void Clear()
    {
        // The routine has to stop first, or it could switch the label and the bar back on.
        rollRoutine?.Stop();
        rarityText.Enabled = false;
        blackBarRect.KillTweens();
        blackBarRect.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        instance = this;
        Clear();
    }

    private static Tween Unfold(Transform target, float from, float to, float seconds)
    {
        // Ends an earlier unfolding of the same target, so that showing and hiding the bar do not
        // pull against each other.
        target.KillTweens();
        target.LocalScale = new Vector3(1, from, 1);
        return target.TweenScale(new Vector3(1, to, 1), seconds);
    }

    private IEnumerator<Wait> Roll(Action stop)
    {
        yield return Wait.Seconds(showBlackBarPreDelay);
        // Takes the last result's colour off the trimmings before the bar is seen.
        Tint(Palette.PanelEdge);
        ShowBlackBar();
        // Only the rest of the delay is left: with 0.5 for the bar and 1.5 for the roll, this
        // waits 1 second.
        yield return Wait.Seconds(startRollPreDelay - showBlackBarPreDelay);

        rarityText.Enabled = true;
        for (var roll = 1; roll <= totalRolls; roll++)
        {
            // The result takes the last of the totalRolls turns, so 10 rolls show 9 random names
            // and then the real one. A total of 0 never reaches the stop.
            if (roll == totalRolls)
                stop();
            else
                ShowAnyRarity();

            // Progress runs from 0 to 1 and the cubic curve slows the reel early: of 10 rolls with
            // the default times, the first takes 0.1 seconds, the fifth about 0.43 and the last
            // 0.5. The Max avoids a division by zero for a single roll.
            var progress = (roll - 1f) / Math.Max(1, totalRolls - 1);
            var seconds = Maths.Lerp(initialTime, maxTime, 1 - MathF.Pow(1 - progress, 3));
            Unfold(rarityText.Transform, 0, 1, seconds).WithEase(Ease.OutCubic);
            // Waits as long as the text takes to unfold, so each name stands at full height before
            // the next replaces it.
            yield return Wait.Seconds(seconds);
        }

        // The bonus sequence needs an exact match with the frequency, while the counter's own
        // feedback plays after every completed roll.
        if (GameStats.instance.bonusSectorProgressCounter == SectorManager.bonusSectorFrequency)
            SectorBonusCounterParent.instance.PlayBonusTransitionSequence();
        SectorBonusCounterParent.instance.PlayFeedbackOnTransitionUI();
    }

    private void ShowAnyRarity()
    {
        var name = LocalizationManager.LocaleRarityConverter(Rng.Looks.Pick(rarities));
        Show(name, Color.White, AudioManager.instance.counterRoll);
    }

    private void StopOnSector()
    {
        var rarity = SectorManager.instance.currentSectorRarity;
        StopOn(LocalizationManager.LocaleRarityConverter(rarity), rarity);
    }

    /// <summary>
    /// The ending borrows the legendary colour, sound and burst, and its text is lowered by the
    /// rules of the selected language.
    /// </summary>
    private void StopOnTheEnd() =>
        StopOn(Localisation.Selected.ToLower(Localisation.Get("Transitions", "Trans.TheEnd")), SectorRarity.Legendary);

    private void StopOn(string text, SectorRarity rarity)
    {
        var audio = AudioManager.instance;
        Show($"<bounce>{text}</bounce>", Palette.Of(rarity), rarity switch
        {
            SectorRarity.Rare => audio.counterRare,
            SectorRarity.Epic => audio.counterEpic,
            SectorRarity.Legendary => audio.counterLegendary,
            _ => audio.counterNormal,
        });
        Tint(Palette.Of(rarity));
        feedbackPlayer.Play();
        // Indexed by the rarity's number, so a missing or misplaced entry breaks the stop or plays
        // another rarity's burst.
        rarityParticleSystems[(int)rarity].Play();
    }

    private void Show(string text, Color color, SoundClip sound)
    {
        rarityText.Text = text;
        rarityText.Color = color;
        AudioManager.instance.PlayClip(sound, AudioChannel.SFX);
    }

    private void Tint(Color color)
    {
        // Each trimming keeps its own alpha, so tinting does not disturb how strongly it shows.
        foreach (var trimming in trimmings)
            trimming.Color = color.WithAlpha(trimming.Alpha);
    }
}
