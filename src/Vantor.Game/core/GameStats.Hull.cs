namespace Vantor.Game;

public sealed partial class GameStats
{
    /// <summary>Raised with the new hull points. The last point is the bare hull, each one above it a shield layer.</summary>
    public event Action<int>? OnHealthAmountChanged;

    public void SetPlayerHealth(int amount)
    {
        playerHealth = amount;
        OnHealthAmountChanged?.Invoke(amount);
    }
}
