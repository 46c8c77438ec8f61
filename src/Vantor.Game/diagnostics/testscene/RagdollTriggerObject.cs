/*
 * Cycles a projectile between rest and flight. OnCreate saves the starting pose and calls Rest;
 * the trigger key starts the flight, by one impulse or by steps in OnUpdate; the reset key calls
 * Rest again. A hit on an object with a RagdollActivator knocks that dummy loose.
 */
namespace Vantor.Game;

/// <summary>A projectile that the space bar sends at the dummy.</summary>
public sealed class RagdollTriggerObject : TestSceneScript, ICollisionEnter
{
    public Key triggerKey = Key.Space;
    public bool useGravity;

    /// <summary>Thrown by one impulse, rather than moved at a steady speed.</summary>
    public bool useRigidbodyForce;

    public float impulseForce = 5;
    public float moveSpeed = 5;

    private SavedPose start;
    private bool isMoving;

    public void OnCollisionEnter(Collider other)
    {
        Log.Info("Hit a target!");
        if (other.Object.Get<RagdollActivator>() is not { } ragdoll)
            return;
        Log.Info("Hit a ragdoll target!");
        ragdoll.ActivateRagdoll();
    }

    protected override void OnCreate()
    {
        start = SavedPose.Of(Transform);
        Rest();
    }

    protected override void OnUpdate()
    {
        // The isMoving test allows one throw per reset, so further presses add no second impulse.
        if (WasPressed(triggerKey) && !isMoving)
        {
            isMoving = true;
            if (useRigidbodyForce)
                Body.AddImpulse(Transform.Forward * impulseForce);
        }

        if (isMoving && !useRigidbodyForce)
            Transform.Position += Transform.Forward * moveSpeed * Time.Delta;
        if (!WasPressed(Key.R))
            return;
        Rest();
        Log.Info("Object reset.");
    }

    private void Rest()
    {
        isMoving = false;
        start.Restore();
        // Without this a thrown body would keep its speed after being put back. It is kinematic
        // only in steady mode, where OnUpdate moves the transform itself.
        Body.Halt();
        (Body.UseGravity, Body.IsKinematic) = (useGravity, !useRigidbodyForce);
    }
}
