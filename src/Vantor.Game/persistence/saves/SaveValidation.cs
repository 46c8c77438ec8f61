/*
 * Walks a save record by reflection and throws at the first value that is out of bounds.
 * SaveSystem calls Check both after reading a text and before writing a captured record.
 * CheckValue sorts values by runtime type and calls itself for fields and list entries, handing
 * down the field name by which LimitsFor picks the range. FitIntoLimits uses the same ranges but
 * mends instead of refusing, so in a save it has to run before Check.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Vantor.Game;

/// <summary>Finds what would keep a record from being applied and played, before any of it reaches the game.</summary>
/// <remarks>The limits lie far beyond anything that play can reach: they catch damage, not cheating.</remarks>
[ProcessWide]
internal static class SaveValidation
{
    private const int MostEntries = 100_000;

    private static readonly Limits AnyCount = new(0, long.MaxValue);
    private static readonly Limits AnyQuantity = new(-1e12, 1e12);
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    /// <summary>
    /// Keyed by the bare field name, so fields of the same name in different record types share one
    /// range. A name listed twice would make ByName throw, and the class could then not be
    /// initialised.
    /// </summary>
    private static readonly Dictionary<string, Limits> LimitsOf = ByName(
        (new(0, 4), [nameof(GameData.gunsUnlocked)]),
        (new(1, int.MaxValue), [nameof(GameData.xpToNextLevel)]),
        (new(1, 100_000), [nameof(GameData.playerMaxHealth)]),
        (new(-100_000, 100_000), [nameof(GameData.playerHealth)]),
        (new(1, 1000), [nameof(GameData.lootboxOpenAmount), nameof(GameData.lootPerChest)]),
        (new(0, 2000),
        [
            nameof(GameData.starterAsteroidMaxCount), nameof(GameData.bonusMissilesToFire),
            nameof(GameData.bonusLazersToFire), nameof(GameData.maxElectricityJumps), nameof(GameData.maxPlasmaJumps),
            nameof(GameData.bonusPlinkoIntake), nameof(GameData.keycutLevel), nameof(GameData.bulletPierceLevel),
            nameof(GameData.lazerRelocationCount), nameof(GameData.maxPlayerSpeed), nameof(GameData.detectionRange),
            nameof(GameData.collectionCircleRadius), nameof(GameData.expandCollectionCircleAbilityRangeBonus),
            nameof(GameData.dezarMineExplosionRadius), nameof(GameData.spacemineExplosionScale),
        ]),
        (new(0, 100_000),
        [
            nameof(GameData.currentSector), nameof(GameData.currentSectorSelected), nameof(GameData.clearedBossSectors),
            nameof(GameData.highestSectorReached), nameof(GameData.highestSectorCheckpoint),
            nameof(GameData.minOreSpawn), nameof(GameData.maxOreSpawn), nameof(OreChunkCount.plinkoCount),
            nameof(GameData.bonusSectorProgressCounter), nameof(PrestigeInfo.level),
        ]),
        (new(1, 1e12), [nameof(GameData.fuelAmountMax)]),

        // A share of the extra drain: one far below nothing multiplies the drain and ends every expedition at once.
        (new(0, 1), [nameof(GameData.sectorFuelDrainReduction)]),
        (new(0, 1e12),
        [
            nameof(GameData.fuelGainedFromWarp), nameof(GameData.playerBulletDamage),
            nameof(GameData.asteroidBaseHealth),
        ]),
        (new(0, float.MaxValue), [nameof(GameData.damageDealt), nameof(GameData.fuelConsumed)]),
        (new(long.MinValue, long.MaxValue),
        [
            // Upgrades shorten the intervals without a floor, and a time of zero or less only means "unknown".
            nameof(GameData.weaponsCrateSpawnInterval), nameof(GameData.artifactSpawnInterval),
            nameof(GameData.whiteHoleSpawnInterval), nameof(SaveSystem.SaveMetadata.lastSavedUtcTicks),
        ]));

    /// <exception cref="InvalidDataException">Names the first member that is at fault.</exception>
    public static void Check(SaveSystem.SaveData record)
    {
        // CheckValue lets a null field pass, so missing game data has to be caught here.
        Require(record.gameData is not null, nameof(record.gameData), "is missing");
        CheckValue(record, "the record");
        UpgradeTreeManager.CheckRecord(record.upgradeData);
    }

    /// <summary>
    /// Pulls stats into their limits before a save, since one runaway number must not cost the player the rest.
    /// </summary>
    public static void FitIntoLimits(GameData stats)
    {
        foreach (var field in FieldsOf(stats))
        {
            // Takes only numbers that stand directly in the stats. Those inside lists or nested
            // records are not pulled in, and one out of range there still makes Check refuse the
            // save.
            if (field.GetValue(stats) is not ((int or long or float) and var value))
                continue;
            var (number, limits) = (Convert.ToDouble(value), LimitsFor(field.Name, value));
            if (limits.Contains(number))
                continue;

            Log.Warning($"Saving {field.Name} within its limits, and not as {value}.");
            // NaN lies within no range and Math.Clamp would hand it back, so it counts as 0 first:
            // under limits of 1 to 100,000 it ends as 1, and positive infinity as 100,000.
            var fitted = Math.Clamp(double.IsNaN(number) ? 0 : number, limits.Least, limits.Most);
            field.SetValue(stats, Convert.ChangeType(fitted, field.FieldType));
        }
    }

    /// <summary>
    /// Relies on the record being a tree: an object that led back to itself would be walked without
    /// end.
    /// </summary>
    private static void CheckValue(object? value, string name)
    {
        switch (value)
        {
            case string json when name is nameof(PlinkoPegSaveData.pegModifierJsonData)
                or nameof(PlinkoScoreZoneSaveData.scorezoneModifierJsonData):
                CheckModifier(json, name);
                break;
            case null or bool or string:
                break;
            case Enum:
                Require(Enum.IsDefined(value.GetType(), value), name, "is of no known kind");
                break;
            case int or long or float:
                Require(LimitsFor(name, value).Contains(Convert.ToDouble(value)), name, "is out of range");
                break;
            case IList entries:
                CheckEntries(entries, name);
                break;
            default:
                foreach (var field in FieldsOf(value))
                    CheckValue(field.GetValue(value), field.Name);
                break;
        }
    }

    /// <summary>
    /// Text that is not JSON makes Parse throw a JsonException, which SaveSystem.TryParse takes for
    /// damage just like an InvalidDataException. Only numbers at the top level of the object are
    /// measured.
    /// </summary>
    private static void CheckModifier(string json, string name)
    {
        using var modifier = JsonDocument.Parse(json);
        // EnumerateObject throws an InvalidOperationException on anything but an object, and
        // TryParse does not catch that, so a root such as [1] is refused here first.
        Require(modifier.RootElement.ValueKind == JsonValueKind.Object, name, "holds no modifier");
        foreach (var member in modifier.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Number)
                Require(AnyQuantity.Contains(member.Value.GetDouble()), name, "is out of range");
        }
    }

    private static void CheckEntries(IList entries, string name)
    {
        Require(entries.Count <= MostEntries, name, "has too many entries");
        foreach (var entry in entries)
        {
            Require(entry is not null, name, "has an empty entry");
            // Entries go by the list's name, so plain numbers are held to the limits of that
            // field, while the fields of record entries are looked up by their own names.
            CheckValue(entry, name);
        }
    }

    private static FieldInfo[] FieldsOf(object record)
    {
        var type = record.GetType();
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        return fields;
    }

    /// <summary>
    /// Without a row in LimitsOf, a float may run from -1e12 to 1e12, but an int or long may not be
    /// negative: Check refuses -5, and FitIntoLimits makes it 0. A whole number that may fall below
    /// zero therefore needs a row.
    /// </summary>
    private static Limits LimitsFor(string name, object number) =>
        LimitsOf.GetValueOrDefault(name, number is float ? AnyQuantity : AnyCount);

    private static void Require(bool holds, string name, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"The save's {name} {fault}.");
    }

    private static Dictionary<string, Limits> ByName(params (Limits Limits, string[] Names)[] rows) =>
        rows.SelectMany(row => row.Names, (row, name) => (name, row.Limits)).ToDictionary();

    private readonly record struct Limits(double Least, double Most)
    {
        public bool Contains(double number) => number >= Least && number <= Most;
    }
}
