/*
 * Checks by reflection that each public field of GameData declares its fate in a prestige and that
 * a full reset obeys the declaration. The main test gives the fields values that differ from a new
 * game, prestiges, and compares each one with either its earlier value or the new-game template.
 * The values are compared as JSON text, which also freezes them at the moment they are taken. A
 * newly added field is picked up without a change here, unless its type needs a new case in
 * Unlike.
 */
using System.Reflection;
using System.Text.Json;
using static Vantor.Game.PrestigeType;

namespace Vantor.Game.Tests;

public sealed class PrestigeCarryTests
{
    private const int Essence = 500;

    /// <summary>
    /// GameStats is a GameData, so these fields can be read and set on the running game as well as
    /// on the template.
    /// </summary>
    private static readonly FieldInfo[] SavedMembers =
        typeof(GameData).GetFields(BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// The serializer skips fields by default. Without this, records made of fields would all come
    /// out alike and compare as equal.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private static GameStats Stats => GameStats.instance;

    [Fact]
    public void Every_saved_member_says_what_a_prestige_does_with_it()
    {
        // Different from one catches both a field without a declaration and one with two that may
        // contradict each other.
        var silent = SavedMembers.Where(member => member.GetCustomAttributes<PrestigeCarryAttribute>().Count() != 1);

        Assert.Empty(silent.Select(member => member.Name));
    }

    [Theory]
    [InlineData(MoneyPrinter)]
    [InlineData(MoneyPrinter, KeepBonusAmmo, KeepArtifacts)]
    public void A_full_reset_carries_over_the_members_that_say_so_and_starts_the_others_afresh(
        params PrestigeType[] perks)
    {
        using var game = TestGame.AtHome();
        var blank = NewGameTemplate();
        game.EnterPrestige(Essence);
        game.BuyPerks(perks);

        // A second prestige makes up for no god drop, so the loot timers stay as they are set here.
        Stats.hasPrestiged = true;
        // Value types can be changed by one rule. Collections and arrays need a change that fits
        // them, and those that matter are edited by hand below.
        foreach (var member in SavedMembers.Where(member => member.FieldType.IsValueType))
            member.SetValue(Stats, Unlike(member.GetValue(blank)!));
        Stats.clearedBossSectors.Add(4);
        Stats.artifactCounts = [new ArtifactCount { artifactId = 1, artifactCount = 2 }];
        Stats.oreChunkCounts[0].alltimeCount += 3;
        Stats.alltimeLootCounts[0].count += 3;
        Stats.ammoDatas[^1].level = 3;
        Stats.artifactDatas[0].isCollected = true;
        var (template, before) = (Values(blank), Values(Stats));
        var watched = SavedMembers.Where(IsWatched).ToList();
        // A field that still equals the template would pass whether it was kept or reset, so the
        // test insists on a difference first.
        Assert.All(watched, member => Assert.NotEqual(template[member.Name], before[member.Name]));

        // Caught as the expedition begins, before its first frame adds to any record.
        Dictionary<string, string>? after = null;
        // The assignment stores null for other states and so stays open until the first Mining,
        // after which later changes leave the snapshot alone.
        GameManager.instance.StateChanged += state =>
            after ??= state == GameManager.GameState.Mining ? Values(Stats) : null;
        game.FinishPrestige();

        Assert.All(watched, member =>
            Assert.Equal((IsKept(member, perks) ? before : template)[member.Name], after![member.Name]));
        Assert.Equal(Next(before[nameof(GameData.expeditionsStarted)]), after![nameof(GameData.expeditionsStarted)]);

        static string Next(string count) => (int.Parse(count) + 1).ToString();
    }

    /// <summary>
    /// Whether the test can tell the member's fate: a rule sets some, the prestige itself decides whether the next
    /// game makes up for the god drop, and the expedition that it begins counts itself.
    /// </summary>
    private static bool IsWatched(FieldInfo member) =>
        member.GetCustomAttribute<SetByPrestigeAttribute>() is null
        && member.Name is not (nameof(GameData.consolationDrop) or nameof(GameData.expeditionsStarted));

    /// <summary>
    /// A kept field without a perk survives unconditionally. One that names a perk survives only if
    /// that perk was bought.
    /// </summary>
    private static bool IsKept(FieldInfo member, PrestigeType[] perks) =>
        member.GetCustomAttribute<KeptByPrestigeAttribute>() is { } kept
        && (kept.Perk is not { } perk || perks.Contains(perk));

    /// <summary>
    /// Gives a value that is sure to differ: false becomes true and 0 becomes 3. An unknown type
    /// throws, so that a new kind of field is not passed over in silence.
    /// </summary>
    private static object Unlike(object value) => value switch
    {
        bool flag => !flag,
        int count => count + 3,
        long count => count + 3,
        float amount => amount + 3,
        _ => throw new NotSupportedException($"No other value of {value.GetType()} is made up yet."),
    };

    private static Dictionary<string, string> Values(GameData record) => SavedMembers.ToDictionary(
        member => member.Name,
        member => JsonSerializer.Serialize(member.GetValue(record), member.FieldType, WithFields));

    /// <summary>
    /// Reads the game's own new-game save, so the expected values follow that file and are not
    /// repeated here.
    /// </summary>
    private static GameData NewGameTemplate()
    {
        var text = File.ReadAllText(SaveProfileManager.GetNewGameSavePath());
        Assert.True(SaveSystem.TryParseSaveContent(text, out var record));
        return record.gameData;
    }
}
