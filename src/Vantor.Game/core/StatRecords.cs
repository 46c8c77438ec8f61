namespace Vantor.Game;

/// <summary>How much of one ore was collected, is carried, and lies in the refinery.</summary>
public sealed class OreChunkCount
{
    public OreType oreType;
    public int totalCount;
    public int alltimeCount;
    public int runCount;
    public int plinkoCount;
}

/// <summary>How often one kind of loot card was drawn.</summary>
public sealed class AlltimeLootCount
{
    public LootType lootType;
    public int count;
}

/// <summary>The state of one prestige perk.</summary>
public sealed class PrestigeInfo
{
    public PrestigeType prestigeUpgrade;
    public int level;
    public bool isUnlocked;
}

/// <summary>The state of one kind of ammunition.</summary>
public sealed class AmmoData
{
    public AmmoType ammoType;
    public bool isUnlocked;
    public int level;
    public int timesSelected;
}

/// <summary>The state of one artifact.</summary>
public sealed class ArtifactData
{
    public ArtifactType artifactType;
    public bool isUnlocked;
    public bool isCollected;
    public int level;
    public int minSector;
}

/// <summary>A counter for one artifact asteroid.</summary>
public sealed class ArtifactCount
{
    public int artifactId;
    public int artifactCount;
}
