using System.Globalization;

namespace Vantor.Desktop.Tests;

/// <summary>Clicks in the real window of a game that runs as a process of its own.</summary>
internal static class WindowClicks
{
    /// <summary>
    /// Clicks a point of the window, given from its bottom left as the game gives it, until the game has done what the
    /// click asks, since a screen takes a moment to offer it; or, when <paramref name="times"/> is given, that often.
    /// </summary>
    public static void ClickUntil(
        this VirtualDisplay on,
        long window,
        WindowSize size,
        Vector2 point,
        Func<bool> until,
        TimeSpan patience,
        int times = 0,
        double pause = 1)
    {
        var spot = $"{(int)point.X} {size.Height - (int)point.Y}";
        var wait = pause.ToString(CultureInfo.InvariantCulture);
        var clicks = 0;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                on.Do($"windowfocus --sync {window} mousemove --window {window} {spot} click 1 sleep {wait}");
                return until() || ++clicks == times;
            },
            patience));
    }
}
