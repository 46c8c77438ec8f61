/*
 * Plays the game through the input of a single device, so that a test can run the same steps with
 * mouse, keys, pad or touch. The public methods are the steps of a round: choosing buttons, buying
 * upgrades, pausing, mining and warping. Each sends input through the TestGame and runs it until
 * the game shows the effect. Steer and Pan are called from inside wait conditions, which renews
 * the input for as long as the wait lasts.
 */
namespace Vantor.Game.Tests;

public enum Hands { Mouse, Keys, Pad, Touch }

/// <summary>Someone who plays the game with one device only.</summary>
internal sealed class DevicePlayer(TestGame game, Hands hands)
{
    /// <summary>
    /// A direction has length 1, so a diagonal of 0.71 and 0.71 presses two keys, while 0.95 and
    /// 0.3 presses one.
    /// </summary>
    private const float KeyThreshold = 0.4f;
    private const float ReadingSeconds = 0.5f;

    private static Vector3 Ship => PlayerController.instance.Transform.Position;

    private bool Points => hands is Hands.Mouse or Hands.Touch;

    /// <summary>
    /// Touch would fall through to the pad's button here, but Warp handles touch before it asks for
    /// this one.
    /// </summary>
    private ButtonControl WarpButton => hands switch
    {
        Hands.Mouse => game.Mouse.LeftButton,
        Hands.Keys => game.Keyboard[Key.Space],
        _ => game.Pad.South,
    };

    public void Choose(string label)
    {
        game.RunUntilUncovered();
        game.RunUntil(() => game.CanClick(label), awaited: $"'{label}' is offered");
        // The pause comes after the label is offered, as a person would read it before choosing.
        game.RunSeconds(ReadingSeconds);
        Choose(game.FindControl(label));
    }

    public void OpenUpgradeTree()
    {
        game.RunUntil(() => game.CanClick("Begin expedition"));
        Choose(TabManager.instance.Tab(HomeTab.UpgradeTree).Object);
        game.RunSeconds(1);
    }

    /// <summary>
    /// A pad pans the node under its sight, keys hop to it from node to node; then both leave the tree, unless told
    /// to stay.
    /// </summary>
    public void Buy(UpgradeNodeUI node, bool thenLeave = true)
    {
        if (hands == Hands.Keys)
        {
            WalkTo(node);
            game.Confirm();
            game.RunSeconds(0.5f);
            // The purchase may itself have ended the navigation, and a Cancel would then act on
            // something else.
            if (thenLeave && TestGame.Tree.controllerNavigation)
                game.Cancel();
            return;
        }

        if (hands != Hands.Pad)
        {
            // With the mouse this click buys. With touch the purchase takes a second tap, on the
            // upgrade button.
            game.Click(node);
            if (hands == Hands.Touch)
                game.Click(TestGame.Tree.mobileUpgradeButton);
            return;
        }

        if (!TestGame.Tree.controllerNavigation)
            game.Press(game.Pad.West);
        // Pan returns false, so the condition holds just when the node is hovered, and until then
        // each check aims the stick anew from the node's current distance to the centre of the
        // screen.
        game.RunUntil(() => node.isHovering || Pan(node.RectTransform.ScreenCenter - Screen.Size / 2));
        // The stick has to rest before the confirmation, or the tree would slide on and the node
        // could leave the sight.
        Pan(Vector2.Zero);
        game.Confirm(Navigator.Pad);
        game.RunSeconds(0.5f);
        if (thenLeave && TestGame.Tree.controllerNavigation)
            game.Press(game.Pad.West);
    }

    public void Pause()
    {
        game.RunUntilUncovered();
        if (Points)
            game.Click("pause");
        else
            game.Press(hands == Hands.Keys ? game.Keyboard[Key.Escape] : game.Pad.Start);
    }

    /// <summary>Chases ore, and otherwise stays within gunshot of the nearest rock.</summary>
    public void MineUntil(Func<bool> isDone, float seconds = 120)
    {
        // Steer returns false, so it serves as the second half of the condition and sets a new
        // course at each check until isDone holds.
        game.RunUntil(() => isDone() || Steer(Goal() - Ship), seconds, "the mining is done");
        Steer(Vector3.Zero);
        // Steering by touch leaves the finger down, and later taps need it lifted.
        if (hands == Hands.Touch)
            game.PointerUp();
    }

