namespace Vantor.Game.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_that_cannot_be_read_are_kept_beside_the_new_ones()
    {
        File.WriteAllText(folder.PathOf("preferences.json"), "{ \"Master");

        using var game = new TestGame(new TestOptions { DataDirectory = folder.Path });
        Preferences.Save();

        Assert.Equal("{ \"Master", File.ReadAllText(folder.PathOf("preferences.json.corrupt")));
        Assert.StartsWith("{", File.ReadAllText(folder.PathOf("preferences.json")));
    }

    [Fact]
    public void A_data_folder_that_takes_no_files_is_named_on_the_title_with_the_reason_and_the_player_can_quit()
    {
        File.WriteAllText(folder.PathOf("obstacle"), "");
        var data = folder.PathOf("obstacle/data");

        using var game = new TestGame(new TestOptions { DataDirectory = data, FailsOnErrors = false });

        Assert.True(game.Shows("Your progress cannot be saved"));
        Assert.True(game.Shows($"Vantor cannot write to {data}:\n{SaveSystem.StorageProblem}"));
        Assert.False(game.Shows("The game tries again at every save"), "The notice of play waits behind the title's.");
        game.Click("Quit");
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void A_data_folder_that_stopped_taking_files_after_the_template_was_stored_is_named_on_the_title_too()
    {
        using var installation = new Installation();
        installation.Launch().Dispose();

        var disk = new FaultyDisk { IsReadOnly = true };
        using var game = installation.Launch(disk.Install, expectsErrors: true);

        Assert.True(game.Shows($"Vantor cannot write to {installation.Folder}:\nRead-only file system"));
    }
}
