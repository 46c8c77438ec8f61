/*
 * Changes the player's credits, essence, keys and XP, and raises an event after each change so
 * that displays can follow. Balances go up and down, while the all-time totals of credits, essence
 * and keys take only positive amounts. Keys and XP go through AddFloored, which holds them between
 * zero and int.MaxValue. Achievements are checked on every change of credits.
 */
namespace Vantor.Game;

public sealed partial class GameStats
{
    private const float XpGrowthPerLevel = 0.7f;

    public event Action<long>? OnCreditsAmountChanged;
    public event Action<int>? OnXPAmountChanged;
    public event Action? OnEssenceAmountChanged;
    public event Action? OnKeyAmountChanged;

    /// <summary>Spending passes a negative amount.</summary>
    public void AddCredits(long amount)
    {
        // Int128 keeps the sum from wrapping, and the result stops at the limits of long. Zero is
        // no limit here, so a caller that spends must check the balance first.
        playerCreditsAmount = long.CreateSaturating((Int128)playerCreditsAmount + amount);
        if (amount > 0)
            alltimeCreditsAmount = long.CreateSaturating((Int128)alltimeCreditsAmount + amount);
        OnCreditsAmountChanged?.Invoke(playerCreditsAmount);
        if (HasEarnedMillionaireAchievement)
            AchievementsCatalog.MillionaireAchievement.ReportOnce();
        if (HasEarnedBajillionaireAchievement)
            AchievementsCatalog.BajillionaireAchievement.ReportOnce();
    }

    /// <summary>Essence collected on an expedition also marks the sector's boss as beaten.</summary>
    public void AddToEssenceCount(int amount)
    {
        var state = GameManager.instance.gameState;
        if (state == GameManager.GameState.MainMenu)
        {
            Log.Error("cannot add to essence currency count as gamestate unknown");
            return;
        }

        // Must be tested before the count below rises: only the first essence ever finds it at
        // zero and unlocks the prestige button.
        if (essenceAlltimeCount <= 0)
            UpgradeTreeManager.instance.UnlockPrestigeButton();
        totalEssenceCount += amount;
        essenceAlltimeCount += Math.Max(0, amount);
        if (state is not (GameManager.GameState.Home or GameManager.GameState.Prestige))
        {
            runEssenceCount += amount;
            clearedBossSectors.Add(currentSector);
        }

        OnEssenceAmountChanged?.Invoke();
    }

    public void CollectFirstKey()
    {
        // Opens the loot tab but adds no key; the counts change only in the methods below.
        hasLootBoxbeenUnlocked = true;
        TabManager.instance.SetLootBoxTab();
        TabManager.instance.lootTabNotification.SetActive(true);
    }

    public void AddToBothKeyCount(int count)
    {
        // The run count is updated first, because AddToTotalKeyCount raises the event and a
        // listener may read both.
        playerRunKeyCount = AddFloored(playerRunKeyCount, count);
        AddToTotalKeyCount(count);
    }

    public void AddToTotalKeyCount(int count)
    {
        playerTotalKeyCount = AddFloored(playerTotalKeyCount, count);
        if (count > 0)
            playerTotalKeysCollected = AddFloored(playerTotalKeysCollected, count);
        OnKeyAmountChanged?.Invoke();
    }

    public void AddXP(int amount)
    {
        playerXP = AddFloored(playerXP, amount);
        xpGainedThisRun = AddFloored(xpGainedThisRun, amount);
        // One gain can bring several levels. With 250 XP and 100 needed, 100 is taken, the need
        // becomes 170, and the loop stops at 150.
        while (playerXP >= xpToNextLevel)
        {
            playerXP -= xpToNextLevel;
            LevelUp();
        }

        OnXPAmountChanged?.Invoke(playerXP);
    }

    public void LevelUp()
    {
        playerLevel++;
        Log.Info($"Level Up! You are now Level {playerLevel}");
        var needed = MathF.Round(xpToNextLevel + xpToNextLevel * XpGrowthPerLevel);
        // At least 1, so the loop in AddXP takes something each time round and ends; a need too
        // large for int stops at int.MaxValue.
        xpToNextLevel = Math.Max(1, int.CreateSaturating(needed));
    }
}
