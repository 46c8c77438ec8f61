namespace Vantor.Game;

/// <summary>Makes a refiner peg, which may raise the chunk that hits it to the next ore, if that is unlocked.</summary>
public sealed class PM_Refiner : IPegModifier
{
    public float refineChance;

    PlinkoPegType IPegModifier.PegType => PlinkoPegType.Refiner;

    public void OnOreHit(OreChunkPlinko chunk)
    {
        var next = chunk.oreType + 1;
        if (Rng.Rules.Value() >= refineChance || chunk.oreType == OreType.Unobtainium || !IsUnlocked(next))
            return;

        GameStats.instance.AddToOreChunksPlinkoCount(chunk.oreType, -1);
        GameStats.instance.AddToOreChunksPlinkoCount(next, 1);
        chunk.SetOreType(next);
        chunk.PlayHitMaterial();
        PlinkoManager.PlaySound(AudioManager.instance.refinerTouched);
    }

    private static bool IsUnlocked(OreType oreType)
    {
        foreach (var row in GameManager.instance.oreUnlocks)
        {
            if (row.oreType == oreType)
                return row.isOreUnlocked;
        }

        Log.Error("cant find ore unlock data");
        return false;
    }
}
