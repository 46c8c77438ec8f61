/*
 * Supplies the moves that disregard what the screen asks for. Monkey.Move draws from Interruptions
 * in about half of its mischief during animations, and from Pranks otherwise. The actions go
 * through Paws, straight to the input devices, or to the window's host. Random choices come from
 * the shared Rng, so the number and order of draws are part of what a seed replays.
 */
namespace Vantor.Playtest;

/// <summary>What a player, a cat or the system does to the game without regard for what is on the screen.</summary>
internal sealed class Mischief(TestGame game, Paws paws, Rng whims, Findings findings)
{
    private const int MostPads = 3;

    private static readonly Key[] UsefulKeys =
    [
        Key.Enter, Key.Escape, Key.Space, Key.Tab, Key.W, Key.A, Key.S, Key.D,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    private static readonly WindowSize[] Sizes =
        [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(640, 360), new(900, 1000)];

    /// <summary>
    /// Built on first use and then kept, as neither the weights nor the actions depend on the
    /// screen. The weights add up to 23.5, so the window is closed in fewer than one draw in a
    /// hundred.
    /// </summary>
    public Whim[] Interruptions => field ??=
    [
        new(4, paws.Pause),
        new(2, paws.Abort),
        new(2, () => PauseAndChoose("Menu.MainMenu")),
        new(0.3f, () => PauseAndChoose("Menu.NewGame")),
        new(2, TurnAway),
        new(3, ClickAnyControl),
        new(3, MashButtons),
        new(3, Frenzy),
        new(4, ChooseBlindly),
        new(0.2f, CloseTheWindow),
    ];

    /// <summary>
    /// The weights add up to 43.5, and the two commonest pranks take 20 of it, or about 46%.
    /// </summary>
    public Whim[] Pranks => field ??=
    [
        new(10, ClickAnyControl),
        new(10, MashButtons),
        new(4, PressTwoControls),
        new(2, Frenzy),
        new(3, ClickAnywhere),
        new(3, DragAndZoom),
        new(2, PushSticks),
        new(1, LeaveHeld),
        new(2, paws.ChangeGrip),
        new(1.5f, PlugOrUnplug),
        new(1, TurnAway),
        new(1, Resize),
        new(1, ChangeLanguage),
        new(1, Stall),
        new(1, paws.Pause),
    ];

    private void PauseAndChoose(string entry)
    {
        paws.Pause();
        // The wait varies so that the choice may fall while the menu is still on its way in. If
        // the entry is not in reach by then, Use returns false and nothing more happens.
        game.RunSeconds(whims.Range(0.1f, 0.8f));
        paws.Use(entry);
    }

    private void ClickAnyControl()
    {
        if (Paws.ControlsInReach() is not [_, ..] controls)
            return;
        var control = whims.Pick(controls);
        // Three draws in five click once, the others two or four times. Paws.Click looks for the
        // point again each time, so a control that goes away after the first click is not clicked
        // further.
        for (var clicks = whims.Pick([1, 1, 1, 2, 4]); clicks > 0; clicks--)
            paws.Click(control);
    }

    /// <summary>Two fingers, or a finger and the mouse, let go in the same frame or nearly so.</summary>
    private void PressTwoControls()
    {
        if (Paws.ControlsInReach().FindAll(control => control.Get<Selectable>() is not null) is not [_, ..] controls)
            return;
        // Both picks may be the same control, which is then pressed twice over.
        SceneObject[] pair = [whims.Pick(controls), whims.Pick(controls)];
        findings.Note($"presses {pair[0].Path} and {pair[1].Path} together");
        // Both points are found before anything is pressed. ControlsInReach kept only controls
        // that have a point, and no frame has run since, so neither is null.
        var (first, second) = (Reach.PointOn(pair[0])!.Value, Reach.PointOn(pair[1])!.Value);
        // Finger 2 is apart from finger 1, which Paws uses to warp, and is still among the three
        // that Paws.LetGo lifts.
        game.Touchscreen.QueueTouch(2, TouchPhase.Began, second);
        game.PointerDown(first);
        game.Touchscreen.QueueTouch(2, TouchPhase.Ended, second);
        // Half the draws are zero, which adds no frame between the two releases.
        game.RunFrames(whims.Pick([0, 0, 1, 5]));
        game.PointerUp();
    }

    /// <summary>Keys and pads get at controls that a cover hides from the pointer.</summary>
    private void ChooseBlindly()
    {
        // Only IsUsable is asked, not Reach.PointOn, so covered buttons count too. With the
        // pointer in hand, Paws.Choose navigates by keys.
        if (Scenes.Root.GetAllInChildren<Button>().FindAll(button => button.IsUsable) is [_, ..] buttons)
            paws.Choose(whims.Pick(buttons).Object);
    }

    /// <summary>A press in every frame, for about as long as a cover takes to close.</summary>
    private void Frenzy()
    {
        // The whole series is drawn first, so that the note names it before the first press can
        // cause a fault. A button may occur more than once.
        var buttons = Enumerable.Range(0, whims.Range(4, 20)).Select(_ => AnyButton()).ToList();
        findings.Note($"hammers on {string.Join(", ", buttons.Select(button => button.Path))}");
        foreach (var button in buttons)
        {
            game.Hold(button);
            button.Queue(false);
        }
    }

    private void ClickAnywhere()
    {
        var point = paws.Anywhere();
        findings.Note($"clicks at {point}");
        game.ClickAt(point);
    }

    /// <summary>Presses one button, or several in the same frame.</summary>
    private void MashButtons()
    {
        var buttons = Enumerable.Range(0, whims.Pick([1, 1, 1, 2, 3])).Select(_ => AnyButton()).ToList();
        findings.Note($"presses {string.Join(" and ", buttons.Select(button => button.Path))}");
        // All the presses are queued before a frame runs, which puts them in the same one.
        buttons.ForEach(button => button.Queue(true));
        game.RunFrames(whims.Range(1, 10));
        buttons.ForEach(button => button.Queue(false));
    }

    private void LeaveHeld()
    {
        var button = AnyButton();
        findings.Note($"holds {button.Path} down");
        // Nothing here lets go. The button stays down into later moves, until a release is queued
        // for it, as Paws.LetGo does after a flight or at a change of grip.
        game.Hold(button);
    }

    /// <summary>
    /// With the pad in hand and connected, 15% of draws take any button at all, 68% (0.8 of the
    /// rest) a pad button and 17% a useful key. Without a pad, the useful keys get the whole 85%.
    /// </summary>
    private ButtonControl AnyButton()
    {
        if (whims.Chance(0.15f))
            return whims.Pick(paws.AllButtons().ToList());
        if (Gamepad.Current is { } pad && whims.Chance(paws.Grip == Grip.Pad ? 0.8f : 0.2f))
            return whims.Pick(Paws.ButtonsOf(pad));
        return game.Keyboard[whims.Pick(UsefulKeys)];
    }

    private void DragAndZoom()
    {
        var (from, to) = (paws.Anywhere(), paws.Anywhere());
        findings.Note($"drags and zooms from {from} to {to}");
        // Without a mouse, a second finger may rest on the screen during the drag. With one, the
        // wheel does the zooming.
        var pinches = !game.Mouse.IsAdded && whims.Chance(0.5f);
        if (pinches)
            game.Touch(TouchPhase.Began, paws.Anywhere(), finger: 2);
        game.Drag(from, to);
        if (pinches)
            game.Touch(whims.Pick([TouchPhase.Ended, TouchPhase.Canceled]), to, finger: 2);
        if (game.Mouse.IsAdded)
            game.Scroll(whims.Range(-3, 4));
    }

    private void PushSticks()
    {
        findings.Note("pushes a stick");
        var stick = whims.Pick([game.Pad.LeftStick, game.Pad.RightStick]);
        game.Push(stick, whims.InsideUnitCircle());
        game.RunSeconds(whims.Value());
        // A stick keeps its last value, so it has to be centred by hand.
        game.Push(stick, Vector2.Zero);
    }

    private void PlugOrUnplug()
    {
        var pads = Input.Devices.ToArray().OfType<Gamepad>().ToList();
        // With no pad the draw cannot be below the count, so one is plugged in and Pick is not
        // handed an empty list. The more pads there are, the likelier it is that one goes.
        var plugs = whims.Range(0, MostPads) >= pads.Count;
        findings.Note(plugs ? "plugs a pad in" : "unplugs a pad");
        findings.Reach(plugs ? "pad plugged" : "pad unplugged");
        if (plugs)
            game.PlugPad(whims.Pick(Enum.GetValues<GamepadMake>()));
        else
            game.Unplug(whims.Pick(pads));
    }

    private void TurnAway()
    {
        var isSuspended = whims.Chance(0.3f);
        findings.Note(isSuspended ? "minimises the window" : "takes the focus away");
        findings.Reach("focus lost");
        game.Host.SetFocus(false);
        game.Host.SetSuspended(isSuspended);
        // May be zero frames, so that the focus goes and comes back with no frame between. The
        // upper bound is itself drawn, which mixes brief absences with long ones.
        game.RunFrames(whims.Range(0, whims.Pick([3, 90])));
        // Undone in the reverse order, and harmlessly repeated when the window was only out of
        // focus.
        game.Host.SetSuspended(false);
        game.Host.SetFocus(true);
    }

    private void Resize()
    {
        var size = whims.Pick(Sizes);
        findings.Note($"resizes to {size}");
        findings.Reach("resize");
        game.Host.Resize(size.Width, size.Height);
    }

    private void ChangeLanguage()
    {
        var locale = whims.Pick(Locale.All);
        findings.Note($"changes the language to {locale}");
        findings.Reach("language");
        // Goes straight to the settings' code, so the language can change on any screen without
        // the panel being open.
        MainMenu.instance.settingsRuntime.SetLanguage(locale.Code);
    }

    private void Stall()
    {
        findings.Note("stalls for a frame");
        // One frame is given 0.05 to 1 second; at the top end, game time jumps as far as in 20
        // frames of 0.05.
        game.RunFrame(seconds: whims.Range(0.05f, 1));
    }

    private void CloseTheWindow()
    {
        findings.Note("closes the window");
        Application.Quit();
    }
}
