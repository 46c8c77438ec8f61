namespace Vantor.Engine;

/// <summary>Told when a collider of its object begins to overlap another, one of the two being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told when a solid collider of its object begins to touch another solid one.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}
