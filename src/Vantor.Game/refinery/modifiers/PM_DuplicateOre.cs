/*
 * Rolls against duplicateChance on a hit and, if the roll succeeds and the board has room, spawns
 * a chunk of the same ore at the same place.
 */
namespace Vantor.Game;

/// <summary>Makes a duplipeg, which may copy the chunk that hits it.</summary>
public sealed class PM_DuplicateOre : IPegModifier
{
    public float duplicateChance;

    PlinkoPegType IPegModifier.PegType => PlinkoPegType.Duplipeg;

    public void OnOreHit(OreChunkPlinko chunk)
    {
        if (Rng.Rules.Value() >= duplicateChance || chunk.bannedFromWormhole)
            return;

        var machine = PlinkoManager.instance;
        if (machine.IsCrowded)
        {
            machine.WarnOfCrowding("duplipeg: plinko chunks in machine maxed, returning");
            return;
        }

        machine.SpawnOnBoard(chunk.oreType, chunk.Transform.Position);
        // The copy is counted as a chunk of its own, because a zone takes one off when it scores.
        GameStats.instance.AddToOreChunksPlinkoCount(chunk.oreType, 1);
        PlinkoManager.PlaySound(AudioManager.instance.duplipegTouched);
    }
}
