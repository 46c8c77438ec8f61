/*
 * Checks playback, mixing and click-free changes on rendered samples instead of a sound device.
 * Play connects the mixer and starts a source on a new object; Listen then alternates one engine
 * frame with one sixtieth of a second of rendering, so that game time and sound advance together.
 * Peak and LargestStep reduce the samples to loudness and to the sharpest jump. Tones have an
 * amplitude of 0.5, which is the peak expected at full volume.
 */
namespace Vantor.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    private const int SamplesPerFrame = AudioMixer.SampleRate / 60 * AudioMixer.Channels;

    private static AudioMixer Mixer => AudioMixer.Main;

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.75, 0.25)]
    public void Unheard_a_source_ends_on_time_and_nothing_is_synthesised(float pitch, float start, float lasts)
    {
        // The generator throws, so the test fails if anything asks for samples. The mixer is never
        // connected here.
        var clip = AudioClip.Sampled("unheard", 1, _ => throw new InvalidOperationException("Synthesised."));
        var source = NewObject().Add(new AudioSource { Clip = clip, Pitch = pitch, Position = start });
        // Sources must keep running although game time stands still.
        Time.Scale = 0;

        source.Play();
        // The clip lasts one second: pitch 2 halves that to 0.5, and a start at 0.75 leaves 0.25.
        // The checks fall 0.04 seconds either side of the end, so at 0.21 and 0.29 in the last
        // case.
        RunSeconds(lasts - 0.04f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.08f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_listener_pause_silences_and_holds_a_source_unless_it_ignores_it()
    {
        var source = Play(Tone(200, seconds: 0.5f), loop: false);
        AudioListener.Paused = true;
        // A whole second of silence outlasts the half-second clip, so a source that still plays
        // was held and not merely muted.
        Assert.Equal(0, Peak(Listen(1)));
        Assert.True(source.IsPlaying);

        source.IgnoreListenerPause = true;
        Assert.Equal(0.5, Peak(Listen(0.6f)), 0.01);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(-6.0206f, 0.25)]
    [InlineData(-80, 0)]
    [InlineData(30, 0.5)]
    [InlineData(float.NaN, 0.5)]
    [InlineData(float.PositiveInfinity, 0.5)]
    [InlineData(float.NegativeInfinity, 0.5)]
    public void A_volume_never_amplifies_and_a_non_finite_one_is_the_default(float decibels, double peak)
    {
        // Starts low so that a SetFloat without effect would show, as a peak of 0.05. A level of
        // -6.0206 dB halves the tone to 0.25, and 30 dB is held at 0 dB, leaving 0.5.
        Mixer.Master.Volume.Value = -20;
        Mixer.Expose("Level", Mixer.Master.Volume);
        Mixer.SetFloat("Level", decibels);
        Play(Tone(200));

        Assert.Equal(peak, Peak(Listen(0.2f)), 0.002);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(1400, true)]
    [InlineData(12000, false)]
    public void A_groups_filters_pass_only_the_band_between_them(float hertz, bool passes)
    {
        var group = Mixer.Group("Muffled");
        group.LowPass.Value = 2700;
        group.HighPass.Value = 700;
        Play(Tone(hertz)).Group = group;
        // Discarded, so that the start of the tone and the settling of the filters don't count.
        Listen(0.2f);

        Assert.InRange(Peak(Listen(0.1f)), passes ? 0.4 : 0, passes ? 0.5 : 0.03);
    }

    [Fact]
    public void A_sudden_crowd_of_loud_sounds_is_turned_down_not_clipped()
    {
        var clip = Tone(200);
        // Forty equal tones in phase would add up to a peak of 20.
        for (var i = 0; i < 40; i++)
            Play(clip, loop: false);

        var heard = Listen(0.3f);

        Assert.InRange(Peak(heard), 0.8, 0.9);
        Assert.InRange(LargestStep(heard), 0, 0.05);
    }

    [Fact]
    public void Starting_mid_wave_looping_and_every_abrupt_change_make_no_click()
    {
        // Five whole waves fit into 0.1 seconds, so the loop's seam is smooth by itself. Position
        // 0.005 is a quarter of a wave, the crest, where an unsmoothed jump would be large.
        var source = Play(Tone(50, seconds: 0.1f));
        Action[] changes =
        [
            () => source.Position = 0.005f,
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => AudioListener.Paused = true,
            () => AudioListener.Paused = false,
            () => Mixer.Master.Volume.Value = -80,
            () => Mixer.Master.Volume.Value = 0,
            source.Play,
            source.Stop,
        ];

        // ToArray runs the changes in order, and the blocks are joined so that LargestStep also
        // compares samples across each change.
        var heard = changes.SelectMany(change =>
        {
            change();
            return Listen(0.12f);
        }).ToArray();

        Assert.Equal(0.5, Peak(heard), 0.01);
        Assert.InRange(LargestStep(heard), 0, 0.008);
        Assert.Equal(0, Peak(Listen(0.05f)));
    }

    private static AudioClip Tone(float hertz, float seconds = 1) => AudioClip.Sampled("tone", seconds, stereo =>
    {
        // Samples are interleaved; the integer division gives the channels of one moment the same
        // value.
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = 0.5f * (float)Math.Sin(Math.Tau * hertz * (i / AudioMixer.Channels) / AudioMixer.SampleRate);
    });

    private static AudioSource Play(AudioClip clip, bool loop = true)
    {
        Mixer.Connect();
        var source = NewObject().Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Skipping one sample per channel compares each channel with itself.
    /// </summary>
    private static float LargestStep(float[] stereo) =>
        stereo.Zip(stereo.Skip(AudioMixer.Channels), (earlier, later) => MathF.Abs(later - earlier)).Max();

    private float[] Listen(float seconds)
    {
        var heard = new float[Maths.RoundToInt(seconds * 60) * SamplesPerFrame];
        for (var at = 0; at < heard.Length; at += SamplesPerFrame)
        {
            RunFrames();
            Mixer.Render(heard.AsSpan(at, SamplesPerFrame));
        }

        return heard;
    }
}
