namespace Vantor.Game;

/// <summary>A rare shining cube, which leaves a pickup behind when it is shot.</summary>
public sealed class WhiteHole : DriftingTarget
{
    public required WhiteHoleCollectable whiteHoleCollectable;

    protected override bool ShrugsOffFirstHitOutsideField => true;

    public void HideWithPickup()
    {
        InitialiseAndReturnToPool();
        whiteHoleCollectable.InitialiseAndReturnToPool();
    }

    protected override void OnBroken() => MissilePool.instance.RollForMissileFired();

    protected override void OnWrecked()
    {
        Fuel.instance.HandleRefuelOnKill();
        whiteHoleCollectable.PlaceAt(Transform.Position);
        InitialiseAndReturnToPool();
    }
}

/// <summary>The heart of a white hole, which widens the collector over the whole field for a while.</summary>
public sealed class WhiteHoleCollectable : HomingPickup
{
    protected override bool Tumbles => false;

    public override void BeCollected()
    {
        PlaySound(AudioManager.instance.whiteHoleCollected);
        PlayerController.instance.ExpandCollectionCircleAbility(true);
        InitialiseAndReturnToPool();
    }

    protected override Vector3 DriftDirection() => TowardsFieldCenter;
}
