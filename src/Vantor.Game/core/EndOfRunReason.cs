/*
 * Tells the end-of-run screen why an expedition is over.
 */
namespace Vantor.Game;

public enum EndOfRunReason { OutOfFuel, RunAborted, OutOfHealth, BossAsteroidDefeated }
