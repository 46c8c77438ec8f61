namespace Vantor.Game;

/// <summary>A card or an artifact: something that grows and explains itself when the player points at it.</summary>
public interface IInspectable
{
    bool IsHovered { set; }

    /// <summary>False as well while it is hidden or on the move.</summary>
    bool IsAt(Vector2 screenPoint);

    void Describe(LootTooltip tooltip);
}
