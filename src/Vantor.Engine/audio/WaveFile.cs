using NAudio.Wave;

namespace Vantor.Engine;

/// <summary>Writes samples of the mixer's format as a 16-bit WAV file.</summary>
public static class WaveFile
{
    public static void Write(Stream destination, float[] stereo)
    {
        using var writer = new WaveFileWriter(destination, new WaveFormat(AudioMixer.SampleRate, AudioMixer.Channels));
        writer.WriteSamples(stereo, 0, stereo.Length);
    }
}
