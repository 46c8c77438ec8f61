/*
 * Moves its transform by a random offset in X and Z around the local position recorded at
 * creation, until the time that Shake sets has run out.
 */
namespace Vantor.Game;

/// <summary>Shakes the camera that films the field, while the one that pointers refer to stays still.</summary>
public sealed class CopyCameraShaker : Component
{
    public static CopyCameraShaker instance = null!;

    public float shakeIntensity = 0.5f;
    public float shakeDuration = 1;
    public bool isScreenshakeEnabled = true;

    private Vector3 restPosition;
    private float shakeTimer;

    public void Shake() => shakeTimer = shakeDuration;

    protected override void OnCreate()
    {
        instance = this;
        restPosition = Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (shakeTimer <= 0)
            return;

        var isShaking = isScreenshakeEnabled && Time.Delta > 0;
        if (isShaking)
            shakeTimer -= Time.Delta;
        var offset = isShaking && shakeTimer > 0 ? new Vector3(Jolt(), 0, Jolt()) : Vector3.Zero;
        // The frame in which the timer runs out still gets here, with a zero offset that puts the
        // camera back at rest. A time step of zero does so too, but keeps the time left.
        Transform.LocalPosition = restPosition + offset;
    }

    private float Jolt() => Rng.Looks.Range(-shakeIntensity, shakeIntensity);
}
