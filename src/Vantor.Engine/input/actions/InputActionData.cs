namespace Vantor.Engine;

/// <summary>Action maps as a content file describes them.</summary>
public sealed record InputActionData(ActionMapData[] Maps, string[] BindingGroups);

/// <summary>The actions of one area of the game, and their bindings.</summary>
public sealed record ActionMapData(string Name, ActionData[] Actions, BindingData[] Bindings);

/// <summary>An action; with the initial state check it picks up a control that is already held.</summary>
public sealed record ActionData(string Name, ActionType Type, bool InitialStateCheck = false);

/// <summary>A binding, a composite, or a part of the nearest composite above it.</summary>
public sealed record BindingData(
    string Action,
    string Path,
    string Name = "",
    string Processors = "",
    string Groups = "",
    bool IsComposite = false,
    bool IsPartOfComposite = false);
