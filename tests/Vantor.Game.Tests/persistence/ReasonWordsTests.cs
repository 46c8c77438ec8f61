namespace Vantor.Game.Tests;

public sealed class ReasonWordsTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// The common reasons are the player's own words, on the title as on the notice of play, and any other is the
    /// system's words ended as a sentence; a change of language words them anew.
    /// </summary>
    [Theory]
    [InlineData("full in play", "Der Datenträger ist voll.", "The disk is full.")]
    [InlineData("read-only at launch", "Der Datenträger ist schreibgeschützt.", "The disk is read-only.")]
    [InlineData("failing at launch", "Input/output error.", "Input/output error.")]
    public void A_reason_is_told_in_the_player_s_language_as_a_sentence_and_follows_a_change_of_language(
        string trouble, string german, string english)
    {
        installation.PlayFirstGame(credits: 1);
        var disk = new FaultyDisk
        {
            IsReadOnly = trouble == "read-only at launch",
            IsDown = trouble == "failing at launch",
            FailureWords = "Input/output error",
        };
        using var game = new TestGame(new TestOptions
        {
            DataDirectory = installation.Folder,
            CloudDirectory = installation.CloudFolder,
            ReplaceServices = disk.Install,
            Language = "de",
            FailsOnErrors = false,
        });
        if (trouble == "full in play")
        {
            game.ContinueSavedGame();
            disk.Room = 0;
            game.SetOff();

            // The field shows the notice's heading alone, and the pause its whole text.
            game.Press(Key.Escape);
            game.RunSeconds(0.5f);
        }

        Assert.True(game.Shows($"Vantor kann nicht in {installation.Folder} schreiben:\n{german}\n"));
        Localisation.Select(Locale.English);
        game.RunFrames();
        Assert.True(game.Shows($"Vantor cannot write to {installation.Folder}:\n{english}\n"));
    }
}
