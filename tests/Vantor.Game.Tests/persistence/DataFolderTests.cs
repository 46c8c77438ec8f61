/*
 * Launches the game on a data folder that holds unreadable preferences or cannot be written, and
 * checks what is kept and what the title tells the player. The obstacle is put in place before the
 * launch, because the trouble has to be met while the game starts. The test framework makes a new
 * instance for each test, so the temporary folder is never shared between tests.
 */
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
        // Writes the preferences anew, so that both files can be compared: the cut text under its
        // new name and a fresh record under the old one.
        Preferences.Save();

        Assert.Equal("{ \"Master", File.ReadAllText(folder.PathOf("preferences.json.corrupt")));
        Assert.StartsWith("{", File.ReadAllText(folder.PathOf("preferences.json")));
    }

    [Fact]
    public void A_data_folder_that_takes_no_files_is_named_on_the_title_with_the_reason_and_the_player_can_quit()
    {
        File.WriteAllText(folder.PathOf("obstacle"), "");
        // A path that leads through a file can hold no folder, so writing there fails whatever
        // rights the user of the test has.
        var data = folder.PathOf("obstacle/data");

        using var game = new TestGame(new TestOptions { DataDirectory = data, FailsOnErrors = false });

        // The system would say that a part of the path cannot be found, when what is there is the trouble.
        var reason = $"'{folder.PathOf("obstacle")}' is a file, where a folder belongs.";
        Assert.True(game.Shows("Your progress cannot be saved"));
        Assert.True(game.Shows($"Vantor cannot write to {data}:\n{reason}"));
        // The comparison is exact, so each warning must come once, with the settings before the
        // saves. Sign-in warnings have nothing to do with the folder and are left out.
        Assert.Equal(
            [$"The data folder {data} takes no settings: {reason}", $"The data folder {data} takes no saves: {reason}"],
            game.Log.Lines(LogLevel.Warning).Where(line => !line.Contains("sign-in failed")));
        Assert.False(game.Shows("The game tries again at every save"), "The notice of play waits behind the title's.");
        game.Click("Quit");
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void The_file_that_stands_in_the_way_of_the_data_folder_is_named_in_the_player_s_language()
    {
        File.WriteAllText(folder.PathOf("obstacle"), "");
        var options = new TestOptions { DataDirectory = folder.PathOf("obstacle/data"), Language = "de" };

        using var game = new TestGame(options with { FailsOnErrors = false });

        Assert.True(game.Shows($"„{folder.PathOf("obstacle")}“ ist eine Datei, wo ein Ordner hingehört."));
    }

    [Fact]
    public void A_data_folder_that_stopped_taking_files_after_the_template_was_stored_is_named_on_the_title_too()
    {
        using var installation = new Installation();
        // The first launch runs on a working disk and leaves its files behind, so the second one
        // starts in a folder that was once good.
        installation.Launch().Dispose();

        var disk = new FaultyDisk { IsReadOnly = true };
        using var game = installation.Launch(disk.Install, expectsErrors: true);

        Assert.True(game.Shows($"Vantor cannot write to {installation.Folder}:\nThe disk is read-only."));
    }
}
