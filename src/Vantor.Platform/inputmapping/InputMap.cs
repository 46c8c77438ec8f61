namespace Vantor.Platform;

/// <summary>Names one element of one version of a game's input map.</summary>
public readonly record struct InputIdentifier(string Version, long Id);

/// <summary>The keys and mouse actions that do one thing, by the platform's codes.</summary>
public sealed record InputControls(IReadOnlyList<int> KeyCodes, IReadOnlyList<int> MouseActions);

/// <summary>One line of the platform's list of a game's controls.</summary>
public sealed record MappedAction(string Label, InputControls Controls, InputIdentifier Identifier, bool Remappable);

/// <summary>Actions that are listed under one heading.</summary>
public sealed record InputGroup(
    string Label, IReadOnlyList<MappedAction> Actions, InputIdentifier Identifier, bool Remappable);

/// <summary>A situation in the game, with the groups that apply in it.</summary>
public sealed record InputContext(string Label, InputIdentifier Identifier, IReadOnlyList<InputGroup> Groups);

/// <summary>What the platform may do with the mouse.</summary>
public sealed record MouseSettings(bool AllowSensitivityAdjustment, bool InvertMovement);

/// <summary>A game's description of all its controls.</summary>
public sealed record InputMap(
    IReadOnlyList<InputGroup> Groups,
    MouseSettings MouseSettings,
    InputIdentifier Identifier,
    bool Remappable,
    IReadOnlyList<InputControls> ReservedControls);
