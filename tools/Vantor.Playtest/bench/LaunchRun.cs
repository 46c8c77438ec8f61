using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Starts the real executable for the first time, and flies the beginning of a new game in it.</summary>
internal static class LaunchRun
{
    private static readonly TimeSpan Flight = TimeSpan.FromSeconds(10);

    /// <returns>The errors that the game logged.</returns>
    public static string[] Measure(JsonObject findings)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        var noShadersCompiledYet = $"MESA_SHADER_CACHE_DIR={data.PathOf("shaders")}";

        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, data.Path, "--size 1280x720", noShadersCompiledYet);
        game.WaitForTitle();
        findings["startToTitleSeconds"] = Math.Round(clock.Elapsed.TotalSeconds, 2);

        game.PlayToFirstSave();
        Thread.Sleep(Flight);
        findings["residentMb"] = game.PeakResidentBytes >> 20;
        Console.Error.WriteLine($"launch: {findings["startToTitleSeconds"]} s, {findings["residentMb"]} MB");
        return [.. game.Log.Split('\n').Where(line => line.Contains(" ERROR "))];
    }
}
