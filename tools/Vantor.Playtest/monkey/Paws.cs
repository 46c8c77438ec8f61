namespace Vantor.Playtest;

/// <summary>What the monkey plays with for the time being.</summary>
internal enum Grip
{
    Pointer,
    Keys,
    Pad,
}

/// <summary>Turns what the monkey wants into presses on the device that it holds. They may well miss.</summary>
internal sealed class Paws(TestGame game, Rng whims, Findings findings)
{
    private const float KeyThreshold = 0.4f;

    public Grip Grip { get; private set; }

    private Navigator Navigator => Grip == Grip.Pad ? Navigator.Pad : Navigator.Keys;

    /// <summary>The controls that a pointer could land on, among those that answer a click or a press.</summary>
    public static List<SceneObject> ControlsInReach() =>
    [
        .. Scenes.Root.GetAllInChildren<Component>()
            .Where(part => part is IClickHandler or Selectable && Reach.PointOn(part.Object) is not null)
            .Select(part => part.Object),
    ];

    public static SceneObject? InReach(string name) =>
        Reach.ControlsCalled(name).Find(control => Reach.PointOn(control) is not null);

    public Vector2 Anywhere() => new Vector2(whims.Value(), whims.Value()) * Screen.Size;

    public void ChangeGrip()
    {
        LetGo();
        Grip = whims.Pick<Grip>([Grip.Pointer, Grip.Pointer, Grip.Keys, Grip.Pad]);
        findings.Note($"takes up the {Grip}");

        // Only a PC follows the device in use; on a phone the player picks it in the settings.
        if (!game.Mouse.IsAdded)
            GameInputService.Instance.SelectControlMode(PhoneMode(), true);
    }

    /// <summary>Lifts every finger, key and button.</summary>
    public void LetGo()
    {
        Steer(Vector2.Zero);
        foreach (var button in AllButtons().Where(button => button.IsPressed))
            button.Queue(false);
        for (var finger = 0; finger < 3; finger++)
            game.Touchscreen.QueueTouch(finger, TouchPhase.Ended, game.Touchscreen.Position.Value);
        foreach (var pad in Input.Devices.ToArray().OfType<Gamepad>())
        {
            pad.LeftStick.Queue(Vector2.Zero);
            pad.RightStick.Queue(Vector2.Zero);
        }

        game.RunFrames(3);
    }

    public IEnumerable<ButtonControl> AllButtons()
    {
        IEnumerable<ButtonControl> mouse = game.Mouse.IsAdded
            ? [game.Mouse.LeftButton, game.Mouse.RightButton, game.Mouse.MiddleButton]
            : [];
        return Enum.GetValues<Key>().Select(key => game.Keyboard[key])
            .Concat(mouse)
            .Concat(Input.Devices.ToArray().OfType<Gamepad>().SelectMany(ButtonsOf));
    }

    public static ButtonControl[] ButtonsOf(Gamepad pad) =>
    [
        pad.South, pad.East, pad.West, pad.North, pad.Start, pad.Select, pad.LeftShoulder, pad.RightShoulder,
        pad.LeftTrigger, pad.RightTrigger, pad.Dpad.Up, pad.Dpad.Down, pad.Dpad.Left, pad.Dpad.Right,
    ];

    /// <summary>Presses the control of that name; false when none is on offer or the focus cannot get to it.</summary>
    public bool Use(string name) => InReach(name) is { } control && Use(control);

    public bool Use(SceneObject control) => Grip == Grip.Pointer ? Click(control) : Choose(control);

    public bool Choose(SceneObject control)
    {
        try
        {
            findings.Note($"chooses {control.Path} with the {Navigator}");
            LeaveTreeNavigation();
            game.Choose(control, Navigator);
            return true;
        }
        catch (OutOfReachException refusal)
        {
            findings.Note(refusal.Message);
            return false;
        }
    }

    /// <summary>While the stick steers through a tree it moves no focus, so a player first leaves, as the hint says.</summary>
    private void LeaveTreeNavigation()
    {
        if (Navigator != Navigator.Pad || !UpgradeTreeManager.instance.controllerNavigation)
            return;
        findings.Note("leaves the tree with the Pad");
        game.Press(game.Pad.West);
    }

    public bool Click(SceneObject control)
    {
        if (Reach.PointOn(control) is not { } point)
            return false;
        findings.Note($"clicks {control.Path}");
        game.ClickAt(point);
        return true;
    }

    public void Pause()
    {
        findings.Note($"pauses with the {Grip}");
        if (Grip == Grip.Pointer)
            Use("pause");
        else
            game.Press(Grip == Grip.Pad ? game.Pad.Start : game.Keyboard[Key.Escape]);
    }

    public void Cancel()
    {
        findings.Note($"cancels with the {Grip}");
        game.Cancel(Navigator);
    }

    public void Abort()
    {
        if (Grip == Grip.Pad)
            Cancel();
        else if (InReach("Hud.Abort") is { } button)
            Click(button);
    }

    /// <summary>Heads for a place in the field, from the next frame on.</summary>
    public void SteerToward(Vector3 place)
    {
        var offset = place - TestGame.Ship.Transform.Position;
        var push = offset.Length() < 1 ? Vector2.Zero : new Vector2(offset.X, offset.Z).Normalized;
        if (Grip == Grip.Pointer)
            game.SteerToward(place);
        else
            Steer(push);
    }

    public void HoldWarp(bool isHeld)
    {
        if (Grip == Grip.Pad)
            (game.Pad.Make == GamepadMake.Nintendo ? game.Pad.East : game.Pad.South).Queue(isHeld);
        else if (Grip == Grip.Keys)
            game.Keyboard[Key.Space].Queue(isHeld);
        else if (game.Mouse.IsAdded)
            game.Mouse.LeftButton.Queue(isHeld);
        else if (NextSector.instance.mobileNextSectorButton is { } button)
            game.Touchscreen.QueueTouch(1, isHeld ? TouchPhase.Began : TouchPhase.Ended, Centre(button));
    }

    private static Vector2 Centre(SceneObject control) => ((RectTransform)control.Transform).ScreenCenter;

    private ShipControlMode PhoneMode() => Grip switch
    {
        Grip.Keys => ShipControlMode.Keyboard,
        Grip.Pad when game.Pad.IsAdded => ShipControlMode.Controller,
        _ => ShipControlMode.VirtualJoystick,
    };

    private void Steer(Vector2 push)
    {
        if (Grip == Grip.Pad)
        {
            game.Pad.LeftStick.Queue(push);
        }
        else if (Grip == Grip.Keys)
        {
            game.Keyboard[Key.W].Queue(push.Y > KeyThreshold);
            game.Keyboard[Key.S].Queue(push.Y < -KeyThreshold);
            game.Keyboard[Key.D].Queue(push.X > KeyThreshold);
            game.Keyboard[Key.A].Queue(push.X < -KeyThreshold);
        }
    }
}
