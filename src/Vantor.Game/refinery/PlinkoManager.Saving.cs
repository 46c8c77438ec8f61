/*
 * Turns the pegs and score zones into save records and back. Save writes one record for each peg
 * and zone, holding its id, its rarity or multiplier, and its modifiers. Load first resets the
 * whole machine and then applies the records, finding the peg or zone by using the id as an index.
 * Those ids are the array positions given in OnCreate, so reordering allPegs or allScoreZones
 * would hand old records to other pegs or zones.
 */
namespace Vantor.Game;

public sealed partial class PlinkoManager
{
    public void Save(ref PlinkoData data)
    {
        data.plinkoPegSaveDatas = [.. allPegs.Select(RecordOf)];
        data.plinkoScoreZonesSaveDatas = [.. allScoreZones.Select(RecordOf)];
    }

    /// <summary>Whatever has no record is as in a new machine, so nothing stays over from the game before.</summary>
    public void Load(List<PlinkoPegSaveData>? pegs, List<PlinkoScoreZoneSaveData>? zones)
    {
        foreach (var peg in allPegs)
            peg.ResetToPlain();
        foreach (var zone in allScoreZones)
        {
            zone.multiplier = zone.startingMultiplier;
            zone.RemoveModifiers();
        }

        if (pegs is not null)
        {
            pegs.ForEach(Load);
            zones?.ForEach(Load);
        }

        // Visibility follows the pressed flag as GameStats holds it at this moment.
        ShowPegsAndZones();
    }

    /// <summary>
    /// A modifier's class name and its JSON are stored at the same position in two lists, which
    /// Load pairs up again. The class name is thus part of the save format.
    /// </summary>
    private static PlinkoPegSaveData RecordOf(PlinkoPeg peg) => new()
    {
        pegId = peg.pegId,
        rarity = peg.rarity,
        pegModifiers = peg.pegModifiers.ConvertAll(modifier => modifier.GetType().Name),
        pegModifierJsonData = peg.pegModifiers.ConvertAll(ModifierJson.Write),
    };

    private static PlinkoScoreZoneSaveData RecordOf(ScoreZone zone) => new()
    {
        scoreZoneId = zone.scoreZoneId,
        scoreZoneMultiplier = zone.multiplier,
        scorezoneModifiers = zone.scorezoneModifiers.ConvertAll(modifier => modifier.GetType().Name),
        scorezoneModifierJsonData = zone.scorezoneModifiers.ConvertAll(ModifierJson.Write),
    };

    private void Load(PlinkoPegSaveData record)
    {
        // An id outside the array, even a negative one, gives null here, and the record is
        // skipped.
        if (allPegs.ElementAtOrDefault(record.pegId) is not { } peg)
            return;

        peg.ResetToPlain();
        peg.rarity = record.rarity;
        peg.AssignColorForRarity();
        // Missing lists count as empty, and Zip stops at the shorter one, so a name without JSON
        // is dropped.
        foreach (var (name, json) in (record.pegModifiers ?? []).Zip(record.pegModifierJsonData ?? []))
        {
            if (ModifierJson.ReadPegModifier(name, json) is { } modifier)
                peg.AddModifier(modifier);
        }
    }

    private void Load(PlinkoScoreZoneSaveData record)
    {
        if (allScoreZones.ElementAtOrDefault(record.scoreZoneId) is not { } zone)
            return;

        zone.multiplier = record.scoreZoneMultiplier;
        zone.RemoveModifiers();
        foreach (var (name, json) in (record.scorezoneModifiers ?? []).Zip(record.scorezoneModifierJsonData ?? []))
        {
            if (ModifierJson.ReadZoneModifier(name, json) is { } modifier)
                zone.AddModifier(modifier);
        }
    }
}
