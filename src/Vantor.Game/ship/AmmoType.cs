/*
 * Names the kinds of ammunition; an unset value is Normal.
 */
namespace Vantor.Game;

public enum AmmoType { Normal, Explosive, Pierce, Chaingun, Lazer, Drill, Plasma, Missile }
