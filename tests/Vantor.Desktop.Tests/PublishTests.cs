/*
 * Starts the published executable, found through an environment variable, from an unrelated
 * temporary folder, plays it to its first save, terminates it, then checks its exit code, log,
 * loaded runtime and whether the save can be continued.
 */
using System.Diagnostics;

namespace Vantor.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class PublishTests(VirtualDisplay display)
{
    private const string FolderVariable = "VANTOR_PUBLISHED";

    [PublishedFact]
    public void The_published_folder_runs_from_elsewhere_without_dotnet_and_plays_to_its_first_save()
    {
        using var elsewhere = new TemporaryFolder();
        var executable = Path.Combine(Environment.GetEnvironmentVariable(FolderVariable)!, "vantor");
        var start = new ProcessStartInfo(executable) { WorkingDirectory = elsewhere.Path };
        using var game = new GameProcess(start, display, elsewhere.PathOf("data"), "--size 640x360", []);

        game.WaitForTitle();
        game.PlayToFirstSave();
        // Read before Terminate, while the process is still alive to have libraries loaded.
        var loaded = game.LoadedLibraries;
        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(" ERROR ", game.Log);
        // The runtime has to come from beside the executable; one installed elsewhere on the
        // machine does not satisfy this.
        Assert.Contains(Path.Combine(Path.GetDirectoryName(executable)!, "libcoreclr.so"), loaded);
        TestGame.Continued(elsewhere.PathOf("data")).Dispose();
    }

    private sealed class PublishedFactAttribute : FactAttribute
    {
        public PublishedFactAttribute()
        {
            // Skipping on an unset variable is what lets the test read it without a null check.
            if (Environment.GetEnvironmentVariable(FolderVariable) is null)
                Skip = $"{FolderVariable} names no published folder; ./test.sh makes one.";
        }
    }
}
