namespace Vantor.Game;

/// <summary>Something in the field that the ship can pick up.</summary>
public interface ICollectable
{
    /// <summary>Setting it starts the flight to the ship.</summary>
    bool IsBeingCollected { get; set; }

    /// <summary>Grants what the pickup holds, and removes it.</summary>
    void BeCollected();
}
