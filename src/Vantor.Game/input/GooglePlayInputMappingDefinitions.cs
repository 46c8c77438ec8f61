/*
 * Describes the game's controls to the platform as fixed tables of contexts and actions, each tied
 * to the Menu or Gameplay group. KeyRow and MouseRow build the actions, so the choice of helper
 * decides both the control kind and whether the player may remap it. SelectContext picks the group
 * that fits the game's state, and GetGroupId turns a group into the id used for it.
 */
using static Vantor.Game.GooglePlayInputMappingGroup;

namespace Vantor.Game;

/// <summary>The two sets of controls that the platform is told about.</summary>
public enum GooglePlayInputMappingGroup
{
    /// <summary>
    /// These values are not the ids given to the platform; GetGroupId maps them to 1000 and 2000.
    /// </summary>
    Menu = 0,
    Gameplay = 1,
}

/// <summary>Whether a control code is a key code or a mouse action.</summary>
public enum GooglePlayInputMappingControlKind
{
    /// <summary>
    /// Needed to read a ControlCode, because key codes and mouse actions are numbered separately.
    /// </summary>
    Keyboard = 0,
    Mouse = 1,
}

/// <summary>One control and what it does. Rows that share a label are separate actions, one for each key.</summary>
public sealed record GooglePlayInputMappingActionDefinition(
    long Id,
    string Label,
    GooglePlayInputMappingGroup Group,
    GooglePlayInputMappingControlKind ControlKind,
    int ControlCode,
    bool Remappable);

/// <summary>A context and the group that applies in it.</summary>
public sealed record GooglePlayInputMappingContextDefinition(long Id, string Label, GooglePlayInputMappingGroup Group);

/// <summary>The controls as described to the platform. The game's own bindings do not depend on these tables.</summary>
public static class GooglePlayInputMappingDefinitions
{
    public const string InputMapVersion = "1.0.0";
    public const long InputMapId = 100;
    public const bool AllowMouseSensitivityAdjustment = true;
    public const bool InvertMouseMovement = true;

    /// <summary>
    /// Groups and contexts have ids of their own: no two of these four are equal, and none equals
    /// an action id in the table below.
    /// </summary>
    private const long MenuGroupId = 1000;
    private const long GameplayGroupId = 2000;
    private const long MenuContextId = 3000;
    private const long GameplayContextId = 4000;
    /// <summary>
    /// One switch for each kind of control: changing it affects every row that the matching helper
    /// builds.
    /// </summary>
    private const bool KeyboardRemappingEnabled = true;
    private const bool MouseRemappingEnabled = false;

    /// <summary>
    /// Key codes, meant for KeyRow. W, A, S and D each have a D-pad code as their partner, and the
    /// table lists the two as separate rows under one label.
    /// </summary>
    private const int KeyCodeDpadUp = 19;
    private const int KeyCodeDpadDown = 20;
    private const int KeyCodeDpadLeft = 21;
    private const int KeyCodeDpadRight = 22;
    private const int KeyCodeA = 29;
    private const int KeyCodeD = 32;
    private const int KeyCodeS = 47;
    private const int KeyCodeW = 51;
    private const int KeyCodeDezar = 62;
    private const int KeyCodeEnter = 66;
    private const int KeyCodeEscape = 111;

    /// <summary>
    /// Mouse actions, meant for MouseRow. Both sets are plain integers, so the compiler will not
    /// notice a code passed to the wrong helper.
    /// </summary>
    private const int MouseRightClick = 1;
    private const int MouseScrollUp = 5;
    private const int MouseScrollDown = 6;
    private const int MouseMovement = 7;
    private const int MouseLeftClick = 10;

    /// <summary>
    /// Each context has one group, and the same group value on the action rows decides which
    /// controls belong to it.
    /// </summary>
    public static IReadOnlyList<GooglePlayInputMappingContextDefinition> Contexts { get; } =
        [new(MenuContextId, "Menu", Menu), new(GameplayContextId, "Gameplay", Gameplay)];

