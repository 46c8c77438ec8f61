/*
 * Carries out the loot cards that UpgradeMachine hands over. Cards for pegs and zones draw a
 * random target, change it and play its feedback; the others change GameStats or add ore. Announce
 * then shows the result as a notice, a burst and a sound. Where no target or unlocked ore is
 * found, the method returns without a change or an announcement. Ore cards go on after that in
 * DropLootOre, a routine that lets the chunks in one by one.
 */
namespace Vantor.Game;

public sealed partial class PlinkoManager
{
    private const int MostLootOre = 32;

    public required Transform creditCashUpgradeFeedbackTransform;
    public required Transform oreLootUpgradeFeedbackTransform;
    public required Transform plinkoSpeedLootUpgradeFeedbackTransform;

    /// <summary>Says what a card has changed, apart from the payments so that they cannot crowd it out.</summary>
    public required FloatingTextSpawner noticeTexts;

    /// <summary>A zone whose wormhole has reached this chance gets no more wormhole cards.</summary>
    public float wormholeMaxChance;

    public float timeBetweenOreSpawnFromLoot;

    private static AudioManager Sounds => AudioManager.instance;

    public void UpgradeRandomPlinkoPeg()
    {
        const string Warning = "No more pegs can be upgraded — all are Legendary or higher!";
        if (PickAmong(allPegs, peg => peg.rarity < PlinkoPegRarity.Legendary, Warning) is not { } peg)
            return;

        peg.rarity++;
        peg.AssignColorForRarity();
        peg.look.upgradeFeedback.Play();
        // The notice names the rarity the peg has just reached, and the cast relies on both enums
        // sharing their numbers.
        var name = LocalizationManager.LocaleRarityConverter((LootRarity)peg.rarity);
        Announce(Words("Refinery.PegRarity", name), peg.rarity, peg.Transform, Sounds.upgradePlinkoPeg);
    }

    public void UpgradeRandomScoreZone(int amount, PlinkoPegRarity rarity)
    {
        var zone = Rng.Rules.Pick(allScoreZones);
        // The sum is made as a long and then capped, so 2,147,483,600 plus 100 gives int.MaxValue
        // instead of wrapping to a negative multiplier.
        zone.multiplier = int.CreateSaturating((long)zone.multiplier + amount);
        zone.UpdateMultiplierText();
        zone.upgradeFeedback.Play();
        Announce($"+{amount}!", rarity, zone.textSpawnPosition, Sounds.upgradeScorezone);
    }

    public void UpgradeRandomPlinkoPegDuplicateOre(float chance, PlinkoPegRarity rarity)
    {
        const string Warning = "No pegs found to upgrade to duplipeg";
        if (MakeSpecialPeg(new PM_DuplicateOre { duplicateChance = chance }, Warning) is { } peg)
            Announce(Words("Refinery.Duplipeg"), rarity, peg.Transform, Sounds.duplipegLoot);
    }

    public void UpgradeRandomPlinkoPegRefiner(float chance, PlinkoPegRarity rarity)
    {
        const string Warning = "No pegs with less than 100% refine chance found";
        if (MakeSpecialPeg(new PM_Refiner { refineChance = chance }, Warning) is { } peg)
            Announce(Words("Refinery.Refiner"), rarity, peg.Transform, Sounds.refinerLoot);
    }

    public void UpgradeRandomScorezoneWormhole(float chance, PlinkoPegRarity rarity)
    {
        // The limit decides which zones may be drawn, not how far a card takes them: with a limit
        // of 0.5, a zone at 0.45 still takes a card of 0.1 and ends at about 0.55.
        bool HasRoom(ScoreZone zone) => zone.Wormhole is null || zone.Wormhole.wormholeChance < wormholeMaxChance;
        if (PickAmong(allScoreZones, HasRoom, "can't find a suitable scorezone to upgrade") is not { } zone)
            return;

        if (zone.Wormhole is { } wormhole)
            wormhole.wormholeChance += chance;
        else
            zone.AddModifier(new SM_Wormhole { wormholeChance = chance });
        zone.upgradeFeedback.Play();
        Announce(Words("Refinery.Wormhole"), rarity, zone.textSpawnPosition, Sounds.wormholeLoot);
    }

    public void PlayCashLoot(int amount, PlinkoPegRarity rarity)
    {
        GameStats.instance.AddCredits(amount);
        UIManager.instance.creditsFeedbackPlayer.Play();
        Announce(Words("Refinery.Cash"), rarity, creditCashUpgradeFeedbackTransform, Sounds.cashLoot);
    }

