/*
 * Gives a developer commands that change the running game at once: money, ore, ship values,
 * sectors, boxes, animations and saves. They act through the static instances of the game's
 * managers, which must exist before a command runs. The commands that set the whole ship pass
 * through SetShip and then SetFuel, so that maximum, current value and fuel bar change together.
 */
namespace Vantor.Game;

public sealed partial class DebugManager
{
    private static GameStats Stats => GameStats.instance;

    public void Add9999Credits() => Stats.AddCredits(9999);

    public void Add999999Credits() => Stats.AddCredits(999_999);

    public void Add1BillionCredits() => Stats.AddCredits(1_000_000_000);

    public void AddRandomCredits() => Stats.AddCredits(Rng.Rules.Range(50_000, 100_001));

    /// <summary>
    /// Takes away the whole balance through the same method that adds credits.
    /// </summary>
    public void SetCreditsToZero() => Stats.AddCredits(-Stats.playerCreditsAmount);

    public void Add999Essence() => Stats.AddToEssenceCount(999);

    public void Add10ToEachOre()
    {
        // Skips the ore types for which the stats hold no record.
        foreach (var ore in Enum.GetValues<OreType>().Where(ore => Stats.OreRecord(ore) is not null))
            Stats.AddToOreChunksCount(ore, 10);
    }

    public void UnlockAllOre()
    {
        GameManager.instance.oreUnlocks.ForEach(row => row.isOreUnlocked = true);
        // Comes after the unlocking, so that the texts are refreshed from the new flags.
        CurrencyStats.instance.UpdateOreTextsForCurrentGameState();
    }

    public void HealthTo9999() => Stats.SetPlayerHealth(9999);

    public void FuelTo999() => SetFuel(999);

    public void AllTo9999()
    {
        // Health, fuel and damage are overwritten, whereas the credits and keys below are added to
        // what the player has.
        SetShip(health: 9999, fuel: 999, damage: 999);
        Add999999Credits();
        Stats.AddToTotalKeyCount(999);
    }

    public void AllTo5() => SetAllTo(5);

    public void AllTo1() => SetAllTo(1);

    public void GetWarpdrive()
    {
        Stats.isWarpDriveUnlocked = true;
        QuotaManager.instance.RefreshWarpPromptText();
    }

    public void ToggleFuelDrain(bool state)
    {
        Fuel.instance.isFuelDrainEnabled = state;
        Log.Info($"fueldrain is {state}");
    }

    /// <summary>
    /// Switches the components, whose OnEnable and OnDisable in turn show and hide the lines.
    /// </summary>
    public void ToggleViewGunTargeting(bool state) => Array.ForEach(debugGunForwardLines, line => line.Enabled = state);

    public void ToggleGuns()
    {
        // Flips each unlocked gun by itself, so guns in mixed states stay mixed. Guns beyond the
        // unlocked count are left alone.
        foreach (var gun in ReferenceManager.instance.guns.Take(Stats.gunsUnlocked))
            gun.Object.SetActive(!gun.Object.ActiveSelf);
    }

    public void AddOutlineToPlayer()
    {
        var craft = PlayerController.instance.dezarCraftParent.GetInChildren<MeshRenderer>()!.Object;
        // Reuses an outline that is already there, so repeating the command does not stack them.
        var outline = craft.Get<Outline>() ?? craft.Add(new Outline());
        (outline.Color, outline.Width) = (Palette.Amber, 6);
    }

    public void TestShipExplode() => ShipExploder.instance.ExplodeShip(Vector3.One);

    public void ResetShipExplode() => ShipExploder.instance.ResetShipDebris();

    public void SpawnBossAsteroid() => AsteroidSpawner.instance.SpawnBossViva();

    public void RespawnAsteroids() => AsteroidSpawner.instance.InitialiseAndReturnToPoolActiveAsteroids();

    /// <summary>
    /// Adds a full quota of stone on top of what has been collected.
    /// </summary>
    public void FillQuotas() => Stats.AddToOreChunksCount(OreType.Stone, QuotaManager.instance.quotaMax);

    public void NextSector()
    {
        // Counts up to and including the frequency and then wraps: with a frequency of 5, 4
        // becomes 5 and 5 becomes 0.
        Stats.bonusSectorProgressCounter = Stats.bonusSectorProgressCounter < SectorManager.bonusSectorFrequency
            ? Stats.bonusSectorProgressCounter + 1
            : 0;
        QuotaManager.instance.DisableQuotaObject();
        // Qualified because the bare name would mean this method and not the class.
        Game.NextSector.instance.ActiveState(false);
        SectorManager.instance.GenerateNewSector(firstSector: false);
    }

    public void PlayBonusSectorCounterIntro() => SectorBonusCounterParent.instance.BonusUICountIntro();

    public void ResetBonusSectorCounterIntro() => SectorBonusCounterParent.instance.ResetBonusCounterToDisabled();

    public void PlayBonusTransitionSequence() => SectorBonusCounterParent.instance.PlayBonusTransitionSequence();

    public void PlayTransition() => TransitionManager.instance.PlayWithCaption("debug transition");

    public void PlayRarityTextRoll() => RarityTextRoller.instance.StartRolling();

    public void PlayPegIntro() => PlinkoManager.instance.PlayPegIntro();

    public void UpgradeRandomPeg() => PlinkoManager.instance.UpgradeRandomPlinkoPeg();

    public void UpgradeRandomScoreZone() => PlinkoManager.instance.UpgradeRandomScoreZone(1, PlinkoPegRarity.Common);

    public void UnlockLootboxTab() => Stats.CollectFirstKey();

    public void PlayLootBoxIntroSequence() => LootBox.instance.HandleLootboxIntro();

    /// <summary>An opening needs a draw to show, so this is a real one, with a key thrown in if none is left.</summary>
    public void OpenLootBoxAnimation()
    {
        if (Stats.playerTotalKeyCount == 0)
            Stats.AddToTotalKeyCount(1);
        LootBox.instance.HandleOpenLootbox();
    }

    public void AddOneMaxLootboxOpen() => Stats.AddToLootboxOpenAmount(1);

    /// <summary>
    /// Stops at 1, so at least one box can still be opened.
    /// </summary>
    public void MinusOneMaxLootboxOpen() => Stats.lootboxOpenAmount = Math.Max(1, Stats.lootboxOpenAmount - 1);

    public void UnlockPrestige() => UpgradeTreeManager.instance.UnlockPrestigeButton();

    public void TIAB() => UIManager.instance.PlayTIABAnimation();

    public void SaveGame() => SaveSystem.Save();

    public void LoadGame() => SaveSystem.Load();

    private static void SetAllTo(int amount)
    {
        SetShip(health: amount, fuel: amount, damage: amount);
        // Added to the balance, not set, unlike the ship's values.
        Stats.AddCredits(amount);
    }

    private static void SetShip(int health, float fuel, float damage)
    {
        // The maximum is assigned first, and the same value is then passed on as the current
        // health.
        Stats.SetPlayerHealth(Stats.playerMaxHealth = health);
        Stats.playerBulletDamage = damage;
        SetFuel(fuel);
    }

    private static void SetFuel(float amount)
    {
        // Fills the tank to its new maximum. The bar is laid out only afterwards, from the
        // capacity, and the display is updated last.
        Stats.fuelAmountMax = Fuel.instance.fuelAmount = amount;
        FuelBar.instance.RefreshFuelBarLayout(Fuel.instance.Capacity);
        Fuel.instance.UpdateFuelUI();
    }
}
