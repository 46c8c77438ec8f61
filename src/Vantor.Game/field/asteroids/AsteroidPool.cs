namespace Vantor.Game;

/// <summary>The rocks of the field. Any of them can be dressed as any kind.</summary>
public sealed class AsteroidPool : PoolBaseClass<Asteroid>
{
    public static AsteroidPool instance = null!;

    protected override void OnCreate() => instance = this;
}
