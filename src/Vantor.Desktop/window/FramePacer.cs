namespace Vantor.Desktop;

/// <summary>Keeps frames on a steady beat of 60 a second, whatever the screen's refresh rate is.</summary>
public sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    public const double Beat = 1.0 / 60;

    private double due = now();

    /// <summary>Waits for the next frame's turn and returns the seconds that the frame stands for.</summary>
    public float WaitForNextFrame()
    {
        due += Beat;
        double early = due - now();
        if (early > 0)
            sleep(early);

        // A little lateness is made up by the next waits, which keeps motion even. More is never chased.
        if (early > -Beat / 8)
            return (float)Beat;

        due -= early;
        return (float)(Beat - early);
    }
}
