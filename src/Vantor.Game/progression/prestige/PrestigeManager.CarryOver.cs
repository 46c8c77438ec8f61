using System.Reflection;

namespace Vantor.Game;

public sealed partial class PrestigeManager
{
    private const float HeavyResupplyAmmoSeconds = 5.2f;

    /// <summary>The members of the record that a full reset keeps, each with the perk that it needs, if any.</summary>
    private static readonly (FieldInfo Member, PrestigeType? Perk)[] KeptMembers =
    [
        .. typeof(GameData).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Select(member => (member, kept: member.GetCustomAttribute<KeptByPrestigeAttribute>()))
            .Where(pair => pair.kept is not null)
            .Select(pair => (pair.member, pair.kept!.Perk)),
    ];

    /// <summary>Puts into a blank game what a full reset keeps of the game before it.</summary>
    public void HandlePresetigeNewGame(SaveSystem.SaveData before)
    {
        var (stats, old, board) = (GameStats.instance, before.gameData, before.plinkoData);

        // First, since the perks and the all-time essence carried here decide much of what follows.
        CarryKeptMembers(old, stats, byPerk: false);
        stats.UpdateStatsForPrestige();
        stats.isWarpDriveUnlocked = IsPrestigeUnlocked(PrestigeType.DoubleFuel);

        UpgradeTreeManager.instance.Load(before.upgradeData with { upgradeNodeSaveDatas = null });
        UpgradeTreeManager.instance.ReapplyPrestigeEffects();

        if (IsPrestigeUnlocked(PrestigeType.KeepPlinkoUpgrades))
            PlinkoManager.instance.Load(board.plinkoPegSaveDatas, board.plinkoScoreZonesSaveDatas);
        CarryKeptMembers(old, stats, byPerk: true);

        stats.ResetSectorCheckpointsForPrestige();
        if (IsPrestigeUnlocked(PrestigeType.HeavyResupply))
            stats.bonusAmmoDuration = HeavyResupplyAmmoSeconds;
        if (stats.consolationDrop)
            HastenRareLoot(stats);
    }

    /// <summary>Makes up for the best drop of all, which the player has just given away.</summary>
    private static void HastenRareLoot(GameStats stats)
    {
        stats.wormholeTimer = stats.wormholeThreshold - Rng.Rules.Range(0, 17);
        stats.duplipegAndRefinerTimer = stats.duplipegAndRefinerThreshold - Rng.Rules.Range(4, 21);
    }

    /// <summary>Either the members that every full reset keeps, or those whose perk is unlocked.</summary>
    private void CarryKeptMembers(GameData old, GameData fresh, bool byPerk)
    {
        foreach (var (member, perk) in KeptMembers)
        {
            if (perk.HasValue == byPerk && (perk is not { } needed || IsPrestigeUnlocked(needed)))
                member.SetValue(fresh, member.GetValue(old));
        }
    }
}
