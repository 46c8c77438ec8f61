/*
 * Names the artifacts in podium order, since ArtifactHall uses the values as indices.
 */
namespace Vantor.Game;

public enum ArtifactType
{
    AICore, Coin, Amplifier, Accelerant, Star, Skull, Machinary, AlienBones, FocusGem, Egg, Dagger, Relic, Arrow,
}
