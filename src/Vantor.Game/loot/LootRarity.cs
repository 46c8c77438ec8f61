namespace Vantor.Game;

/// <summary>How rare a card is. A record that has not been drawn yet has none.</summary>
public enum LootRarity { None, Common, Uncommon, Rare, Epic, Legendary, Jackpot }