    /// <summary>
    /// The button or finger is held until the warp begins, as letting go sooner would break off the
    /// charging. The method returns when the ship can fly in the new sector.
    /// </summary>
    public void Warp()
    {
        if (hands == Hands.Touch)
            game.PointerDown(game.PointOn(NextSector.instance.mobileNextSectorButton!));
        else
            game.Hold(WarpButton);
        game.RunUntil(() => NextSector.instance.isWarping);
        if (hands == Hands.Touch)
            game.PointerUp();
        else
            game.Release(WarpButton);
        game.RunUntil(() => !NextSector.instance.isWarping);
        game.RunUntilFlying();
    }

    /// <summary>
    /// Ore comes before rocks. For a rock 20 away the goal is the point 7 short of it, so the ship
    /// flies 13; at a distance of 5 the goal lies 2 behind the ship and it backs off. With nothing
    /// in view the goal is the ship itself, which means no push.
    /// </summary>
    private static Vector3 Goal()
    {
        const float Standoff = 7;
        if (Nearest(OreChunkPool.instance.activeOreChunks) is { } ore)
            return ore;
        return Nearest(AsteroidSpawner.instance.activeAsteroids) is { } rock
            ? rock + (Ship - rock).Normalized * Standoff
            : Ship;
    }

    /// <summary>
    /// The cast to a nullable type makes MinBy return null for an empty sequence, where a plain
    /// Vector3 would throw. Things off the screen are left out, as a player could not see them.
    /// </summary>
    private static Vector3? Nearest(IEnumerable<Component> things) => things
        .Select(thing => (Vector3?)thing.Transform.Position)
        .Where(place => new Rect(Vector2.Zero, Screen.Size).Contains(OnScreen(place!.Value)))
        .MinBy(place => Vector3.Distance(place!.Value, Ship));

    private static Vector2 OnScreen(Vector3 place) => Camera.Main!.WorldToScreenPoint(place).XY;

    private void Choose(SceneObject control)
    {
        if (Points)
            game.Click(control);
        else
            game.Choose(control, hands == Hands.Keys ? Navigator.Keys : Navigator.Pad);
    }

    /// <summary>Comes into the tree from the button below or above it, and then presses toward the node.</summary>
    private void WalkTo(UpgradeNodeUI node)
    {
        // Bounds the walk, since pressing toward a node can go round in circles without reaching
        // it.
        const int MostHops = 60;
        var tree = TestGame.Tree;
        if (!tree.controllerNavigation && TestGame.State == GameManager.GameState.Prestige)
        {
            // In the Prestige state the way in leads up from the continue button; otherwise it
            // leads down from the tab.
            game.NavigateTo(ButtonSelectorManager.instance.prestigeContinueFB!.Object);
            game.Move(Direction.Up);
        }
        else if (!tree.controllerNavigation)
        {
            game.NavigateTo(TabManager.instance.Tab(HomeTab.UpgradeTree).Object);
            game.Move(Direction.Down);
        }

        for (var hops = 0; !node.isHovering; hops++)
        {
            // The offset is taken from the centre of the screen, and the longer axis decides the
            // key: (-300, 120) gives Left.
            var way = node.RectTransform.ScreenCenter - Screen.Size / 2;
            // Navigation that has ended means a hop led out of the tree, and further moves would
            // wander among the buttons.
            if (hops == MostHops || !tree.controllerNavigation)
                throw new OutOfReachException($"The keys cannot walk to node {node.upgradeID}.");
            game.Move(MathF.Abs(way.X) > MathF.Abs(way.Y)
                ? way.X < 0 ? Direction.Left : Direction.Right
                : way.Y < 0 ? Direction.Down : Direction.Up);
        }
    }

    private bool Pan(Vector2 toward)
    {
        game.Push(game.Pad.LeftStick, toward.Normalized * 0.6f);
        return false;
    }

    private bool Steer(Vector3 offset)
    {
        // Closer than 1 counts as arrived, which keeps pad and keys from jittering around the
        // goal. The ship moves in the plane of X and Z, so Z becomes the upward push.
        var push = offset.Length() < 1 ? Vector2.Zero : new Vector2(offset.X, offset.Z).Normalized;
        if (Points)
        {
            game.SteerToward(Ship + offset);
        }
        else if (hands == Hands.Pad)
        {
            game.Push(game.Pad.LeftStick, push);
        }
        else
        {
            // All four keys are set at each call, so a key from the previous course is let go, and
            // a zero push releases them all.
            game.Keyboard[Key.W].Queue(push.Y > KeyThreshold);
            game.Keyboard[Key.S].Queue(push.Y < -KeyThreshold);
            game.Keyboard[Key.D].Queue(push.X > KeyThreshold);
            game.Keyboard[Key.A].Queue(push.X < -KeyThreshold);
        }

        return false;
    }
}
