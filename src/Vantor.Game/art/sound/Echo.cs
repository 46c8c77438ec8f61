namespace Vantor.Game;

/// <summary>Repeats that bounce between left and right, each softer than the last.</summary>
internal sealed class Echo(float seconds)
{
    private const float Feedback = 0.5f;
    private const float Brightness = 0.35f;

    private readonly DelayLine left = new(seconds, Brightness);
    private readonly DelayLine right = new(seconds, Brightness);

    public Vector2 Process(Vector2 input)
    {
        var output = new Vector2(left.Output, right.Output);
        left.Push((input.X + input.Y) * 0.5f + output.Y * Feedback);
        right.Push(output.X * Feedback);
        return output;
    }
}
