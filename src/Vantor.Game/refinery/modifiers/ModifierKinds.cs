namespace Vantor.Game;

/// <summary>A power of one peg, which acts on every chunk whose hit counts.</summary>
public interface IPegModifier
{
    /// <summary>What the modifier turns its peg into.</summary>
    PlinkoPegType PegType { get; }

    void OnOreHit(OreChunkPlinko chunk);
}

/// <summary>A power of one score zone, which acts on every chunk before the zone's payment is added to it.</summary>
public interface IScorezoneModifier
{
    void Setup(ScoreZone zone);

    void OnOreScored(OreChunkPlinko chunk);
}
