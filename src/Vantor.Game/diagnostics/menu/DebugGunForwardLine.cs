/*
 * Sets both ends of the line in each late update, from the gun's pivot to lineLength units along
 * its forward axis, and shows the line only while the component is enabled.
 */
namespace Vantor.Game;

/// <summary>Draws a red line along a gun's aim.</summary>
public sealed class DebugGunForwardLine : Component
{
    public required Transform gunPivot;
    public required LineRenderer line;
    public float lineLength = 5;

    protected override void OnEnable() => line.Enabled = true;

    protected override void OnDisable() => line.Enabled = false;

    protected override void OnLateUpdate()
    {
        line.Positions[0] = gunPivot.Position;
        line.Positions[1] = gunPivot.Position + gunPivot.Forward * lineLength;
    }
}
