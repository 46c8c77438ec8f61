/*
 * Keeps one temporary data folder for as long as the test needs it, so that several launched games
 * can run on the same saves one after another. The paths, the save texts and Launch all start from
 * that folder, and a test can read or alter a save between two launches. Saves are handled as JSON
 * text, and the cloud's copy is unpacked from the Base64 inside its own JSON entry.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Game.Tests;

/// <summary>A data folder that outlives its launches. Tests tell one save from another by its credits.</summary>
internal sealed class Installation(TemporaryFolder? sharedCloud = null) : IDisposable
{
    private readonly TemporaryFolder data = new();

    public string Folder => data.Path;
    /// <summary>
    /// Two installations given the same folder see one cloud, as two devices would; without one,
    /// the cloud lies inside this installation's own data.
    /// </summary>
    public string CloudFolder => sharedCloud?.Path ?? data.PathOf("cloud");
    public string GuestSave => data.PathOf("saves/guest/main.save");

    /// <summary>The main save of the one account that has signed in here.</summary>
    public string MainSave =>
        Directory.GetFiles(data.PathOf("saves/google-play"), "main.save", SearchOption.AllDirectories).Single();

    public string CloudSave
    {
        get => Encoding.UTF8.GetString(
            Convert.FromBase64String((string)JsonNode.Parse(File.ReadAllText(CloudFile))!["data"]!));
        set
        {
            // The entry is read again and only its data replaced, so its other fields keep their
            // values.
            var entry = JsonNode.Parse(File.ReadAllText(CloudFile))!;
            entry["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(value));
            File.WriteAllText(CloudFile, entry.ToJsonString());
        }
    }

    private string CloudFile => Path.Combine(CloudFolder, "main.save.game.json");

    public static long Credits
    {
        get => GameStats.instance.playerCreditsAmount;
        set => GameStats.instance.playerCreditsAmount = value;
    }

    public static long CreditsIn(string text) => (long)JsonNode.Parse(text)!["gameData"]!["playerCreditsAmount"]!;

    public static string Edited(string text, Action<JsonNode> edit)
    {
        var record = JsonNode.Parse(text)!;
        edit(record);
        return record.ToJsonString();
    }

    public static void SaveWith(long credits)
    {
        Credits = credits;
        Assert.True(SaveSystem.TrySave());
    }

    public TestGame Launch(
        Func<PlatformServices, PlatformServices>? services = null,
        bool expectsErrors = false,
        TimeProvider? calendar = null) =>
        new(new TestOptions
        {
            DataDirectory = Folder,
            CloudDirectory = CloudFolder,
            ReplaceServices = services,
            FailsOnErrors = !expectsErrors,
            Calendar = calendar ?? TimeProvider.System,
        });

    /// <summary>Plays a new game as far as Home and closes the window on it.</summary>
    public void PlayFirstGame(long credits, bool signedIn = false)
    {
        // The game is disposed on return, after the credits have been set.
        using var game = Launch();
        if (signedIn)
            game.SignIn();
        game.PlayToHome();
        Credits = credits;
    }

    /// <summary>
    /// A shared cloud is left alone, since whoever passed it in may still use it.
    /// </summary>
    public void Dispose() => data.Dispose();
}
