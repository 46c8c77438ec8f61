namespace Vantor.Game;

/// <summary>How valuable a peg or score zone is; a plain one has none.</summary>
public enum PlinkoPegRarity { None, Common, Uncommon, Rare, Epic, Legendary, Jackpot }
