/*
 * Covers three small services that other code builds on: the object pool, the log categories and
 * the content parser. Each test sets up its own input, and the first two need a running game for
 * the scene and the log.
 */
namespace Vantor.Game.Tests;

public sealed class FoundationTests
{
    [Fact]
    public void An_object_returned_twice_is_still_handed_to_one_owner_only()
    {
        using var game = new TestGame();
        var pool = Scenes.Root.CreateChild("Pool").Add(new PoolBaseClass<Item>
        {
            templateObject = new("Item", root => root.Add(new Item())),
        });
        var item = pool.GetObject();

        pool.ReturnObject(item);
        pool.ReturnObject(item);

        // Had the second return been stored, the same item would be handed out by both of these
        // calls.
        Assert.Same(item, pool.GetObject());
        Assert.NotSame(item, pool.GetObject());
    }

    [Fact]
    public void Only_a_category_that_is_on_is_formatted_and_logged()
    {
        using var game = new TestGame();
        var settings = DebugLogSettings.instance!;
        settings.categoryToggles = [new(DebugLogManager.DebugCategory.LootCrate, true)];
        settings.RebuildLookup();
        // Empties the log of earlier lines, so that the final comparison sees only what follows.
        game.Log.Take(LogLevel.Info);
        var formatted = 0;

        // The count rises only if the interpolated text is built, so zero proves that a category
        // that is off skips the formatting.
        DebugLogManager.Log(DebugLogManager.DebugCategory.Plinko, $"Hit {++formatted}");
        DebugLogManager.Log(DebugLogManager.DebugCategory.LootCrate, $"Selected {OreType.Gold}");

        Assert.Equal(0, formatted);
        Assert.Equal(["[LootCrate] Selected Gold"], game.Log.Lines(LogLevel.Info));
    }

    /// <summary>
    /// The rows are an unknown member, an unknown enum value and a required member left out.
    /// </summary>
    [Theory]
    [InlineData("""{ "oreType": "Gold", "baseValue": 1, "weight": 2 }""", "weight")]
    [InlineData("""{ "oreType": "Tin", "baseValue": 1 }""", "oreType")]
    [InlineData("""{ "oreType": "Gold" }""", "baseValue")]
    public void A_mistake_in_content_names_the_file_and_the_member(string json, string member)
    {
        var error = Assert.Throws<ContentException>(() => Content.Parse<OreData>("ore.json", json));

        Assert.Contains("ore.json", error.Message);
        Assert.Contains(member, error.Message);
    }

    private sealed class Item : Component;
}
