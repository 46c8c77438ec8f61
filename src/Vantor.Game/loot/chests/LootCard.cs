/*
 * Shows a LootInfoHolder on a card and keeps its idle motion going. Show stores the record and
 * sets the look that depends on rarity and type; ShowTexts writes the texts, both then and when
 * the locale changes. OnUpdate moves only the plate and the decorations, which leaves the card's
 * own transform to the flight.
 */
namespace Vantor.Game;

/// <summary>One card of an opened chest: what it shows, and what it tells the tooltip.</summary>
public sealed partial class LootCard : UiComponent, IInspectable
{
    public static readonly Vector2 Size = new(280, 368);

    /// <summary>Grows under the pointer and pops on landing, while the card itself is flown about.</summary>
    public required Transform plate;

    public required SceneObject face;
    public required SceneObject back;
    public required Label nameText;
    public required Label rarityText;
    public required Label amountText;
    public required MeshRenderer lootTypeImage;
    public required Graphic[] rarityImages;
    public required Graphic rarityLight;
    public required Graphic rays;
    public required Graphic flash;
    public required SceneObject[] rarityPips;
    public required SceneObject notification;
    public required ParticleSystem lootLandingParticles;

    public float hoverScale = 1.2f;
    public float scaleSpeed = 10;

    /// <summary>
    /// An empty record lets the rarity and type be read before the first Show.
    /// </summary>
    private LootInfoHolder record = new();
    private float pulseDuration = 4;

    public LootRarity currentRarity => record.lootRarity;
    public LootType currentType => record.lootType;
    public bool IsHovered { get; set; }

    private LootTypeInfo Kind => LootBox.instance.TypeInfo(currentType);

    public void Show(LootInfoHolder card)
    {
        record = card;
        // A random period keeps the cards from pulsing in step; OnUpdate divides by it, so it must
        // not be zero.
        pulseDuration = Rng.Looks.Range(3f, 5f);
        lootTypeImage.Mesh = CardMeshes.Of(currentType);
        foreach (var image in rarityImages)
            image.Tint = Palette.Of(currentRarity);
        // Lights as many pips as the rarity's number.
        for (var i = 0; i < rarityPips.Length; i++)
            rarityPips[i].SetActive(i < (int)currentRarity);
        rays.Alpha = 0.2f * (int)currentRarity;
        lootLandingParticles.Tint = Palette.Of(currentRarity);
        ShowTexts(Localisation.Selected);
    }

    /// <summary>The line with the card's amount, its colour markers still in it.</summary>
    public string GetRarityDescription()
    {
        var amounts = LootBox.instance.RarityInfo(currentRarity);
        var amount = amounts.GetLootIncreaseAmount(currentType);
        // Ore halves to a whole number: 5 gives 2, where another kind shows 2.5.
        var half = currentType == LootType.Ore ? MathF.Floor(amount / 2) : amount / 2;
        return Kind.GetLootDescription(currentRarity)
            .Replace("{upgradeAmount}", currentType == LootType.Cash ? Money.Text((long)amount) : Figure(amount))
            .Replace("{upgradeAmount/2}", Figure(half))
            .Replace("{chance}", Figure(amounts.GetLootChance(currentType)));
    }

    /// <summary>
    /// A card in flight, or one that has landed while others are still falling, cannot be
    /// inspected.
    /// </summary>
    public bool IsAt(Vector2 screenPoint) =>
        IsAtRest && LootBox.instance.isDisplayingLoot && RectTransform.ContainsScreenPoint(screenPoint);

    public void Describe(LootTooltip tooltip)
    {
        // As the last sibling, the grown card is drawn over its neighbours.
        Object.SetAsLastSibling();
        tooltip.ShowTooltip(
            Kind.Name, rarityText.Text, Palette.Of(currentRarity), Kind.Description, GetRarityDescription());
    }

    /// <summary>
    /// Groups thousands and keeps at most one decimal, so 3 stays 3, and 1234.56 becomes 1,234.6 in
    /// an English culture.
    /// </summary>
    private static string Figure(float amount) => amount.ToString("#,0.#", Localisation.Culture);

    protected override void OnCreate() => Localisation.LocaleChanged += ShowTexts;

    protected override void OnUpdate()
    {
        var goal = new Vector3(IsHovered ? hoverScale : 1);
        // The clamp stops a slow frame from overshooting: at a speed of 10, a frame of 0.1 seconds
        // or more lands on the goal.
        plate.LocalScale = Vector3.Lerp(plate.LocalScale, goal, Maths.Clamp01(scaleSpeed * Time.Delta));
        var wave = (float)Math.Sin(Time.Now * Math.Tau / pulseDuration);
        // Swings between 0.65 and 1.35 of its base, which is zero for a rarity whose number is 0.
        rarityLight.Alpha = 0.1f * (int)currentRarity * (1 + 0.35f * wave);
        lootTypeImage.Transform.LocalEulerAngles = new Vector3(0, 22 * wave, 0);
        rays.Transform.Rotate(new Vector3(0, 0, -14 * Time.Delta));
        flash.Alpha = Maths.MoveTowards(flash.Alpha, 0, 3.5f * Time.Delta);
    }

    private void ShowTexts(Locale locale)
    {
        nameText.Text = Kind.Name;
        rarityText.Text = LocalizationManager.LocaleRarityConverter(currentRarity);
        amountText.Text = ColorMarkers.Fill(GetRarityDescription(), Palette.Of(currentRarity));
    }
}
