namespace Vantor.Playtest;

/// <summary>
/// A player new to the game: flies at the nearest bright rock, holds the button when the prompt says so, and at Home
/// buys what the tree's arrow points at, then what a tooltip says leads to the warp drive, and else what takes
/// their fancy among what they can pay for. When the loot tab carries its notice, or the end of an expedition
/// showed keys found, they look in at the chest and open it for as long as its button lets them.
/// </summary>
internal sealed class Newcomer(TestGame game, Rng whims)
{
    private const string Drive = "warp drive";
    private static readonly Vector3 Reachable = FieldArea.Size / 2 - new Vector3(2, 0, 2);

    private readonly Hands hands = new(game, whims);

    public double? WarpDriveBought { get; private set; }
    public double? FirstWarp { get; private set; }
    public int Expeditions { get; private set; }
    public int ChestsOpened { get; private set; }
    public double? FirstChest { get; private set; }
    public List<string> Bought { get; } = [];

    private static UpgradeTreeManager Tree => TestGame.Tree;

    /// <summary>While the prompt says to hold the button.</summary>
    private static bool IsFlyingArmed => TestGame.State == GameManager.GameState.Mining
        && GameStats.instance.isWarpDriveUnlocked && NextSector.instance.isActive;

    public void Play(double minutes)
    {
        hands.Click("New Game");
        game.RunUntil(() => FirstTimeTutorialController.instance.IsShown);
        hands.Pause(8);
        hands.Click(FirstTimeTutorialController.instance.tutorialButton);
        while (Time.RealNow < minutes * 60)
        {
            Fly();
            OpenChests(hasFoundKeys: GoHome());
            Shop();
            hands.Click("Begin expedition");
        }
    }

    private void Fly()
    {
        game.RunUntilFlying();
        Expeditions++;
        while (TestGame.State == GameManager.GameState.Mining)
        {
            if (IsFlyingArmed)
                Warp();
            else
                game.PointAtField(Vector3.Clamp(NextPlace(), -Reachable, Reachable));
            game.RunSeconds(whims.Range(0.15f, 0.3f));
        }
    }

    /// <summary>Beside the nearest rock that shows some colour, or the nearest rock, or a glinting chunk close by.</summary>
    private static Vector3 NextPlace()
    {
        var ship = PlayerController.instance.Transform.Position;
        var chunk = OreChunkPool.instance.activeOreChunks.Where(chunk => !chunk.IsBeingCollected)
            .Select(chunk => chunk.Transform.Position).Where(FieldArea.Contains)
            .Select(position => (Vector3?)position).MinBy(position => Vector3.Distance(position!.Value, ship));
        if (chunk is { } glint && Vector3.Distance(glint, ship) < 6)
            return glint;
        var rocks = AsteroidSpawner.instance.activeAsteroids
            .Where(rock => rock.Object.IsActive && !rock.IsWrecked && FieldArea.Contains(rock.Transform.Position))
            .ToList();
        var bright = rocks.Where(rock => rock.asteroidOreType != OreType.Stone).ToList();
        var rock = (bright is [] ? rocks : bright).MinBy(rock => Vector3.Distance(rock.Transform.Position, ship));
        if (rock is null)
            return Vector3.Zero;
        var position = rock.Transform.Position;
        return position + (ship - position).Normalized * (rock.Radius + 3);
    }

    private void Warp()
    {
        // Pointing away from the corners, where the buttons are.
        game.PointAtField(PlayerController.instance.Transform.Position / 2);
        game.Hold(game.Mouse.LeftButton);
        game.RunUntil(() => NextSector.instance.isWarping || !IsFlyingArmed);
        game.Release(game.Mouse.LeftButton);

        // The drive disarms at the end of its warp, and the ship then flies in from the edge.
        game.RunUntil(() => !IsFlyingArmed);
        game.RunUntil(() => TestGame.State != GameManager.GameState.Mining || !PlayerController.instance.isWarping);
        if (GameStats.instance.totalSectorsTraversed > 0)
            FirstWarp ??= Time.RealNow;
    }

