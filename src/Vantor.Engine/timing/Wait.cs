namespace Vantor.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts a frame at least.</summary>
public readonly struct Wait
{
    private const double Tolerance = 1e-5;

    private readonly Kind kind;
    private readonly float seconds;
    private readonly object? subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.subject = subject;
    }

    private enum Kind { NextFrame, GameTime, RealTime, Condition, Steps }

    public static Wait NextFrame => default;

    internal IEnumerator<Wait>? NestedSteps => kind == Kind.Steps ? (IEnumerator<Wait>?)subject : null;
    internal double Clock => kind == Kind.RealTime ? Time.RealNow : Time.Now;

    public static Wait Seconds(float seconds, bool realTime = false) =>
        new(realTime ? Kind.RealTime : Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine: they begin at once and are stopped with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);

    internal bool IsOver(double clockAtStart) => kind switch
    {
        Kind.GameTime or Kind.RealTime => Clock - clockAtStart >= seconds - Tolerance,
        Kind.Condition => ((Func<bool>)subject!)(),
        _ => true,
    };
}
