namespace Vantor.Engine;

/// <summary>Gain that slides across a block, because a step in gain is heard as a click.</summary>
internal static class Ramp
{
    public static void Add(ReadOnlySpan<float> stereo, Span<float> sum, float fromGain, float toGain)
    {
        var step = (toGain - fromGain) / AudioMixer.BlockFrames;
        var gain = fromGain;
        for (var i = 0; i < stereo.Length; i += AudioMixer.Channels)
        {
            gain += step;
            sum[i] += stereo[i] * gain;
            sum[i + 1] += stereo[i + 1] * gain;
        }
    }
}
