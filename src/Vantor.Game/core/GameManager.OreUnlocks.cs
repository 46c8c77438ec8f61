namespace Vantor.Game;

/// <summary>Whether one ore is unlocked, as it is saved.</summary>
public struct OneOreUnlockSaveData
{
    public OreType oreType;
    public bool isUnlocked;
}

/// <summary>The ore unlocks' part of a save.</summary>
public struct OreUnlockSaveData
{
    public List<OneOreUnlockSaveData>? oreUnlockSaveDatas;
}

public sealed partial class GameManager
{
    private OreUnlockSaveData startingUnlocks;

    public void UnlockOre(OreType oreType)
    {
        foreach (var row in oreUnlocks.Where(row => row.oreType == oreType))
        {
            row.isOreUnlocked = true;
            CurrencyStats.instance.UpdateOreTextsForCurrentGameState();
        }
    }

    public void Save(ref OreUnlockSaveData data) => data.oreUnlockSaveDatas =
        oreUnlocks.ConvertAll(row => new OneOreUnlockSaveData
        {
            oreType = row.oreType,
            isUnlocked = row.isOreUnlocked,
        });

    public void Load(List<OneOreUnlockSaveData>? saved)
    {
        // An ore that the save does not name is as in a new game, not as in the game before.
        foreach (var entry in startingUnlocks.oreUnlockSaveDatas!.Concat(saved ?? []))
            oreUnlocks.Find(row => row.oreType == entry.oreType)?.isOreUnlocked = entry.isUnlocked;
    }
}
