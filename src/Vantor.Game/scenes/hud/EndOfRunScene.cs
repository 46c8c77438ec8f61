/*
 * Builds the end-of-run screen once, with its content hidden, and hands the pieces to an
 * EndOfRunScreen component that sits on the canvas. The haul is a row of cards made by AddCard:
 * one each for keys, artifacts and essence, and one for each OreType. Two reward plates hang on
 * the band's lower edge and two buttons below lead to a new run or home. Build needs UIManager,
 * with its mining part set, and ButtonSelectorManager to exist below root.
 */
namespace Vantor.Game;

/// <summary>
/// The end-of-run screen: a headline over the dimmed field, the haul on a lit band, and the two ways on.
/// </summary>
public static class EndOfRunScene
{
    private const string Table = "EORS";

    /// <summary>Where a card's model stands, above its name and count.</summary>
    private static readonly Vector3 StandPlace = new(0, 44, 0);

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas("End of run", SortOrders.EndOfRun);
        var dimmer = canvas.AddDimmer(0.72f).Hidden();
        var panel = canvas.AddBox("Panel").Stretch().Hidden();

        var halo = panel.AddGlow(Color.White.WithAlpha(0.16f), 1700, 420).At(0, 340);
        var headline = panel.AddHeading("", 88).Sized(1600, 120).At(0, 372);
        var reason = panel.AddLabel("", 40).Bolded().Sized(1400, 56).At(0, 284);

        var band = panel.AddImage("Haul", Palette.Panel.WithAlpha(0.72f)).Across(Anchor.Center, 464, -12);
        band.AddDivider(Color.White).Across(Anchor.Top, 3);
        band.AddDivider(Color.White).Across(Anchor.Bottom, 3);
        // Collected before the cards and plates are added to the band, since their images would
        // otherwise be taken for rules as well. The search includes the band itself, so it is
        // filtered out. The rules later join the halo and the reason as the screen's accents.
        var rules = band.Object.GetAllInChildren<Image>().Where(image => image != band).ToArray();
        var cards = band.AddBox("Cards").At(0, 16);
        cards.Add(new ClearOfNotice { room = cards.Add(new ShrinkToFitWidth { sideRoom = Metrics.Margin }) });
        AddButtons(root, panel);

        // The screen's HudSlide needs the mining HUD's elements, which is why that HUD must be
        // built before this method runs.
        var hud = root.GetInChildren<UIManager>()!.mining;
        var keyCard = AddCard(cards, (Table, "EORS.Keys"), Palette.Amber, AddKey, CardSparks.Held);
        var artifactCard = AddCard(cards, (Table, "EORS.Artifact"), Palette.Amber, AddArtifact, CardSparks.Held);
        var essenceCard = AddCard(cards, ("Hud", "Hud.Essence"), Palette.Essence, AddEssence);
        // One card for each ore in ascending order of the enum's values, whether or not a run
        // yields that ore; each stays hidden until it is shown.
        var oreCards = Array.ConvertAll(Enum.GetValues<OreType>(), ore => AddOreCard(cards, ore));

        // Over the cards, so that the glitter lies on them; each follows its card to wherever the row puts it.
        var keyGlitter = AddGlitter(cards, "Key glitter");
        var artifactGlitter = AddGlitter(cards, "Artifact glitter");
        // Parented to the card's moving part and not to the row, so the burst goes wherever the
        // card goes. The offset of 44 puts it on the card's stand.
        var essenceBurst = essenceCard.moverFeedbackTransform.AddBox("Essence burst").At(0, 44).Object
            .AddProp("Burst", scale: 40);
        essenceBurst.Add(new ParticleSystem { Effect = RewardEffects.Celebration(Palette.Essence), PlayOnEnable = true });
        // With PlayOnEnable set, activating this object is what starts the burst, so it has to be
        // inactive until then.
        essenceBurst.SetActive(false);

