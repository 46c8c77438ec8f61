/*
 * Checks the upgrade data itself: the layout of both trees, the node numbers that rules refer to,
 * what is on sale, the texts and the total price of the prestige tree. The layout and number tests
 * read plain node records through Nodes, while the tests of texts and prices start a TestGame,
 * because they need its widgets and stats. RevealedWithoutBuying walks the tree as a graph, and
 * Distance and Straddles supply the geometry. Node numbers start at one, so the list index of a
 * node is its number less one.
 */
namespace Vantor.Game.Tests;

public sealed class UpgradeContentTests
{
    public static TheoryData<bool> BothTrees => [false, true];

    [Theory]
    [MemberData(nameof(BothTrees))]
    public void Every_node_is_reachable_and_nothing_overlaps_or_crosses(bool isPrestige)
    {
        var tree = Nodes(isPrestige);
        var cells = tree.Select(node => node.Cell).ToList();
        // The prestige button stands among the nodes of the main tree, so its cell must be kept
        // free too.
        if (!isPrestige)
            cells.Add(UpgradeTreeContent.LoadPrestigeButton().Node.Cell);
        var lines = tree.SelectMany(node => node.Children, (node, id) => (A: node.Cell, B: tree[id - 1].Cell)).ToList();

        // No node has the number 0, so nothing is skipped and the walk must reach the whole tree.
        Assert.Equal(tree.Count, RevealedWithoutBuying(tree, 0).Count);
        // Each cell finds itself at distance 0, so a single match means that no other cell is
        // nearer than 1.
        Assert.All(cells, cell => Assert.Single(cells, other => Vector2.Distance(cell, other) < 1));
        Assert.All(lines, line =>
        {
            Assert.DoesNotContain(cells, cell => cell != line.A && cell != line.B && Distance(cell, line) < 0.6f);
            // Straddling is asked both ways, as one segment may cross the endless extension of
            // another without touching it. Lines that share an end give a product of zero and do
            // not count as crossing.
            Assert.DoesNotContain(lines, other => Straddles(line, other) && Straddles(other, line));
        });
    }

    [Fact]
    public void The_node_numbers_that_the_rules_name_fit_the_trees()
    {
        var tree = Nodes(isPrestige: false);
        var ending = Assert.Single(tree, node => node.Type == nameof(UD_TIAB));
        Assert.Equal([ending], tree.Where(node => node.Children.Contains(149)));

        foreach (var (late, unlockedBy) in UpgradeTreeManager.LateAdditions)
        {
            var parent = Assert.Single(tree, node => node.Children.Contains(late));
            // With the parent's children left out of the walk, none of the unlocking nodes may
            // turn up, so each of them lies behind the parent. The parent stays in the walk
            // itself, so it may not be one of them either.
            Assert.Empty(RevealedWithoutBuying(tree, parent.Id).Intersect(unlockedBy));
            Assert.Empty(parent.Children.Intersect(unlockedBy));
        }

        // ConvertAll keeps the positions and the cast leaves null for other definitions, so index
        // 11 is node 12 and a moved perk fails the comparison.
        var perks = UpgradeTreeContent.LoadPrestigeTree().ConvertAll(plan => plan.Definition as PD_UnlockPrestige);
        Assert.Equal(PrestigeType.HeavyResupplyII, perks[11]?.prestigeType);
        Assert.Equal(PrestigeType.ArtifactPower, perks[12]?.prestigeType);
    }

