namespace Vantor.Game;

/// <summary>Something that must not drift away from the field for ever.</summary>
public interface IKillBoxTarget
{
    void OnHitKillBox();
}

/// <summary>One of the four walls around the field, which stay out of sight on a screen of any shape.</summary>
public sealed class KillBox : Component, ITriggerEnter
{
    /// <summary>Where the wall stands on a screen that shows the field and no more.</summary>
    public required Vector3 center;

    private Vector2 screenSize;

    public void OnTriggerEnter(Collider other) => other.Object.Get<IKillBoxTarget>()?.OnHitKillBox();

    protected override void OnEnable() => FitToScreen();

    protected override void OnUpdate()
    {
        if (screenSize != Screen.Size)
            FitToScreen();
    }

    private void FitToScreen()
    {
        screenSize = Screen.Size;
        Transform.LocalPosition = center + center.Normalized * FieldArea.Overscan;
    }
}
