using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests;

/// <summary>Saves as earlier builds wrote them, of each kind, which every later build must go on with.</summary>
public sealed class EarlierSavesTests
{
    [Theory]
    [InlineData("guest-orders.save")]
    [InlineData("guest-prestige.save")]
    [InlineData("account.save")]
    [InlineData("newgame.save")]
    [InlineData("cloud-main.save.game.json")]
    public void Every_kind_of_save_that_the_game_has_written_is_continued_as_it_was(string name)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "persistence/earlier-saves", name));
        if (name.EndsWith(".json", StringComparison.Ordinal))
            text = Encoding.UTF8.GetString(Convert.FromBase64String((string)JsonNode.Parse(text)!["data"]!));
        using var installation = new Installation();
        Directory.CreateDirectory(Path.GetDirectoryName(installation.GuestSave)!);
        File.WriteAllText(installation.GuestSave, text);

        using var game = installation.Launch();
        Assert.True(SaveSystem.Load());
        SaveSystem.Save();
        Assert.True(SaveSystem.HaveEquivalentGameplay(text, File.ReadAllText(installation.GuestSave)));

        game.Click("Continue");
        game.RunUntilState(GameManager.GameState.Home);
        game.SetOff();
        game.RunSeconds(5);
    }
}
