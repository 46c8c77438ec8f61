/*
 * Produces starting saves by playing the real game through a short script, then copies the files
 * into a sitting's data folder. Made plays each named script once and keeps its directory, so
 * later installs only copy. PlayTo runs the opening that the stages share, and Advance adds the
 * progress of the middle and late ones. The instance has to stay undisposed for as long as
 * installs are wanted.
 */
namespace Vantor.Playtest;

/// <summary>How far the game in a starting save has come.</summary>
internal enum GameStage
{
    Early,
    Middle,
    Late,
}

/// <summary>Makes the saves that sittings start from, out of whatever the upgrades cost and do today.</summary>
internal sealed class StartingSaves : IDisposable
{
    private const string GuestSave = "saves/guest/main.save";
    private const string Rival = "rival";

    private readonly TemporaryFolder folder = new();

    private static GameStats Stats => GameStats.instance;

    /// <summary>
    /// Evaluated anew at each use, so it follows the levels, unlocks and costs that a purchase has
    /// just changed.
    /// </summary>
    private static IEnumerable<UpgradeNodeUI> OnSale => TestGame.Tree.nodeUIs
        .Where(node => node.upgradeNode is { isUnlocked: true, IsMaxLevel: false })
        .OrderBy(node => node.upgradeNode.CurrentCost);

    /// <param name="withRivalInCloud">Whether signing in meets the save of another device.</param>
    public void Install(GameStage stage, string dataDirectory, bool withRivalInCloud)
    {
        Copy(Path.Combine(Made($"{stage}", game => PlayTo(stage, game)), GuestSave), dataDirectory, GuestSave);
        if (!withRivalInCloud)
            return;
        // The rival's script signs in before it plays, and only its cloud files are taken, so the
        // local save remains that of the chosen stage.
        foreach (var file in Directory.GetFiles(Path.Combine(Made(Rival, PlayRival), "cloud")))
            Copy(file, dataDirectory, Path.Combine("cloud", Path.GetFileName(file)));
    }

    public void Dispose() => folder.Dispose();

    private static void Copy(string file, string directory, string name)
    {
        var target = new FileInfo(Path.Combine(directory, name));
        target.Directory!.Create();
        // Throws when the target exists, so a data directory can be installed into only once.
        File.Copy(file, target.FullName);
    }

    private static void PlayRival(TestGame game)
    {
        game.SignIn();
        PlayTo(GameStage.Middle, game);
    }

    private static void PlayTo(GameStage stage, TestGame game)
    {
        game.StartNewGame();
        game.Collect((OreType.Stone, 25));
        Stats.hasBeginProccessingButtonBeenPressed = stage != GameStage.Early;
        game.ReturnHome();
        if (stage == GameStage.Middle)
            Advance(game, shareOfTree: 0.4f, checkpoints: 1, finds: 4);
        if (stage == GameStage.Late)
        {
            Advance(game, shareOfTree: 1, checkpoints: 3, finds: 12);
            game.OutfitRefinery();
        }
    }

    private static void Advance(TestGame game, float shareOfTree, int checkpoints, int finds)
    {
        // The number of finds scales the rest: 4 give 20 keys, 4 artifacts and 16 essence, while
        // 12 give 60, 12 and 144. ArtifactType must have at least that many values.
        game.VisitVault(keys: 5 * finds);
        game.VisitArtifacts(Enum.GetValues<ArtifactType>()[..finds]);
        game.OpenUpgradeTree();
        BuyUpgrades(game, shareOfTree);
        // Comes after the purchases, so the credits left over match the 30 cheapest upgrades still
        // on sale.
        Stats.AddCredits(OnSale.Take(30).Sum(node => node.upgradeNode.CurrentCost));
        Stats.AddToEssenceCount(finds * finds);
        Stats.highestSectorReached = Stats.highestSectorCheckpoint = checkpoints * Stats.decileDefinition;
    }

    private static void BuyUpgrades(TestGame game, float shareOfTree)
    {
        var nodes = TestGame.Tree.nodeUIs;
        // Counts nodes owned, not levels: of 50 nodes, a share of 0.4 stops at 20, and a further
        // level on an owned node does not bring the end nearer. It also stops when nothing but the
        // excluded kind is on sale.
        while (nodes.Count(node => node.upgradeNode.level > 0) < shareOfTree * nodes.Count
            && OnSale.FirstOrDefault(node => node.upgradeNode.upgradeDefinition is not UD_TIAB) is { } cheapest)
        {
            Stats.AddCredits(cheapest.upgradeNode.CurrentCost);
            if (!cheapest.TryPurchaseUpgrade())
                throw new InvalidOperationException($"Upgrade {cheapest.upgradeID} could not be bought.");
            // Children still waiting to unlock are missing from OnSale, so without this wait the
            // loop could run dry too early.
            game.RunUntil(() => !TestGame.Tree.HasPendingChildUnlocks);
        }
    }

    private string Made(string name, Action<TestGame> play)
    {
        var directory = folder.PathOf(name);
        if (!Directory.Exists(directory))
        {
            // The game is disposed at the end of this block, before the caller gets the path and
            // copies from it.
            var options = new TestOptions { DataDirectory = directory, Calendar = new FrameCalendar() };
            using var game = new TestGame(options);
            play(game);
        }

        return directory;
    }
}