        // Made before the screen because the quota plate, built in the initializer below, takes
        // this plate as a reference.
        var experience = AddRewardPlate(band, "Experience", Palette.Cyan);
        var screen = new EndOfRunScreen
        {
            rectTransform = panel,
            haul = cards,
            group = canvas.Add(new CanvasGroup()),
            blackBackground = dimmer.Object,
            endOfRunScreenMMFPlayer = panel.Add(Entrance(dimmer, band, headline)),
            expEndedTypewriter = headline.Add(new Typewriter { Label = headline }),
            reasonTypewriter = reason.Add(new Typewriter { Label = reason }),
            xpGainText = experience.Label,
            quotaCredits = AddQuotaCredits(band, experience.Plate),
            accents = [halo, reason, .. rules],
            hudSlide = new HudSlide(
                fuelBar: hud.fuelbarUI,
                sectorRarity: hud.sectorRarityUI,
                downward: [hud.quotaUI, hud.bonusCounterUI, hud.endRunButton]),
            emptyHoldNote = band.AddLabel((Table, "EORS.EmptyHold"), 32, Palette.DimText).Sized(1400, 48).Object,
            runKeyCountPrefab = keyCard,
            runArtifactCountPrefab = artifactCard,
            runEssenceCountPrefab = essenceCard,
            runOreCountUIPrefabs = oreCards,
            KeyCounterParticlesHolder = keyGlitter,
            keyCounterParticles1 = keyGlitter.Object.AddProp("Twinkles", StandPlace, scale: 44)
                .Add(new ParticleSystem { Effect = RewardEffects.Sparkle(Palette.Amber) }),
            keyCounterParticles2 = keyGlitter.Object.AddProp("Rising", StandPlace, scale: 44)
                .Add(new ParticleSystem { Effect = RewardEffects.Rising(Palette.Of(OreType.Gold)) }),
            ArtifactCounterParticlesHolder = artifactGlitter,
            artifactCounterParticles1 = artifactGlitter.Object.AddProp("Relic light", StandPlace, scale: 46)
                .Add(new ParticleSystem { Effect = RewardEffects.RelicGlow(Palette.Amber) }),
            essenceParticles = essenceBurst,
        };
        // The component goes on the canvas, which stays active, and not on the panel or the
        // dimmer, which are hidden at first.
        canvas.Add(Content.Tune(screen, "interface.json", "endOfRun"));
    }

    /// <summary>
    /// Both fades end at the alpha that the images have when this runs, 0.72 for the band. Change
    /// an image's alpha before the call and the fade follows; change it later and the fade still
    /// ends at the old value.
    /// </summary>
    private static FeedbackPlayer Entrance(Image dimmer, Image band, Label headline) => new()
    {
        Steps =
        [
            new AlphaFeedback(dimmer) { To = dimmer.Alpha, Duration = 0.4f },
            new AlphaFeedback(band) { To = band.Alpha, Duration = 0.4f },
            new ScaleFeedback { Target = headline.Transform, Amount = new Vector3(0.08f), Duration = 0.5f },
        ],
    };

    /// <summary>A plate on the band's lower edge that tells what the expedition earned besides its haul.</summary>
    private static (Image Plate, Label Label) AddRewardPlate(Image band, string name, Color color)
    {
        // Half of the height of 56 lies below the band's edge, so the plate straddles it.
        var plate = band.AddPanel(name, color, cut: 16).Sized(QuotaCreditsPlate.Width, 56).At(Anchor.Bottom, 0, -28);
        // Opaque, so that the band's edge and the rule along it do not show through the plate.
        plate.Fill.Alpha = 1;
        return (plate.Fill, plate.AddLabel("", 32, color).Bolded().Stretch(new Insets(20, 0)));
    }

    private static QuotaCreditsPlate AddQuotaCredits(Image band, Image experience)
    {
        var (plate, label) = AddRewardPlate(band, "Quota credits", Palette.Amber);
        // Both reward plates are built at the same place, so this one starts inactive. It holds
        // the experience plate's rectangle along with its own label and pop.
        plate.Object.SetActive(false);
        return plate.Add(new QuotaCreditsPlate
        {
            text = label,
            experience = experience.RectTransform,
            pop = plate.Add(new FeedbackPlayer { Steps = [ScaleFeedback.PopIn(0.3f, plate.RectTransform)] }),
        });
    }

    private static void AddButtons(SceneObject root, RectTransform panel)
    {
        const float Width = 520;
        const float Apart = 32;

        // Wider than the two buttons by a margin on either side, which the notice that writes fail keeps clear of too.
        var ways = panel.AddBox("Ways on").Sized(2 * (Width + Metrics.Margin) + Apart, Metrics.LargeButtonHeight)
            .At(0, -372);
        ways.Add(new ClearOfNotice { room = ways.Add(new ShrinkToFitWidth { sideRoom = Metrics.Margin }) });
        // The offset of each button's centre: (520 + 32) / 2 = 276. The buttons then reach from
        // -536 to -16 and from 16 to 536, with the gap of 32 in the middle.
        var x = (Width + Apart) / 2;
        var again = ways.AddButton((Table, "EORS.NewExpedition"), icon: "ship").Large(Width).At(-x, 0);
        var recall = ways.AddButton((Table, "EORS.Recall"), ControlStyle.Primary, "home").Large(Width).At(x, 0);
        // The lambdas look up the GameManager when clicked, so it need not exist while the screen
        // is built.
        again.OnClick(() => GameManager.instance.InitialiseNewRunFromEndOfRunScreen());
        recall.OnClick(() => GameManager.instance.RecallToHomeFromEndOfRunScreen());
        again.Button.Navigation = Navigation.Explicit(right: recall);
        recall.Button.Navigation = Navigation.Explicit(left: again);
        // Recall is the button handed to the selector manager for this screen, and left and right
        // then move between the two.
        root.GetInChildren<ButtonSelectorManager>()!.eorsFB = recall;
    }

    private static MeshRenderer AddKey(RectTransform stand) => stand.AddKeyModel(120);

    private static MeshRenderer AddEssence(RectTransform stand) => stand.AddEssenceModel(120);

    /// <summary>
    /// Takes no spin, unlike the ore models, and passes a tilt of zero explicitly. The AICore mesh
    /// stands for artifacts in general, as the card counts them without regard to type.
    /// </summary>
    private static MeshRenderer AddArtifact(RectTransform stand) => stand.AddModel(
        ArtifactMeshes.Of(ArtifactType.AICore), ModelMaterials.Polished, 124, Palette.Amber, tilt: Vector3.Zero);

    /// <summary>
    /// The same size as a card's slot, so that StandPlace, 44 above the centre, falls on the
    /// model's stand once the glitter is laid over its card.
    /// </summary>
    private static RectTransform AddGlitter(RectTransform cards, string name) =>
        cards.AddBox(name).Sized(208, 248).Hidden();

    /// <summary>
    /// The only cards of the Pop kind, which gives them the smaller burst and the counter's sound
    /// in AddCard.
    /// </summary>
    private static OreCountUIWidget AddOreCard(RectTransform cards, OreType ore) => AddCard(
        cards, ("Hud", $"Ore.{ore}"), Palette.Of(ore), stand => stand.AddOreModel(ore, 108, spin: 70), CardSparks.Pop);

    private static OreCountUIWidget AddCard(
        RectTransform cards, Caption name, Color color, Func<RectTransform, MeshRenderer> addModel,
        CardSparks kind = CardSparks.Sparkle)
    {
        // Pop is the plain kind, and both others count as rare. Held therefore gets the rare sound
        // too, although it gets no particles of its own here.
        var isRare = kind != CardSparks.Pop;
        // The slot takes the card's place in the row while the card inside it can move and scale,
        // so the animation does not disturb the neighbours.
        var slot = cards.AddBox(name.KeyOrText).Sized(208, 248).Hidden();
        var card = slot.AddPanel("Card", color, cut: 20).Sized(208, 248);
        card.AddGlow(color.WithAlpha(0.35f), 230, 210).At(0, 44);
        var stand = card.AddBox("Stand").At(0, 44);
        var model = addModel(stand);
        card.AddHeading(name, Metrics.SmallText, Palette.DimText).Sized(188, 32).At(0, -94);
        var count = card.AddLabel("", 52).Bolded().Sized(188, 64).At(0, -50);

        // The key and artifact cards are Held: their glitter is built in Build as separate boxes
        // over the cards, and sparks here would double it.
        if (kind != CardSparks.Held)
        {
            var sparks = stand.Object.AddProp("Sparks", scale: isRare ? 44 : 34);
            var effect = isRare ? RewardEffects.Sparkle(color) : RewardEffects.Pop(color);
            // Plays whenever the card becomes active, so a hidden slot needs no separate call to
            // start its sparks.
            sparks.Add(new ParticleSystem { Effect = effect, PlayOnEnable = true });
        }

        // Fetched once while the card is built, then captured by the feedback step that plays it.
        var chime = Sounds.Get(isRare ? "orePickupKey" : "counterRoll");
        // The count types out at 24 letters a second, so three digits take an eighth of a second.
        // The card and its stand pop separately, 0.22 and 0.45 seconds, so the model is still
        // settling when the card has landed.
        return slot.Add(new OreCountUIWidget
        {
            typewriter = count.Add(new Typewriter { Label = count, LettersPerSecond = 24 }),
            oreModel = model,
            moverFeedbackTransform = card.RectTransform,
            feedbackPlayer = slot.Add(new FeedbackPlayer
            {
                Steps =
                [
                    ScaleFeedback.PopIn(0.22f, card.RectTransform),
                    ScaleFeedback.PopIn(0.45f, stand),
                    new EventFeedback(() => AudioManager.instance.PlayClip(chime, AudioChannel.SFX)),
                ],
            }),
        });
    }

    /// <summary>What glitters on a card: a pop as it lands, a sparkle that lasts, or the screen's own glitter.</summary>
    private enum CardSparks { Pop, Sparkle, Held }
}
