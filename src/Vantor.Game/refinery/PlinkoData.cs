namespace Vantor.Game;

/// <summary>The refinery's part of a save: what loot has made of its pegs and score zones.</summary>
public struct PlinkoData
{
    public List<PlinkoPegSaveData>? plinkoPegSaveDatas;
    public List<PlinkoScoreZoneSaveData>? plinkoScoreZonesSaveDatas;

    /// <summary>Whether every rarity and multiplier is one that the machine can have.</summary>
    public readonly bool IsUsable() =>
        (plinkoPegSaveDatas ?? []).TrueForAll(peg => Enum.IsDefined(peg.rarity))
        && (plinkoScoreZonesSaveDatas ?? []).TrueForAll(zone => zone.scoreZoneMultiplier >= 0);
}

/// <summary>One peg as it is saved. The two lists pair each modifier's name with its JSON.</summary>
public struct PlinkoPegSaveData
{
    public int pegId;
    public PlinkoPegRarity rarity;
    public List<string>? pegModifiers;
    public List<string>? pegModifierJsonData;
}

/// <summary>One score zone as it is saved. The two lists pair each modifier's name with its JSON.</summary>
public struct PlinkoScoreZoneSaveData
{
    public int scoreZoneId;
    public int scoreZoneMultiplier;
    public List<string>? scorezoneModifiers;
    public List<string>? scorezoneModifierJsonData;
}
