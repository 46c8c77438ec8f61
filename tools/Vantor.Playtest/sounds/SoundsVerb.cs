using System.Text.Json.Nodes;

namespace Vantor.Playtest;

/// <summary>Writes the game's sounds as WAV files, each at the level at which the game plays it.</summary>
internal sealed class SoundsVerb(string directory)
{
    private const float Silent = 0.001f;

    private int errors;

    public static JsonObject Run(Arguments arguments)
    {
        var verb = new SoundsVerb(arguments.Positional("The folder for the sounds"));
        arguments.RejectTheRest();
        return verb.WriteAll();
    }

    private JsonObject WriteAll()
    {
        foreach (var (name, sound) in Sounds.Effects)
            Write("effects", name, Array.ConvertAll(sound.clip!.ReadAll(), sample => sample * sound.volume));
        foreach (var track in Sounds.Playlist)
            Write("music", track.Name, track.ReadAll());

        return new JsonObject
        {
            ["effects"] = Sounds.Effects.Count,
            ["tracks"] = Sounds.Playlist.Count,
            ["errors"] = errors,
        };
    }

    private void Write(string folder, string name, float[] stereo)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(directory, folder)).FullName, $"{name}.wav");
        using var file = File.Create(path);
        WaveFile.Write(file, stereo);

        var peak = stereo.Max(MathF.Abs);
        Console.Error.WriteLine($"{path}  peak {20 * MathF.Log10(peak):0.0} dB");
        if (peak is > Silent and < 1)
            return;

        Console.Error.WriteLine("  error: it is silent or it clips");
        errors++;
    }
}
