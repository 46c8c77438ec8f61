namespace Vantor.Harness;

public sealed partial class TestGame
{
    /// <summary>How long a player would wait for a panel to slide or fade in.</summary>
    private const float PatienceSeconds = 1;

    /// <summary>Clicks the control with that label or object name; on a phone, taps it.</summary>
    public void Click(string label) => Click(FindControl(label));

    public void Click(Component target) => Click(target.Object);

    /// <exception cref="OutOfReachException">The target stays hidden or covered.</exception>
    public void Click(SceneObject target)
    {
        if (Mouse.IsAdded)
            Hover(target);
        ClickAt(PointOn(target));
    }

    public void Hover(string label) => Hover(FindControl(label));

    public void Hover(Component target) => Hover(target.Object);

    /// <summary>Rests the mouse on the target; on a phone a finger, until <see cref="PointerUp"/>.</summary>
    public void Hover(SceneObject target)
    {
        if (Mouse.IsAdded)
            MoveMouse(PointOn(target));
        else
            Touch(TouchPhase.Began, PointOn(target));
    }

    /// <summary>Whether a pointer could land on such a control right now.</summary>
    public bool CanClick(string label) => Reach.ControlsCalled(label).Exists(IsInReach);

    /// <summary>Whether a label that contains the text is showing right now.</summary>
    public bool Shows(string text) => Reach.IsTextShown(text);

    public SceneObject FindControl(string label)
    {
        if (Settles(() => CanClick(label)))
            return Reach.ControlsCalled(label).First(IsInReach);
        var reasons = Reach.ControlsCalled(label).Select(Reach.WhyOutOfReach).DefaultIfEmpty("none is shown");
        throw new OutOfReachException($"No control '{label}' is in reach: {string.Join("; ", reasons)}.");
    }

    /// <summary>A screen point at which a pointer lands on the target, once the target has stopped moving.</summary>
    public Vector2 PointOn(SceneObject target)
    {
        Vector2? former = null;
        Settles(() =>
        {
            var point = Reach.PointOn(target);
            var isStill = point is { } now && former is { } before && Vector2.Distance(now, before) < 1;
            former = point;
            return isStill;
        });
        return Reach.PointOn(target) ?? throw new OutOfReachException($"{Reach.WhyOutOfReach(target)}.");
    }

    private static bool IsInReach(SceneObject target) => Reach.PointOn(target) is not null;

    private bool Settles(Func<bool> condition)
    {
        var deadline = Time.RealNow + PatienceSeconds;
        while (!condition())
        {
            if (Time.RealNow >= deadline)
                return false;
            RunFrames();
        }

        return true;
    }
}
