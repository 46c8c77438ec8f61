using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests;

/// <summary>
/// Saves as earlier builds wrote them, of each kind, which every later build must go on with. The folders are named
/// after the build that wrote them, and hold what it wrote while it was played.
/// </summary>
public sealed class EarlierSavesTests
{
    private static string Kept(string name) => Path.Combine(AppContext.BaseDirectory, "persistence/earlier-saves", name);

    [Theory]
    [InlineData("guest-orders.save")]
    [InlineData("guest-prestige.save")]
    [InlineData("account.save")]
    [InlineData("newgame.save")]
    [InlineData("cloud-main.save.game.json")]
    [InlineData("5e1617b/guest-midgame.save")]
    [InlineData("5e1617b/guest-orders.save")]
    [InlineData("5e1617b/guest-prestige.save")]
    [InlineData("5e1617b/newgame.save")]
    [InlineData("5e1617b/signed-in/cloud/main.save.game.json")]
    [InlineData("93dc3c2/guest-midgame.save")]
    [InlineData("93dc3c2/guest-orders.save")]
    [InlineData("93dc3c2/guest-prestige.save")]
    [InlineData("93dc3c2/newgame.save")]
    [InlineData("93dc3c2/signed-in/cloud/main.save.game.json")]
    [InlineData("2154289/newgame.save")]
    [InlineData("2154289/signed-in/cloud/main.save.game.json")]
    [InlineData("39a3c98/account-ending.save")]
    public void Every_kind_of_save_that_the_game_has_written_is_continued_as_it_was(string name)
    {
        using var installation = new Installation();
        var text = InstallAsGuestSave(installation, name);

        using var game = installation.Launch();
        Assert.True(SaveSystem.Load());
        Assert.Equal(ProgressIn(text), Progress());
        SaveSystem.Save();
        Assert.True(SaveSystem.HaveEquivalentGameplay(text, File.ReadAllText(installation.GuestSave)));

        game.Click("Continue");
        game.RunUntilState(GameManager.GameState.Home);
        game.SetOff();
        game.RunSeconds(5);
    }

    /// <summary>
    /// A game that had bought the nodes which store missiles and lasers, before the shots left in store were saved,
    /// goes on with both stores open and full.
    /// </summary>
    [Fact]
    public void A_save_that_owns_the_nodes_that_store_shots_goes_on_with_its_stores_open()
    {
        using var installation = new Installation();
        InstallAsGuestSave(installation, "39a3c98/account-ending.save");

        using var game = installation.Launch();
        Assert.True(SaveSystem.Load());

        Assert.Equal(
            (true, true, 3, 3),
            (MissilePool.instance.missileBonusChance, LazerPool.instance.lazerBonusChance,
                GameStats.instance.missileBonusAmount, GameStats.instance.lazerBonusAmount));
    }

    /// <summary>
    /// The whole folder that a signed-in player left: the preferences name the account, whose save and cloud copy
    /// agree, so the title offers to go on from that save without asking which one, and the settings changed then
    /// hold.
    /// </summary>
    [Theory]
    [InlineData("5e1617b")]
    [InlineData("93dc3c2")]
    [InlineData("2154289")]
    public void A_signed_in_players_folder_from_an_earlier_build_goes_on_with_their_account(string build)
    {
        using var installation = new Installation();
        var kept = Kept($"{build}/signed-in");
        foreach (var file in Directory.EnumerateFiles(kept, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(installation.Folder, Path.GetRelativePath(kept, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var save = Directory.EnumerateFiles(installation.Folder, "main.save", SearchOption.AllDirectories).Single();
        var text = File.ReadAllText(save);

        using var game = installation.Launch();
        game.RunUntil(() => !SaveSyncManager.IsBusy, seconds: 60);
        Assert.Equal(SaveSyncManager.SyncState.Ready, SaveSyncManager.State);
        Assert.Equal(save, SaveProfileManager.GetActiveMainSavePath());
        Assert.Equal(
            (-12, false, false),
            (AudioMixer.Main.GetFloat("MusicVolume"), PostProcessing.Crt, GameStats.instance.showFloatingDamageText));
        game.Click("Continue");
        game.RunUntilState(GameManager.GameState.Home);

        Assert.Equal(ProgressIn(text), Progress());
        game.SetOff();
        game.RunSeconds(5);
    }

    /// <returns>The save's text.</returns>
    private static string InstallAsGuestSave(Installation installation, string name)
    {
        var text = File.ReadAllText(Kept(name));
        if (name.EndsWith(".json", StringComparison.Ordinal))
            text = Encoding.UTF8.GetString(Convert.FromBase64String((string)JsonNode.Parse(text)!["data"]!));
        Directory.CreateDirectory(Path.GetDirectoryName(installation.GuestSave)!);
        File.WriteAllText(installation.GuestSave, text);
        return text;
    }

    private static (long Credits, int Sector, int Levels, int PrestigeLevels, int Orders) Progress() => (
        GameStats.instance.playerCreditsAmount,
        GameStats.instance.highestSectorReached,
        UpgradeTreeManager.instance.nodeUIs.Sum(node => node.upgradeNode.level),
        UpgradeTreeManager.instance.prestigeNodeUIs.Sum(node => node.upgradeNode.level),
        LootBox.instance.upgradeOrders.Count + LootBox.instance.shipUpgradeOrders.Count);

    private static (long Credits, int Sector, int Levels, int PrestigeLevels, int Orders) ProgressIn(string text)
    {
        var record = JsonNode.Parse(text)!;
        static int Levels(JsonNode? nodes) => nodes!.AsArray().Sum(node => (int)node!["level"]!);
        return (
            (long)record["gameData"]!["playerCreditsAmount"]!,
            (int)record["gameData"]!["highestSectorReached"]!,
            Levels(record["upgradeData"]!["upgradeNodeSaveDatas"]),
            Levels(record["upgradeData"]!["prestigeUpgradeNodeSaveDatas"]),
            record["pendingLootOrders"]?.AsArray().Count ?? 0);
    }
}