    // The platform stores a player's remappings by id, so an id is never reused.
    public static IReadOnlyList<GooglePlayInputMappingActionDefinition> Actions { get; } =
    [
        KeyRow(1, "Back / Cancel", Menu, KeyCodeEscape),
        KeyRow(2, "Start Expedition / Confirm", Menu, KeyCodeDezar),
        KeyRow(3, "Pause Menu", Gameplay, KeyCodeEscape),
        KeyRow(4, "Charge Warp / Next Sector", Gameplay, KeyCodeDezar),
        MouseRow(5, "Ship Control", Gameplay, MouseMovement),
        KeyRow(6, "Navigate Up", Menu, KeyCodeW),
        KeyRow(7, "Navigate Up", Menu, KeyCodeDpadUp),
        KeyRow(8, "Navigate Down", Menu, KeyCodeS),
        KeyRow(9, "Navigate Down", Menu, KeyCodeDpadDown),
        KeyRow(10, "Navigate Left", Menu, KeyCodeA),
        KeyRow(11, "Navigate Left", Menu, KeyCodeDpadLeft),
        KeyRow(12, "Navigate Right", Menu, KeyCodeD),
        KeyRow(13, "Navigate Right", Menu, KeyCodeDpadRight),
        KeyRow(14, "Confirm", Menu, KeyCodeEnter),
        MouseRow(15, "Point / Hover", Menu, MouseMovement),
        MouseRow(19, "Zoom In", Menu, MouseScrollUp),
        MouseRow(20, "Zoom Out", Menu, MouseScrollDown),
        KeyRow(21, "Move Up", Gameplay, KeyCodeW),
        KeyRow(22, "Move Up", Gameplay, KeyCodeDpadUp),
        KeyRow(23, "Move Down", Gameplay, KeyCodeS),
        KeyRow(24, "Move Down", Gameplay, KeyCodeDpadDown),
        KeyRow(25, "Move Left", Gameplay, KeyCodeA),
        KeyRow(26, "Move Left", Gameplay, KeyCodeDpadLeft),
        KeyRow(27, "Move Right", Gameplay, KeyCodeD),
        KeyRow(28, "Move Right", Gameplay, KeyCodeDpadRight),
        MouseRow(29, "Charge Warp", Gameplay, MouseLeftClick),
        MouseRow(30, "Charge Warp", Gameplay, MouseRightClick),
    ];

    /// <summary>
    /// Everything except Gameplay gets the menu's id, even a value outside the enum, so a new group
    /// needs its own case here.
    /// </summary>
    public static long GetGroupId(GooglePlayInputMappingGroup group) =>
        group == Gameplay ? GameplayGroupId : MenuGroupId;

    /// <summary>
    /// Mining alone is not enough: mining and paused gives Menu, mining and not paused gives
    /// Gameplay, and not mining gives Menu either way.
    /// </summary>
    public static GooglePlayInputMappingGroup SelectContext(bool isMining, bool isPaused) =>
        isMining && !isPaused ? Gameplay : Menu;

    /// <summary>
    /// A row belongs to one group, so a key used in both needs two rows with different ids: W is 6
    /// in Menu and 21 in Gameplay.
    /// </summary>
    private static GooglePlayInputMappingActionDefinition KeyRow(
        long id, string label, GooglePlayInputMappingGroup group, int code) =>
        new(id, label, group, GooglePlayInputMappingControlKind.Keyboard, code, KeyboardRemappingEnabled);

    /// <summary>
    /// Rows built here are fixed for the player, since MouseRemappingEnabled is false. The left and
    /// right clicks that charge the warp are two rows, 29 and 30, as one row holds one code.
    /// </summary>
    private static GooglePlayInputMappingActionDefinition MouseRow(
        long id, string label, GooglePlayInputMappingGroup group, int code) =>
        new(id, label, group, GooglePlayInputMappingControlKind.Mouse, code, MouseRemappingEnabled);
}
