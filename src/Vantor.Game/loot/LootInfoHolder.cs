namespace Vantor.Game;

/// <summary>One drawn card, or the order for the refinery that it became.</summary>
public sealed class LootInfoHolder
{
    public LootRarity lootRarity;
    public LootType lootType;
    public bool firstTimeReveal;
    public bool isShipUpgrade;

    /// <summary>How far an order for several pegs has got, so that a saved game takes it up where it stopped.</summary>
    public int actionsDone;
}
