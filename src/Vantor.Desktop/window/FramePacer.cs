namespace Vantor.Desktop;

/// <summary>
/// Keeps frames on a steady beat, whatever the screen's refresh rate is: the rate that the game asks for, or else 60 a
/// second. A rate beyond what the machine can make is not waited for at all.
/// </summary>
public sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    public const double Beat = 1.0 / 60;

    private double due = now();

    /// <summary>Read at every frame, since the game settles its rate only once it has looked at the device.</summary>
    private static double CurrentBeat => Application.TargetFrameRate > 0 ? 1.0 / Application.TargetFrameRate : Beat;

    /// <summary>Waits for the next frame's turn and returns the seconds that the frame stands for.</summary>
    public float WaitForNextFrame()
    {
        var beat = CurrentBeat;
        due += beat;
        var late = now() - due;
        if (late < 0)
        {
            sleep(-late);

            // A wait that overran by more than a beat was a stall, as when the process was stopped. The frame that
            // follows it stands for it, as it would after a frame that took that long.
            late = now() - due;
            if (late <= beat)
                late = 0;
        }

        // A little lateness is made up by the next waits, which keeps motion even. More is never chased.
        if (late < beat / 8)
            return (float)beat;

        due += late;
        return (float)(beat + late);
    }
}
