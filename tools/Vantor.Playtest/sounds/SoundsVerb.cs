/*
 * Writes effects, music tracks and three recordings of the crowded field into folders of their
 * own, and reports faults as it goes. The field is recorded whole, then without music, then
 * without effects and interface sounds, so that the levels of the last two can be compared. Faults
 * do not stop the run; they are printed and counted for the JSON result.
 */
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

        WriteMix("crowded");
        var effectsLevel = WriteMix("crowded-effects", AudioChannel.Music);
        var musicLevel = WriteMix("crowded-music", AudioChannel.SFX, AudioChannel.UI);
        // Both levels are rounded to a tenth of a decibel, and a tie counts as an error.
        if (musicLevel >= effectsLevel)
            Report("the music is not below the effects");

        return new JsonObject
        {
            ["effects"] = Sounds.Effects.Count,
            ["tracks"] = Sounds.Playlist.Count,
            ["crowdedEffectsDb"] = effectsLevel,
            ["crowdedMusicDb"] = musicLevel,
            ["errors"] = errors,
        };
    }

    /// <returns>Its mean power in decibels.</returns>
    private double WriteMix(string name, params AudioChannel[] muted)
    {
        var (stereo, logged) = CrowdedMinute.Record(muted);
        Write("mix", name, stereo);
        foreach (var error in logged)
            Report(error);
        // The mean of the squared samples: a steady 0.1 gives 0.01, which is -20 dB. The tiny
        // addend keeps silence at -120 instead of minus infinity.
        return Math.Round(10 * Math.Log10(stereo.Average(sample => (double)sample * sample) + 1e-12), 1);
    }

    private void Write(string folder, string name, float[] stereo)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(directory, folder)).FullName, $"{name}.wav");
        using var file = File.Create(path);
        WaveFile.Write(file, stereo);

        var peak = stereo.Max(MathF.Abs);
        Console.Error.WriteLine($"{path}  peak {20 * MathF.Log10(peak):0.0} dB");
        // The peak must lie strictly between 0.001, which is -60 dB, and full scale, so a peak of
        // exactly 1 is reported too. The file is already written by then and can be listened to.
        if (peak is not (> Silent and < 1))
            Report("it is silent or it clips");
    }

    private void Report(string error)
    {
        Console.Error.WriteLine($"  error: {error}");
        errors++;
    }
}
