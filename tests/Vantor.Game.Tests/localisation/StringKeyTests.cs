/*
 * Compares the keys of the English string tables with the keys that the game asks for, in both
 * directions. The used keys come from three sources: literals in the game's code that look like
 * keys, dialog stems joined with the parts of a dialog, and the keys that ComposedKeys rebuilds
 * from enums and content. A new family of keys that is put together at run time has to be added to
 * ComposedKeys, or its entries are reported as unused.
 */
namespace Vantor.Game.Tests;

public sealed class StringKeyTests
{
    private const string EndingStem = "Ending.Line";

    private static readonly string[] DialogParts = ["Title", "Text", "Yes", "Choose"];

    [Fact]
    public void Every_English_key_is_used_and_every_used_key_exists()
    {
        // ComposedKeys reads the upgrade tree and the loot box of the running game, so the game
        // has to live until both asserts are done.
        using var game = new TestGame();
        var keys = Tables.Of("en").Keys.Select(entry => entry.Key).ToHashSet();
        var families = keys.Select(key => key.Split('.')[0]).ToHashSet();
        var literals = GameCode.Literals.ToHashSet();

        // A dialog is named by the stem of its keys, and asks for the ones it needs as it is built.
        var stems = literals.Where(stem => DialogParts.Any(part => keys.Contains($"{stem}.{part}"))).ToArray();
        var ofDialogs = stems.SelectMany(stem => DialogParts.Select(part => $"{stem}.{part}"));
        // A literal counts as a key if it has at least two parts, a known first part, a last part
        // that starts with a capital, and no space. "Tutorial.Steer.TouchText" qualifies, while
        // "main.save" fails on its small "s".
        var spelledOut = literals.Where(text => text.Split('.') is [var family, .., [>= 'A' and <= 'Z', ..]]
            && families.Contains(family) && !text.Contains(' '));

        // Stems look like keys but are only beginnings of keys, so they are taken out before the
        // rest is looked up in the tables.
        Assert.Empty(spelledOut.Except([.. stems, EndingStem]).Concat(ComposedKeys()).Except(keys));
        // The dialog parts are allowed here but not demanded above, as a dialog need not have all
        // four of them.
        Assert.Empty(keys.Except(literals).Except(ofDialogs).Except(ComposedKeys()));
    }

    /// <summary>The keys that the game puts together from its enums and its content.</summary>
    private static IEnumerable<string> ComposedKeys()
    {
        var tree = TestGame.Tree;
        var plans = tree.nodeUIs.Concat(tree.prestigeNodeUIs).Append(tree.prestigeButton).Select(node => node.plan);
        var cards = LootBox.instance.typeInfos.Select(kind => $"Loot.{kind.lootID}");
        string[] cardRarities = ["Common", "Uncommon", "Rare", "Epic", "Legendary"];
        return
        [
            .. plans.SelectMany(plan => new[] { plan.NameKey, plan.DescriptionKey, plan.Branch.Title }),
            .. Pairs(cards, ["Name", "LootDesc", .. cardRarities.Select(rarity => $"{rarity}Desc")]),
            .. Pairs(Each<ArtifactType>("Artifacts"), "Name", "Desc"),
            .. Pairs(AchievementsCatalog.All.Select(each => $"Achievement.{each.Name}"), "Name", "Description"),
            .. Pairs(Pairs(["Tutorial"], "Steer", "Mine", "Warp", "Fuel"), "Title", "Text"),
            "Tutorial.Steer.TouchText",
            .. Pairs(["Menu"], "MasterVolume", "MusicVolume", "SFXVolume", "UIVolume"),
            .. Enumerable.Range(0, 6).Select(line => $"{EndingStem}{line}"),
            .. Each<AmmoType>("Ammo").Except([$"Ammo.{AmmoType.Normal}"]),
            .. Each<HomeTab>("Tab"),
            .. Each<OreType>("Ore"),
            .. Each<SectorRarity>("Rarity"),
            .. Each<ShipControlMode>("Menu"),
            .. Each<StatType>("Stat"),
        ];
    }

    private static IEnumerable<string> Each<T>(string stem) where T : struct, Enum =>
        Pairs([stem], Enum.GetNames<T>());

    /// <summary>
    /// Joins every stem with every part by a dot. Calls can be nested: "Tutorial" with "Steer"
    /// gives "Tutorial.Steer", and that with "Title" gives "Tutorial.Steer.Title".
    /// </summary>
    private static IEnumerable<string> Pairs(IEnumerable<string> stems, params string[] parts) =>
        stems.SelectMany(stem => parts.Select(part => $"{stem}.{part}"));
}
