namespace Vantor.Game;

/// <summary>The crash: the ship crumples, vanishes in a blast and goes on in pieces.</summary>
public sealed class ShipExploder : Component
{
    public static ShipExploder instance = null!;

    /// <summary>Everything that is seen of the whole ship, its guns and trails included.</summary>
    public required Transform playerShip;

    public required SceneObject wreck;
    public required ShipDebris[] shipDebrisArray;
    public required ParticleSystem explosionPS;

    /// <summary>The speed of the pieces per unit of the ship's.</summary>
    public float baseSpeed = 5;

    public float minRotationSpeed = 30;
    public float maxRotationSpeed = 120;
    public float randomInfluence = 1;
    public float squashMultiplier;
    public float squashDuration;
    public bool isReset = true;

    public void ExplodeShip(Vector3 velocity)
    {
        isReset = false;
        playerShip.TweenScale(Vector3.One with { Z = squashMultiplier }, squashDuration)
            .WithEase(Ease.InOutSine)
            .OnComplete(() => Burst(velocity));
    }

    public void ResetShipDebris()
    {
        foreach (var piece in shipDebrisArray)
            piece.ReturnToStartingPos();
        playerShip.KillTweens();
        playerShip.LocalScale = Vector3.One;
        playerShip.Object.SetActive(true);
        wreck.SetActive(false);
        isReset = true;
    }

    protected override void OnCreate() => instance = this;

    private void Burst(Vector3 velocity)
    {
        playerShip.Object.SetActive(false);
        playerShip.LocalScale = Vector3.One;
        wreck.Transform.Position = playerShip.Position;
        wreck.Transform.Rotation = playerShip.Rotation;
        wreck.SetActive(true);
        explosionPS.Play();
        foreach (var piece in shipDebrisArray)
        {
            piece.BeginRandomMovement(velocity);
            piece.PlayFeedbacks();
        }
    }
}
