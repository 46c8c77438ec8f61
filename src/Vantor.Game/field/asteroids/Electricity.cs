namespace Vantor.Game;

/// <summary>The crackle that marks an electric rock, and follows it.</summary>
public sealed class ElectricityPrefab : Component
{
    private Asteroid? asteroidParent;

    public void AttachTo(Asteroid asteroid)
    {
        asteroidParent = asteroid;
        asteroid.electricity = this;
        Transform.Position = asteroid.Transform.Position;
        Transform.LocalScale = new Vector3(asteroid.Radius);
        Object.SetActive(true);
    }

    public void ReturnToPool()
    {
        asteroidParent?.electricity = null;
        asteroidParent = null;
        ElectricityPool.instance.ReturnObject(this);
    }

    protected override void OnLateUpdate() => Transform.Position = asteroidParent!.Transform.Position;
}

/// <summary>Lends the crackle to the rocks that are placed as electric.</summary>
public sealed class ElectricityPool : PoolBaseClass<ElectricityPrefab>
{
    public static ElectricityPool instance = null!;

    public void GetAndAssignElectricityToAsteroid(Asteroid asteroid) => GetObject().AttachTo(asteroid);

    protected override void OnCreate() => instance = this;
}
