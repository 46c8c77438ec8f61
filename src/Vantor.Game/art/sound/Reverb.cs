/*
 * Mixes each frame to mono, strips its bass, smears it through the diffusers in series and feeds
 * it to delay lines that return into each other. Even lines are heard on the left, odd ones on the
 * right.
 */
namespace Vantor.Game;

/// <summary>A hall made of delay lines that all feed each other; it dies away in <c>seconds</c>.</summary>
internal sealed class Reverb(float seconds)
{
    private const float Brightness = 0.55f;
    private const float RumbleFollow = 0.025f;

    private static readonly float[] Lengths = [0.0297f, 0.0371f, 0.0411f, 0.0479f, 0.0571f, 0.0673f, 0.0793f, 0.0893f];

    private readonly DelayLine[] diffusers = [new(0.0047f), new(0.0083f), new(0.0127f)];
    private readonly DelayLine[] lines = Array.ConvertAll(Lengths, length => new DelayLine(length, Brightness));
    /// <summary>
    /// Long and short lines fade at one rate: in a hall of 2 seconds, a pass through the 0.0297
    /// line keeps about 0.90.
    /// </summary>
    private readonly float[] feedback = Array.ConvertAll(Lengths, length => MathF.Pow(0.001f, length / seconds));
    private float rumble;

    public Vector2 Process(Vector2 input)
    {
        // Bass in a reverb is only mud.
        var sample = (input.X + input.Y) * 0.5f;
        rumble += (sample - rumble) * RumbleFollow + 1e-15f;
        sample -= rumble;
        foreach (var diffuser in diffusers)
            sample = diffuser.Diffuse(sample);

        var (left, right) = (0f, 0f);
        for (var i = 0; i < lines.Length; i += 2)
        {
            left += lines[i].Output;
            right += lines[i + 1].Output;
        }

        // Taking this from each output mixes the lines without changing their total energy. It
        // must be summed before the pushes below change the outputs.
        var reflection = (left + right) * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push((lines[i].Output - reflection) * feedback[i] + (i % 4 < 2 ? sample : -sample));
        return new Vector2(left, right) * 0.4f;
    }
}
