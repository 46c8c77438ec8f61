/*
 * Grades a sector, from Common at 0 to Jackpot at 5.
 */
namespace Vantor.Game;

public enum SectorRarity { Common, Uncommon, Rare, Epic, Legendary, Jackpot }
