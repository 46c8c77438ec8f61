/*
 * Tells apart the kinds of damage; Bullet is the default value.
 */
namespace Vantor.Game;

public enum DamageType
{
    Bullet,
    Missile,
    Lazer,
    ExplosionMine,
    ExplosionBullet,
    Miner,
    Plasma,
    Electricity,
    Chaingun,
    Pierce,
}
