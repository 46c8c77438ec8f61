namespace Vantor.Game;

/// <summary>Something in the field that weapons can hit.</summary>
public interface IInteractable
{
    void OnInteract(DamageType damageType);
}
