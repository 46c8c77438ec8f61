namespace Vantor.Game;

/// <summary>A drifting mine, whose blast damages everything around it.</summary>
public sealed class DezarMine : DriftingTarget
{
    public override void InitialiseAndReturnToPool() => DezarMinePool.instance.ReturnObject(this);

    protected override void OnBroken()
    {
        // It must not drift out of the middle of its own blast.
        moveDir = Vector3.Zero;
        GameStats.instance.AddToDezarMinesDestroyedCount(1);
        ExplosionManager.instance.Explode(Transform.Position, DamageType.ExplosionMine);
    }

    protected override void OnWrecked() => InitialiseAndReturnToPool();
}

/// <summary>The mines of the field.</summary>
public sealed class DezarMinePool : PoolBaseClass<DezarMine>
{
    public static DezarMinePool instance = null!;

    public ListView<DezarMine> activeDezarMines => ActiveObjects;

    public void InitialiseAndReturnToPoolActiveDezarMines() =>
        ForEachActive(static mine => mine.InitialiseAndReturnToPool());

    protected override void OnCreate() => instance = this;
}
