/*
 * Pays for each chunk that enters the bin's trigger and ends its trip. OnTriggerEnter2D passes
 * over colliders without an OreChunkPlinko; Score then adds the credits, updates the statistics,
 * lets the modifiers act and gives the chunk back. The label, lamp and swirl only mirror the
 * multiplier and the modifier list, and change when UpdateMultiplierText runs. AddModifier and
 * RemoveModifiers call it themselves, but code that writes multiplier directly has to call it
 * afterwards.
 */
namespace Vantor.Game;

/// <summary>A bin under the pegs, which pays a chunk's value times its multiplier and takes the chunk out.</summary>
public sealed class ScoreZone : Component, ITriggerEnter2D
{
    public readonly List<IScorezoneModifier> scorezoneModifiers = [];
    public required int startingMultiplier;
    public required Transform look;
    public required Label multiplierText;
    public required Transform textSpawnPosition;

    /// <summary>How far above <see cref="textSpawnPosition"/> the sum paid is written.</summary>
    public float paymentTextLift;

    /// <summary>The lit parts, whose colour tells how good the multiplier is.</summary>
    public required MeshRenderer lamp;

    /// <summary>Shown while the bin has a wormhole.</summary>
    public required SceneObject swirl;

    public required FeedbackPlayer hitFeedback;
    public required FeedbackPlayer upgradeFeedback;
    public int scoreZoneId;
    public int multiplier;

    public SM_Wormhole? Wormhole => scorezoneModifiers.OfType<SM_Wormhole>().FirstOrDefault();

    /// <summary>
    /// The cast applies before the multiplication, so the product is worked out in 64 bits: a base
    /// value of 3 at x5 gives 15.
    /// </summary>
    public long MultipliedOreValue(OreType oreType) =>
        (long)ReferenceManager.instance.GetOreBaseValue(oreType) * multiplier;

    public void UpdateMultiplierText()
    {
        var hasWormhole = Wormhole is not null;
        multiplierText.SetText($"x{multiplier}");
        multiplierText.Color = PlinkoManager.TextColor(hasWormhole ? PlinkoPegRarity.Epic : PlinkoPegRarity.None);
        lamp.Tint = PegMaterials.ColorOfMultiplier(multiplier);
        swirl.SetActive(hasWormhole);
    }

    public void AddModifier(IScorezoneModifier modifier)
    {
        scorezoneModifiers.Add(modifier);
        modifier.Setup(this);
        UpdateMultiplierText();
    }

    public void RemoveModifiers()
    {
        scorezoneModifiers.Clear();
        UpdateMultiplierText();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Get<OreChunkPlinko>() is { } chunk)
            Score(chunk);
    }

    protected override void OnStart() => UpdateMultiplierText();

    private void Score(OreChunkPlinko chunk)
    {
        var stats = GameStats.instance;
        var amount = MultipliedOreValue(chunk.oreType) * PrestigeManager.instance.HandlePDInflation(chunk.oreType);
        DebugLogManager.Log(DebugLogManager.DebugCategory.Plinko, $"{chunk.oreType} plinko scored for {amount}");
        stats.AddCredits(amount);
        stats.AddToOreChunksPlinkoCount(chunk.oreType, -1);
        stats.totalOreProcessed++;
        // The two tests are independent, so x10 reports both achievements and x9 only the first.
        if (multiplier > 1)
            AchievementsCatalog.X2Achievement.Report();
        if (multiplier > 9)
            AchievementsCatalog.X10Achievement.Report();
        StatManager.instance.UpdateOreProcessedText();
        if (PlinkoManager.IsWatched)
            Celebrate(amount);

        // Modifiers run before the payment is added and before the chunk is given back, because
        // they read its position, type and earnings. If a chunk that has earned 20 is paid 15
        // here, a wormhole copy starts from 20 while the chunk itself reaches 35. A modifier must
        // not change this list from OnOreScored, since that would break the enumeration.
        foreach (var modifier in scorezoneModifiers)
            modifier.OnOreScored(chunk);
        chunk.amountEarned += amount;
        // The record is an int while earnings are a long, so a larger sum is stored as
        // int.MaxValue instead of wrapping.
        if (chunk.spawnedAsStone && chunk.amountEarned > stats.highestEarningStoneOre)
            stats.highestEarningStoneOre = int.CreateSaturating(chunk.amountEarned);
        chunk.InitialiseAndReturnToPool();
    }

    private void Celebrate(long amount)
    {
        var machine = PlinkoManager.instance;
        if (PlinkoManager.ShowsPayments)
        {
            var place = textSpawnPosition.TransformPoint(new Vector3(0, paymentTextLift, 0));
            Money.Spawn(machine.scoreZoneTexts, amount, place, PlinkoManager.PaymentTextSize(amount));
        }
        hitFeedback.Play();
        machine.PlayBurst(PlinkoPegRarity.Common, textSpawnPosition.Position, scale: 0.8f);
        PlinkoManager.PlaySound(AudioManager.instance.scoreZone);
    }
}