    [Fact]
    public void Every_effect_ore_and_consulted_perk_is_on_sale()
    {
        var sold = UpgradeTreeContent.LoadMainTree().Concat(UpgradeTreeContent.LoadPrestigeTree())
            .Append(UpgradeTreeContent.LoadPrestigeButton()).Select(plan => plan.Definition).ToList();
        var kinds = typeof(UpgradeDefinition).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UpgradeDefinition)) && !type.IsAbstract);

        // The lists name the exact exceptions, so this fails both when a new kind is not sold and
        // when a listed one goes on sale.
        Assert.Equal(
            [nameof(UD_Autonomy), nameof(UD_BulletEffeciency)],
            kinds.Except(sold.Select(definition => definition.GetType())).Select(type => type.Name).Order());
        Assert.Equal(
            [OreType.Stone, OreType.Unobtainium],
            Enum.GetValues<OreType>().Except(sold.OfType<UD_UnlockOre>().Select(definition => definition.OreType)));
        Assert.Equal(
            [PrestigeType.Lazer, PrestigeType.Missile, PrestigeType.Plasma, PrestigeType.Electric, PrestigeType.Drill],
            Enum.GetValues<PrestigeType>().Except(sold.OfType<PD_UnlockPrestige>().Select(perk => perk.prestigeType)));
    }

    [Fact]
    public void Every_node_has_its_own_name_and_a_description_that_takes_its_amount_from_the_data()
    {
        using var game = new TestGame();
        var plans = TestGame.Tree.nodeUIs.Concat(TestGame.Tree.prestigeNodeUIs).Select(node => node.plan).ToList();

        Assert.Equal(plans.Count, plans.DistinctBy(UpgradeTexts.Name).Count());
        Assert.All(plans, plan =>
        {
            Assert.NotEmpty(Localisation.Get(plan.Table, plan.Branch.Title));
            Assert.DoesNotContain('{', UpgradeTexts.Description(plan));
            // The search text has no closing brace, so a placeholder with a format, such as
            // {0:0.#}, counts as well.
            Assert.Equal(plan.Definition.Amount is not (null or 0), plan.Definition.description.Contains("{0"));
            // Plans may share a description, but only if their nodes are of the same type.
            Assert.Equal(plan.Node.Type, plans.First(other => other.DescriptionKey == plan.DescriptionKey).Node.Type);
        });
    }

    [Fact]
    public void The_bosses_up_to_the_last_ore_pay_for_the_whole_prestige_tree()
    {
        using var game = new TestGame();
        var step = GameStats.instance.decileDefinition;
        // The division drops the remainder. With a step of 10 and a last ore at sector 35 this
        // gives 3 + 2 = 5 bosses, which pay 10 + 20 + 30 + 40 + 50 = 150.
        var bosses = GameManager.instance.oreUnlocks.Max(ore => ore.minimumSector) / step + 2;
        var price = TestGame.Tree.prestigeNodeUIs.Select(node => node.upgradeNode.upgradeDefinition)
            .Sum(perk => Enumerable.Range(0, perk.maxLevel).Sum(perk.GetCost));

        Assert.InRange(price, 1, Enumerable.Range(1, bosses).Sum(boss => boss * step));
        Assert.InRange(TestGame.Tree.rootPrestigeUpgrade.upgradeNode.CurrentCost, 1, step);
    }

    private static List<UpgradeNodeContent> Nodes(bool isPrestige) =>
        (isPrestige ? UpgradeTreeContent.LoadPrestigeTree() : UpgradeTreeContent.LoadMainTree())
            .ConvertAll(plan => plan.Node);

    /// <summary>
    /// Collects the numbers reachable from node 1, looping over a list that grows as it goes.
    /// Except keeps a number from being added twice, so the walk ends even if children point back.
    /// The skipped node is still listed, but its children are not followed: with 1 leading to 2 and
    /// 3, and 2 to 4, skipping 2 gives 1, 2, 3.
    /// </summary>
    private static List<int> RevealedWithoutBuying(List<UpgradeNodeContent> tree, int skipped)
    {
        List<int> revealed = [1];
        for (var i = 0; i < revealed.Count; i++)
        {
            if (revealed[i] != skipped)
                revealed.AddRange([.. tree[revealed[i] - 1].Children.Except(revealed)]);
        }

        return revealed;
    }

    /// <summary>
    /// Measures to the segment, not to its endless line: the projection is clamped to the ends. The
    /// point (3, 1) against (0, 0) to (2, 0) projects to 1.5, is clamped to 1 and lies about 1.41
    /// from the end. The two ends must differ, or the division is by zero.
    /// </summary>
    private static float Distance(Vector2 point, (Vector2 A, Vector2 B) line)
    {
        var along = Vector2.Dot(point - line.A, line.B - line.A) / Vector2.DistanceSquared(line.A, line.B);
        return Vector2.Distance(point, Vector2.Lerp(line.A, line.B, Maths.Clamp01(along)));
    }

    /// <summary>
    /// The cross products have opposite signs when the ends of the other line lie on opposite sides
    /// of this one, which makes their product negative.
    /// </summary>
    private static bool Straddles((Vector2 A, Vector2 B) line, (Vector2 A, Vector2 B) other) =>
        Vector2.Cross(line.B - line.A, other.A - line.A) * Vector2.Cross(line.B - line.A, other.B - line.A) < 0;
}
