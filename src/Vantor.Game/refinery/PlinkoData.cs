namespace Vantor.Game;

/// <summary>The refinery's part of a save: what loot has made of its pegs and score zones.</summary>
public struct PlinkoData
{
    public List<PlinkoPegSaveData>? plinkoPegSaveDatas;
    public List<PlinkoScoreZoneSaveData>? plinkoScoreZonesSaveDatas;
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
