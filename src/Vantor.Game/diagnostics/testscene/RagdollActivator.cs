namespace Vantor.Game;

/// <summary>A dummy that stands as one box until it is knocked loose into its bones.</summary>
public sealed class RagdollActivator : TestSceneScript, ICollisionEnter
{
    public required SceneObject ragdollRoot;
    public required RigidBody hipsRigidbody;

    /// <summary>Whatever moves the dummy while it stands.</summary>
    public required Component animator;

    public Key activateKey = Key.Space;
    public Key resetKey = Key.R;
    public bool activateOnDezar;
    public bool allowReset = true;
    public float forceAmount = 1000;
    public Vector3 forceDirection = new(0, 1, -1);

    private List<RigidBody> bodies = [];
    private List<Collider> colliders = [];
    private List<SavedPose> poses = [];
    private bool wasHit;

    private BoxCollider Box => Object.Require<BoxCollider>();

    public void ActivateRagdoll()
    {
        SetRagdoll(true);
        hipsRigidbody.AddImpulse(forceDirection.Normalized * forceAmount);
    }

    // The box goes only after the step: switched off here, it would keep the other side from hearing of the hit.
    public void OnCollisionEnter(Collider other) => wasHit = true;

    protected override void OnCreate()
    {
        bodies = ragdollRoot.GetAllInChildren<RigidBody>();
        colliders = ragdollRoot.GetAllInChildren<Collider>();
        poses = bodies.ConvertAll(body => SavedPose.Of(body.Transform));
        SetRagdoll(false);
    }

    protected override void OnUpdate()
    {
        if (wasHit)
        {
            wasHit = Box.Enabled = false;
            Log.Info("BoxCollider disabled on collision.");
        }

        if (activateOnDezar && WasPressed(activateKey))
            ActivateRagdoll();
        if (allowReset && WasPressed(resetKey))
            ResetRagdoll();
    }

    private void ResetRagdoll()
    {
        poses.ForEach(pose => pose.Restore());
        SetRagdoll(false);
        Box.Enabled = true;
        Log.Info("Ragdoll reset and BoxCollider re-enabled.");
    }

    private void SetRagdoll(bool isLoose)
    {
        foreach (var body in bodies)
        {
            body.Halt();
            body.IsKinematic = !isLoose;
        }

        colliders.ForEach(collider => collider.Enabled = isLoose);
        animator.Enabled = !isLoose;
    }
}
