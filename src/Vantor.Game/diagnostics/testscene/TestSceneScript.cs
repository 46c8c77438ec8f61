namespace Vantor.Game;

/// <summary>A script of the physics test scene. These read the keyboard itself, not the game's actions.</summary>
public abstract class TestSceneScript : Component
{
    protected RigidBody Body => Object.Require<RigidBody>();

    protected static bool WasPressed(Key key) => Keyboard.Current?[key].WasPressedThisFrame ?? false;

    protected static bool IsHeld(Key key) => Keyboard.Current?[key].IsPressed ?? false;
}

/// <summary>Where something stood, so that it can be put back there.</summary>
public readonly record struct SavedPose(Transform Transform, Vector3 Position, Quaternion Rotation)
{
    public static SavedPose Of(Transform transform) => new(transform, transform.LocalPosition, transform.LocalRotation);

    public void Restore() => (Transform.LocalPosition, Transform.LocalRotation) = (Position, Rotation);
}
