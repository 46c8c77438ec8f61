/*
 * Lists the ores that rocks, drop rows and unlock rows name.
 */
namespace Vantor.Game;

public enum OreType { Stone, Iron, Copper, Silver, Gold, Platinum, Cobalt, Emerald, Ruby, Diamond, Unobtainium }