    public void UpgradePlinkoSpeed(float share, PlinkoPegRarity rarity)
    {
        var stats = GameStats.instance;
        // The tree can take the wait below the cards' floor, and a card must not undo that.
        var floor = MathF.Min(stats.timeBetweenPlinkoDrops, ShortestInterval);
        // With a share of 0.5, a wait of 0.06 would fall to 0.03 and is held at 0.05, while a wait
        // already at 0.04 is its own floor and stays there.
        stats.timeBetweenPlinkoDrops = MathF.Max(stats.timeBetweenPlinkoDrops * (1 - share), floor);
        Announce(Words("Refinery.Speed"), rarity, plinkoSpeedLootUpgradeFeedbackTransform, Sounds.speedLoot);
    }

    public void AddOreFromLoot(int amount, PlinkoPegRarity rarity)
    {
        var unlocked = GameManager.instance.oreUnlocks.FindAll(row => row.isOreUnlocked);
        if (unlocked.Count == 0)
            return;

        // All of it counts as in the machine at once, so a save made while it trickles in loses none.
        OreType[] ores = [.. Enumerable.Range(0, amount).Select(_ => Rng.Rules.Pick(unlocked).oreType)];
        // The array that is counted here is also the one dropped later, so the count for each ore
        // type matches the chunks that come in.
        foreach (var ore in ores)
            GameStats.instance.AddToOreChunksPlinkoCount(ore, 1);
        Announce(Words("Refinery.Ore"), rarity, oreLootUpgradeFeedbackTransform, Sounds.oreLoot);
        StartRoutine(DropLootOre(ores));
    }

    private static int DrawLootOreAmount(int promised)
    {
        var most = Math.Clamp(promised, 0, MostLootOre);
        // The upper bound is exclusive, hence the + 1. A promise of 10 gives 5 to 10, one of 40
        // gives 20 to 32, and one of 100 gives exactly 32, as both ends are capped. Zero or less
        // gives 0.
        return Rng.Rules.Range(Math.Clamp(promised / 2, 0, most), most + 1);
    }

    private static string Words(string key, params object[] arguments) => Localisation.Get("Refinery", key, arguments);

    /// <summary>
    /// Returns null after logging the warning when nothing qualifies, so callers must check before
    /// they change or announce anything.
    /// </summary>
    private static T? PickAmong<T>(T[] all, Predicate<T> isCandidate, string warningIfNone) where T : class
    {
        var candidates = Array.FindAll(all, isCandidate);
        if (candidates.Length > 0)
            return Rng.Rules.Pick(candidates);
        Log.Warning(warningIfNone);
        return null;
    }

    private PlinkoPeg? MakeSpecialPeg(IPegModifier modifier, string warningIfNone)
    {
        // A peg stops being Normal with its first modifier, so later cards pass it over and its
        // chance stays as first set.
        var peg = PickAmong(allPegs, peg => peg is { pegType: PlinkoPegType.Normal, isSlantPeg: false }, warningIfNone);
        peg?.AddModifier(modifier);
        peg?.look.upgradeFeedback.Play();
        return peg;
    }

    private IEnumerator<Wait> DropLootOre(OreType[] ores)
    {
        foreach (var ore in ores)
        {
            // The card has been paid for, so its ore waits for room instead of being thrown away. The pour leaves
            // room below the limit, and the chunks that score make more, so the wait is short.
            while (IsCrowded)
                yield return Wait.NextFrame;
            // Only the height is replaced; the rest of the random point is kept, so loot ore is
            // spread across the board at one level.
            SpawnOnBoard(ore, GetRandomPointInPlinkoSpawnArea() with { Y = wormholeOreYPos });
            yield return Wait.Seconds(timeBetweenOreSpawnFromLoot);
        }
    }

    /// <summary>
    /// The notice is spawned even when the machine is not being watched, whereas PlayBurst and
    /// PlaySound then do nothing.
    /// </summary>
    private void Announce(string words, PlinkoPegRarity rarity, Transform where, SoundClip sound)
    {
        noticeTexts.Spawn($"<color=#{TextColor(rarity)}>{words}</color>", where.Position);
        PlayBurst(rarity, where.Position, scale: 1.8f);
        PlaySound(sound);
    }
}
