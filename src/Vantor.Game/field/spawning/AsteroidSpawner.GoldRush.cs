namespace Vantor.Game;

public sealed partial class AsteroidSpawner
{
    private const int IntroductoryGold = 2;
    private const int IntroductoryPatience = 2;
    private const int IntervalSpread = 3;

    /// <summary>The chunks that rocks have released since the last gold one.</summary>
    public int goldRushIntervalCounter;

    private int goldRushCurrentIntervalMax;
    private int goldRushBonusIntervalCounter;
    private int bonusGoldrushOreSpawnedThisRun;

    public void ResetGoldRushCounter()
    {
        goldRushIntervalCounter = 0;
        SetNewGoldRushIntervalMax();
    }

    /// <summary>Whether the chunk that a stone rock is about to release turns out to be gold.</summary>
    public bool HandleGoldRush()
    {
        var isGold = Stats.isGoldRushUnlocked && (Stats.isGoldRushInitialBonus
            ? IsIntroductoryGoldDue()
            : goldRushIntervalCounter > goldRushCurrentIntervalMax);
        if (isGold)
            ResetGoldRushCounter();
        return isGold;
    }

    // The first nuggets come quickly, so that the player sees what the upgrade does.
    private bool IsIntroductoryGoldDue()
    {
        var collected = Stats.OreRecord(OreType.Gold)?.alltimeCount ?? 0;
        if (collected >= IntroductoryGold)
        {
            Stats.isGoldRushInitialBonus = false;
            return false;
        }

        if (collected < bonusGoldrushOreSpawnedThisRun || goldRushBonusIntervalCounter++ < IntroductoryPatience)
            return false;
        goldRushBonusIntervalCounter = 0;
        bonusGoldrushOreSpawnedThisRun++;
        return true;
    }

    private void SetNewGoldRushIntervalMax() => goldRushCurrentIntervalMax =
        int.CreateSaturating(MathF.Round(1 / Stats.goldRushChance) + Rng.Rules.Range(0, IntervalSpread));
}
