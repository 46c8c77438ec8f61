namespace Vantor.Game;

/// <summary>Stages an opening of one to six chests, from their drop to the flight of the cards.</summary>
public sealed class MultiboxManager : Component
{
    public required Chest[] chests;
    public required Vault vault;
    public required RectTransform cardHolder;
    public required Template<LootCard> cardTemplate;
    public required LootInspector inspector;

    /// <summary>One key for each chest, and the token in the key count from which they set out.</summary>
    public required Transform[] keys;

    public required Transform keyUIModelObject;

    /// <summary>Where the cards may lie: the page, less the key count in its corner and the hint at its foot.</summary>
    public required RectTransform cardRoom;

    public required RectTransform cardRoomCorner;
    public required RectTransform cardRoomFloor;

    /// <summary>For one box, two boxes and so on.</summary>
    public ChestLayout[] layouts = [];

    public float delayBetweenIntroTweens;
    public float keyFlightTime;
    public float openDuration;

    /// <summary>From one of a single box's cards to the next; more boxes take only a little longer in all.</summary>
    public float staggerTime;

    public float lootExitStaggerTime;
    public float lootLandingVolumeAddition;

    private readonly List<LootCard> cards = [];
    private int chestsShown;
    private int chestsLanded;
    private int cardsShown;

    public IEnumerable<LootCard> lootCards => cards.Take(cardsShown);

    private ChestLayout CurrentLayout => layouts[chestsShown - 1];

    /// <summary>Sounds of the vault are heard only while the player looks at it.</summary>
    public static void PlaySound(SoundClip sound, float volumeAddition = 0)
    {
        if (TabManager.instance.IsShowing(HomeTab.Lootbox))
            AudioManager.instance.PlayClip(sound, AudioChannel.SFX, volumeAddition);
    }

    public bool ShowsChestsFor(int boxes) => chestsShown == Math.Min(boxes, chests.Length);

    public void NewLootBoxIntro(int boxes)
    {
        ResetForNewGame();
        chestsShown = Math.Min(boxes, chests.Length);
        PlaySound(AudioManager.instance.lootboxIn);
        for (var i = 0; i < chestsShown; i++)
        {
            chests[i].Transform.LocalPosition = CurrentLayout.ChestPlace(i, chestsShown);
            chests[i].Transform.LocalScale = new Vector3(CurrentLayout.chestScale);
            chests[i].Drop(i * delayBetweenIntroTweens, OnChestLanded);
        }
    }

    /// <summary>Ends when the last card has landed.</summary>
    public IEnumerator<Wait> OpenLootBoxAnimation(List<LootInfoHolder> draw)
    {
        var shown = chests[..chestsShown];
        yield return Wait.Until(() => chestsLanded == chestsShown);
        yield return Wait.For(ThrowKeys());

        // The light that leaks out gives away the best card inside.
        var promise = Palette.Of(draw.Max(card => card.lootRarity));
        PlaySound(AudioManager.instance.lootboxRattle);
        vault.CloseIn(openDuration, promise);
        Array.ForEach(shown, chest => chest.Strain(openDuration, promise, brightness: 1 / MathF.Sqrt(chestsShown)));
        yield return Wait.Seconds(openDuration);

        PlaySound(AudioManager.instance.lootboxOpen);
        if (chestsShown > 1)
            PlaySound(AudioManager.instance.multiboxOpen);
        vault.Blaze();
        Array.ForEach(shown, chest => chest.Burst());
        yield return Wait.Seconds(0.1f + vault.HoldSeconds);

        LootExitsChestAnimation(draw);
        yield return Wait.Seconds(0.75f);
        vault.Dim();
        Array.ForEach(shown, chest => chest.Sink());
        yield return Wait.Until(() => lootCards.All(card => card.IsAtRest));
        if (chestsShown > 1)
            PlaySound(AudioManager.instance.multiboxLootLands);
    }

    public IEnumerator<Wait> LootExitsScreenAnimation()
    {
        for (var i = 0; i < cardsShown; i++)
            cards[i].Leave(i * lootExitStaggerTime / chestsShown);
        yield return Wait.Until(() => !lootCards.Any(card => card.Object.ActiveSelf));
    }

    public void ResetForNewGame()
    {
        chestsShown = chestsLanded = cardsShown = 0;
        Array.ForEach(chests, chest => chest.Hide());
        Array.ForEach(keys, key => key.Object.SetActive(false));
        cards.ForEach(card => card.Hide());
        vault.Rest();
    }

    private void OnChestLanded()
    {
        vault.Thud();
        if (++chestsLanded > 1)
            PlaySound(AudioManager.instance.multiboxLands);
    }

    private IEnumerator<Wait> ThrowKeys()
    {
        for (var t = 0f; t < 1; t += Time.Delta / keyFlightTime)
        {
            for (var i = 0; i < chestsShown; i++)
            {
                var keyhole = vault.OnCanvas(chests[i].Lock);
                var straight = Vector3.Lerp(keyUIModelObject.Position, keyhole, Ease.InOutSine.At(t));
                var swing = MathF.Sin(t * MathF.PI);
                keys[i].Object.SetActive(true);
                keys[i].Position = straight - Vector3.Up * 140 * swing;
                keys[i].LocalEulerAngles = new Vector3(0, 0, 450 * t);
                keys[i].LocalScale = new Vector3(1 + 1.4f * swing);
            }

            yield return Wait.NextFrame;
        }

        Array.ForEach(keys, key => key.Object.SetActive(false));
        PlaySound(AudioManager.instance.lootboxKeyFeedback);
    }

    private void LootExitsChestAnimation(List<LootInfoHolder> draw)
    {
        while (cards.Count < draw.Count)
        {
            cards.Add(cardTemplate.Instantiate(cardHolder.Object, active: false));
            inspector.targets.Add(cards[^1]);
        }

        cardsShown = draw.Count;
        var layout = FittedLayout();

        // With a margin on every side, which the notice that writes fail keeps clear of.
        cardHolder.Size = layout.CardsExtent(cardsShown) + new Vector2(2 * Metrics.Margin);
        var stagger = staggerTime / MathF.Pow(chestsShown, 0.8f);
        for (var i = 0; i < cardsShown; i++)
        {
            var mouth = vault.OnCanvas(chests[i / LootBox.CardsPerBox].Mouth) - cardHolder.Position;
            cards[i].Show(draw[i]);
            cards[i].landingVolume = chestsShown > 1 ? -lootLandingVolumeAddition : 0;
            cards[i].FlyOut(mouth.XY, layout.CardPlace(i, cardsShown), layout.cardScale, i * stagger);
        }
    }

    /// <summary>The current layout, with cards as large as a wider or taller screen has room for.</summary>
    private ChestLayout FittedLayout()
    {
        var (room, corner) = (cardRoom.BoundsIn(cardHolder), cardRoomCorner.BoundsIn(cardHolder));
        var floor = cardRoomFloor.BoundsIn(cardHolder).Max.Y + Metrics.Gap;
        var halfWidth = MathF.Min(room.Max.X, -room.Min.X) - Metrics.Margin;
        var halfHeight = MathF.Min(room.Max.Y, -floor);
        var belowCorner = new Vector2(halfWidth, MathF.Min(corner.Min.Y - Metrics.Gap, -floor));
        var besideCorner = new Vector2(MathF.Min(halfWidth, -corner.Max.X - Metrics.Gap), halfHeight);
        return CurrentLayout.Fitted(cardsShown, 2 * belowCorner, 2 * besideCorner, layouts[0].cardScale);
    }
}
