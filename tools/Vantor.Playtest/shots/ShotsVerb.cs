/*
 * Turns the arguments into a run over the chosen shots. Each shot gets a game of its own, is
 * staged, drawn into the one offscreen window they share, saved as a PNG and checked for faults.
 * Run reads the arguments before it creates the folder or the window, so a wrong name stops it
 * early. Counts gather in the fields from shot to shot and come back as one JSON object.
 */
using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Plays a fresh game up to each screen and draws it through the real renderer.</summary>
internal sealed class ShotsVerb(string directory, TestOptions options, GameWindow window)
{
    private readonly JsonArray taken = [];
    private readonly HashSet<char> missingGlyphs = [];
    private int errors;
    /// <summary>
    /// A sum over the shots: a label that overflows in two of them counts twice, while
    /// missingGlyphs is a set and counts a character once.
    /// </summary>
    private int overflowingLabels;

    public static JsonObject Run(Arguments arguments)
    {
        var size = arguments.Size();
        var shots = Choose(arguments.Text("--only"));
        var options = new TestOptions
        {
            Width = size.Width,
            Height = size.Height,
            Device = new Device(arguments.Device()),
            Language = ChooseLocale(arguments.Text("--locale") ?? Locale.English.Code).Code,
        };
        var directory = arguments.Positional("The folder for the pictures");
        arguments.RejectTheRest();

        Directory.CreateDirectory(directory);
        using var window = GameWindow.OpenOffscreen(size);
        var verb = new ShotsVerb(directory, options, window);
        foreach (var shot in shots)
            verb.Take(shot);
        return verb.Findings();
    }

    private static Locale ChooseLocale(string code) =>
        Locale.Find(code) ?? throw new UsageException($"'{code}' is none of {string.Join(", ", Locale.All)}.");

    /// <summary>
    /// Without a list, takes all shots by name; with one, keeps its order and repeats. Names must
    /// match exactly, so "title, tree" fails on the space before "tree".
    /// </summary>
    private static Shot[] Choose(string? only)
    {
        var all = Shot.All().ToArray();
        return only is null ? all : Array.ConvertAll(only.Split(','), name =>
            Array.Find(all, shot => shot.Name == name)
            ?? throw new UsageException($"'{name}' is none of {string.Join(", ", all.Select(shot => shot.Name))}."));
    }

    private void Take(Shot shot)
    {
        var path = Path.Combine(directory, $"{shot.Name}.png");
        // Set on what Prepare returns, so a shot cannot turn it back on.
        using var game = new TestGame(shot.Prepare(options) with { FailsOnErrors = false });

        // A staging that fails is still pictured: the picture is the quickest way to see where it got stuck.
        Log.Guard(shot.Stage, game, $"Staging '{shot.Name}'");
        using var renderer = new GlRenderer(window.Gl);
        game.Host.RunFrame(Time.FixedDelta, () => renderer.Draw(Screen.Width, Screen.Height));
        Screenshot.SavePng(window, path);
        taken.Add((JsonNode)shot.Name);
        Console.Error.WriteLine($"{path}: {renderer.DrawCalls} draw calls");

        // Faults are gathered while this shot's game still lives; it is disposed as the method
        // ends.
        errors += Faults.Report("error", game.Log.Lines(LogLevel.Error));
        var overflows = TextDiagnostics.OverflowingLabels().Select(label => $"{label.Object.Path}: {label.Text}");
        overflowingLabels += Faults.Report("overflows", [.. overflows]);
        Faults.Report("missing glyph", [.. TextDiagnostics.MissingGlyphs.Select(glyph => $"U+{(int)glyph:X4}")]);
        missingGlyphs.UnionWith(TextDiagnostics.MissingGlyphs);
    }

    private JsonObject Findings() => new()
    {
        ["shots"] = taken,
        ["errors"] = errors,
        ["missingGlyphs"] = missingGlyphs.Count,
        ["overflowingLabels"] = overflowingLabels,
    };
}
