namespace Vantor.Game;

/// <summary>A key adrift in the field. Touching the first one opens the loot tab.</summary>
public sealed class KeyPickup : HomingPickup
{
    public override bool IsCollectedDuringWarp => true;

    protected override bool Tumbles => false;

    public override void BeCollected()
    {
        Log.Info("player detected by key");

        // A key that drifts straight into the hull was never touched by the collector.
        OnTouchedByCollector();
        GameStats.instance.AddToBothKeyCount(1);
        PlaySound(AudioManager.instance.orePickupKey);
        FieldBursts.instance.Glint(Transform.Position, Palette.Amber);
        InitialiseAndReturnToPool();
    }

    public override void InitialiseAndReturnToPool() => KeyPool.instance.ReturnObject(this);

    protected override void OnTouchedByCollector()
    {
        if (!GameStats.instance.hasLootBoxbeenUnlocked)
            GameStats.instance.CollectFirstKey();
    }
}

/// <summary>The keys of the field.</summary>
public sealed class KeyPool : PoolBaseClass<KeyPickup>
{
    public static KeyPool instance = null!;

    public ListView<KeyPickup> activeKeys => ActiveObjects;

    public void InitialiseAndReturnToPoolActiveKeys() => ForEachActive(static key => key.InitialiseAndReturnToPool());

    protected override void OnCreate() => instance = this;
}