    /// <summary>Back to Home from the end screen; tells whether that screen counted keys among the haul.</summary>
    private bool GoHome()
    {
        game.RunUntil(() => TestGame.State == GameManager.GameState.EndOfRun, seconds: 30);
        hands.Pause(1.5f);
        var hasFoundKeys = EndOfRunScreen.instance.runKeyCountPrefab.Object.IsActive;
        hands.Click("Recall to Home");
        game.RunUntilState(GameManager.GameState.Home);
        if (TabManager.ShowIsProcButton)
            hands.Click(PlinkoManager.instance.beginProccessingOreButton);
        game.RunSeconds(whims.Range(6, 15));
        return hasFoundKeys;
    }

    /// <summary>
    /// The tab's notice draws the eye to it; once a chest has been opened, keys on the end screen mean chests
    /// waiting. At the chest, the button says whether a key is left: it is pressed while it can be.
    /// </summary>
    private void OpenChests(bool hasFoundKeys)
    {
        var tabs = TabManager.instance;
        var isNoticed = tabs.lootboxTabButton.IsActive
            && (tabs.lootTabNotification.IsActive || (hasFoundKeys && ChestsOpened > 0));
        if (!isNoticed)
            return;

        hands.OpenTab(HomeTab.Lootbox);
        var chest = LootBox.instance;
        hands.Pause(2);
        while (chest.openLootBoxButton.Interactable)
        {
            var keys = GameStats.instance.playerTotalKeyCount;
            hands.Click(chest.openLootBoxButton);
            game.RunUntil(() => !chest.openLootBoxButton.Interactable);
            game.RunUntil(() => chest.isDisplayingLoot, seconds: 30);
            ChestsOpened += keys - GameStats.instance.playerTotalKeyCount;
            FirstChest ??= Time.RealNow;
            hands.Pause(3);
        }

        // The hint under the cards sends the player to see them carried out.
        if (game.Shows(Localisation.Get("Loot", "Loot.OrdersWaiting")))
            hands.OpenTab(HomeTab.Processing);
    }

    private void Shop()
    {
        hands.OpenTab(HomeTab.UpgradeTree);
        hands.Pause(1.5f);
        while (Choose() is { } node)
        {
            hands.ClickNode(node);
            Bought.Add(node.upgradeNode.upgradeName);
            if (node.upgradeNode.upgradeDefinition is UD_WarpDrive)
                WarpDriveBought ??= Time.RealNow;
            game.RunUntil(() => !Tree.HasPendingChildUnlocks);
        }
    }

    /// <summary>What the signs point at, when it can be paid for; nothing while saving up for it.</summary>
    private UpgradeNodeUI? Choose()
    {
        var shown = Tree.nodeUIs.Where(node => node.Object.IsActive && !node.upgradeNode.IsMaxLevel).ToList();
        var arrow = Tree.Object.GetInChildren<SkillTreeTutorialController>()!;
        var sign = arrow.arrow.Object.IsActive ? arrow.targetUpgrade : null;
        if (sign is null && !GameStats.instance.isWarpDriveUnlocked)
            sign = shown.Where(node => node.upgradeNode.level == 0).FirstOrDefault(NamesTheDrive);
        if (sign is not null)
            return sign.IsAffordable ? sign : null;
        var affordable = shown.Where(node => node.IsAffordable && node.upgradeNode.upgradeDefinition is not UD_TIAB)
            .ToList();
        return affordable is [] ? null : whims.Pick(affordable);
    }

    /// <summary>Reads the node's tooltip, as a player resting the mouse on it does.</summary>
    private bool NamesTheDrive(UpgradeNodeUI node)
    {
        var place = node.RectTransform.ScreenCenter;
        if (place != Vector2.Clamp(place, Vector2.Zero, Screen.Size))
            return false;
        game.Hover(node);
        hands.Pause(0.4f);
        var tooltip = Tree.highlight.tooltip;
        return $"{tooltip.upgradeNameText.Text} {tooltip.descriptionText.Text}".Contains(
            Drive, StringComparison.OrdinalIgnoreCase);
    }
}
