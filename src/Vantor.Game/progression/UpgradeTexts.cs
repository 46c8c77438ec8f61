/*
 * Builds the strings shown for a node, some with rich-text tags. Debug nodes bypass the string
 * tables for name, description and level. Nothing is cached: locale, perks and balances are read
 * at each call, so a caller must ask again once one of them changes.
 */
namespace Vantor.Game;

/// <summary>Words and numbers about a node, in the selected locale.</summary>
public static class UpgradeTexts
{
    private const long Million = 1_000_000;
    private const long Billion = 1_000 * Million;
    private const long Trillion = 1_000 * Billion;

    private static readonly IReadOnlyList<(string Marker, PrestigeType Perk)> Doublers =
        [("{DD}", PrestigeType.DoubleDamage), ("{DF}", PrestigeType.DoubleFuel), ("{IF}", PrestigeType.Inflation)];

    public static string Name(UpgradePlan plan) => Localisation.Selected.ToUpper(
        plan.Node.IsDebugUpgrade ? plan.Definition.upgradeName : Localisation.Get(plan.Table, plan.NameKey));

    public static string Description(UpgradePlan plan)
    {
        if (plan.Node.IsDebugUpgrade)
            return plan.Definition.description;

        // The amount goes in wrapped, so that a translation's number format reaches the number
        // itself and the tags close around the result.
        var text = Localisation.Get(plan.Table, plan.DescriptionKey, new Stressed(plan.Definition.Amount));
        var doubled = $" <color=#{PrestigeManager.instance.prestigeTextColor.ToHex()}>(x2)</color>";
        foreach (var (marker, perk) in Doublers)
            text = text.Replace(marker, GameStats.instance.IsPrestigeUnlocked(perk) ? doubled : "");
        // Lowering comes last because Replace is case-sensitive: "{DD}" turned into "{dd}" would
        // no longer match its marker. It also lowers the tags.
        return Localisation.Selected.ToLower(text);
    }

    public static string Level(UpgradeNode node, UpgradePlan plan)
    {
        if (plan.Node.IsDebugUpgrade)
            return $"level: {node.level}/{node.maxLevel}";

        var word = Localisation.Selected.ToLower(Localisation.Get(UpgradeTreeContent.MainTable, "Upgrade.Level"));
        return plan.Node.IsInfinite ? $"{word}: {node.level}" : $"{word}: {node.level}/{node.maxLevel}";
    }

    /// <summary>What the player has, and what the next level costs.</summary>
    public static string Cost(UpgradeNodeUI widget)
    {
        var node = widget.upgradeNode;
        // Tested first, so that a finished node never shows a price, whichever currency it uses.
        if (node.IsMaxLevel)
            return Localisation.Selected.ToUpper(Localisation.Get(UpgradeTreeContent.MainTable, "Upgrade.Maxed"));
        if (widget.isPrestigeButton)
            return $"<sprite=essence> {GameStats.instance.totalEssenceCount}";
        // Essence is written out in full; only credits are shortened.
        return widget.isPrestigeUpgrade
            ? $"<sprite=essence> {widget.Funds}/{node.CurrentCost}"
            : $"<sprite=credits> {FormatCurrency(widget.Funds)}/{FormatCurrency(node.CurrentCost)}";
    }

    /// <summary>Always rounds down, so that a balance never looks larger than it is.</summary>
    public static string FormatCurrency(long amount) => amount switch
    {
        >= Trillion => InUnits(amount, Trillion) + "T",
        >= Billion => InUnits(amount, Billion) + "B",
        >= Million => InUnits(amount, Million) + "M",
        >= 100_000 => $"{amount / 1000}K",
        _ => amount.ToString("N0", Localisation.Culture),
    };

    /// <summary>
    /// Whole-number division cuts the rest off before formatting, which would otherwise round up.
    /// 12,900,000 gives 12; below ten units one decimal stays, so 1,290,000 becomes 12 tenths and
    /// then 1.2.
    /// </summary>
    private static string InUnits(long amount, long unit) => amount >= 10 * unit
        ? (amount / unit).ToString("N0", Localisation.Culture)
        : (amount / (unit / 10) / 10.0).ToString("0.0", Localisation.Culture);

    /// <summary>Makes the amount stand out, wherever and in whichever format a translation puts it.</summary>
    private sealed class Stressed(object? amount) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? culture)
        {
            // An amount that takes no format, such as a string, is shown as it is, and null leaves
            // the tags empty.
            var text = (amount as IFormattable)?.ToString(format, culture) ?? amount;
            return $"<b><color=#{Palette.Amber.ToHex()}>{text}</color></b>";
        }
    }
}
