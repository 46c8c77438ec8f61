/*
 * Moves the camera by keys and mouse, or holds it at a saved pose. The pose is also the lock
 * state: null means free flight.
 */
namespace Vantor.Game;

/// <summary>The test scene's flying camera, which can be locked where it is.</summary>
public sealed class CameraNoclip : TestSceneScript
{
    private const float MouseAxisPerPixel = 0.1f;

    public Key toggleKey = Key.L;
    public float moveSpeed = 10;
    public float lookSpeed = 2;

    private SavedPose? lockedPose;

    protected override void OnUpdate()
    {
        if (WasPressed(toggleKey))
        {
            lockedPose = lockedPose is null ? SavedPose.Of(Transform) : null;
            if (lockedPose is null)
                Log.Info("Camera unlocked.");
        }

        // Restored every frame, so that anything else that moves the camera is undone.
        if (lockedPose is { } pose)
            pose.Restore();
        else
            Fly();
    }

    private void Fly()
    {
        var keys = GameInputService.Instance.KeyboardMove;
        var lift = IsHeld(Key.E) ? 1 : IsHeld(Key.Q) ? -1 : 0;
        Transform.Position += Transform.Rotation * new Vector3(keys.X, lift, keys.Y) * moveSpeed * Time.Delta;

        // Not scaled by Time.Delta, since the mouse delta already covers one frame. Ten pixels
        // make a turn of 2 at the default speed.
        var turn = (Mouse.Current?.Delta.Value ?? default) * MouseAxisPerPixel * lookSpeed;
        // Turning sideways about the world's vertical keeps the horizon level.
        Transform.RotateInWorld(new Vector3(0, turn.X, 0));
        Transform.Rotate(new Vector3(-turn.Y, 0, 0));
    }
}
