namespace Vantor.Engine;

/// <summary>Told when a collider of its object begins to overlap another, one of the two being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told in every physics step of such an overlap, the first included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Told when the two have moved apart; switching one of them off is not reported.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Told when a solid collider of its object begins to touch another solid one.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}

/// <summary>Told when the two have moved apart; switching one of them off is not reported.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collider other);
}
