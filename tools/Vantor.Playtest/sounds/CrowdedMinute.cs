/*
 * Plays a crowded field for 3600 frames and returns its sound as one interleaved array, with the
 * errors logged meanwhile. The mixer renders after each game frame into a small buffer, which the
 * loop copies into its place in the recording. Channels are muted once startup is ready and before
 * the field is staged.
 */
namespace Vantor.Playtest;

/// <summary>Records what a player hears in a packed field.</summary>
internal static class CrowdedMinute
{
    private const int Frames = 60 * 60;
    private const int SamplesPerFrame = AudioMixer.SampleRate / 60 * AudioMixer.Channels;
    /// <summary>
    /// A tenth of a second, counted over all channels.
    /// </summary>
    private const int FadeSamples = AudioMixer.SampleRate / 10 * AudioMixer.Channels;
    private const float Muted = -80;

    /// <summary>The same minute every time, less the channels that are muted.</summary>
    public static (float[] Stereo, IReadOnlyCollection<string> Errors) Record(params AudioChannel[] muted)
    {
        var scenario = new FieldScenario("crowd", rocks: 100, chunks: 1000);
        using var game = new TestGame(new TestOptions { FromSplash = true, FailsOnErrors = false });
        var mixer = AudioMixer.Main;
        mixer.Connect();
        var heard = new float[SamplesPerFrame];
        // Every frame overwrites the same buffer, so the loop has to copy it before the next one
        // runs.
        game.FrameEnded += () => mixer.Render(heard);

        game.RunUntil(() => MainSceneStartupReadySignal.IsReady);
        foreach (var channel in muted)
            mixer.SetFloat($"{channel}Volume", Muted);
        scenario.Stage(game);

        var stereo = new float[Frames * SamplesPerFrame];
        for (var frame = 0; frame < Frames; frame++)
        {
            scenario.Sustain(game);
            game.RunFrames();
            heard.CopyTo(stereo, frame * SamplesPerFrame);
        }

        FadeEnds(stereo);
        return (stereo, game.Log.Lines(LogLevel.Error));
    }

    /// <summary>The recording cuts into sounds that are under way, which would click.</summary>
    private static void FadeEnds(float[] stereo)
    {
        for (var i = 0; i < FadeSamples; i++)
        {
            // Rises from 0 at the very first sample, through a half midway; the line below mirrors
            // it from the last sample inwards.
            stereo[i] *= (float)i / FadeSamples;
            stereo[^(i + 1)] *= (float)i / FadeSamples;
        }
    }
}
