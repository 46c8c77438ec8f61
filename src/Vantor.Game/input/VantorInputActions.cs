/*
 * Loads the action definitions once and sorts the actions found in them into four groups, one per
 * map. The constructor builds the asset first and hands that same object to each group, whose
 * properties look their actions up by map and action name while the group is constructed. After
 * that nothing is searched for again: callers read the stored actions, and Dispose disables the
 * asset that they all came from.
 */
namespace Vantor.Game;

/// <summary>The game's action maps, with a property for each action that the input service reads.</summary>
public sealed class VantorInputActions : IDisposable
{
    public VantorInputActions()
    {
        // The strings passed to Find below have to match the map and action names in this JSON, so
        // a rename must be made in both places.
        asset = new InputActionAsset(Content.Load<InputActionData>("input-actions.json"));
        Gameplay = new GameplayActions(asset);
        Controller = new ControllerActions(asset);
        UI = new UIActions(asset);
        Debug = new DebugActions(asset);
    }

    /// <summary>
    /// The one asset behind all four groups, so a change to it as a whole reaches the actions of
    /// each.
    /// </summary>
    public InputActionAsset asset { get; }
    public GameplayActions Gameplay { get; }
    public ControllerActions Controller { get; }
    public UIActions UI { get; }
    public DebugActions Debug { get; }

    /// <summary>
    /// Only disables the asset: the groups and their properties still refer to the same actions
    /// afterwards.
    /// </summary>
    public void Dispose() => asset.Disable();

    /// <summary>Flying, pointing and pausing.</summary>
    public sealed class GameplayActions(InputActionAsset asset)
    {
        /// <summary>
        /// These initializers run during construction, so the asset must already hold its data; the
        /// parameter is used only by them and is not kept for later.
        /// </summary>
        public InputAction Move { get; } = asset.Find("Gameplay", "Move");
        public InputAction PointerPosition { get; } = asset.Find("Gameplay", "PointerPosition");
        public InputAction Scroll { get; } = asset.Find("Gameplay", "Scroll");
        public InputAction ControllerZoom { get; } = asset.Find("Gameplay", "ControllerZoom");
        public InputAction Primary { get; } = asset.Find("Gameplay", "Primary");
        public InputAction Secondary { get; } = asset.Find("Gameplay", "Secondary");
        public InputAction WarpCharge { get; } = asset.Find("Gameplay", "WarpCharge");
        public InputAction StartExpedition { get; } = asset.Find("Gameplay", "StartExpedition");
        public InputAction Pause { get; } = asset.Find("Gameplay", "Pause");
    }

    /// <summary>A controller's stick and buttons by their place.</summary>
    public sealed class ControllerActions(InputActionAsset asset)
    {
        public InputAction CursorMove { get; } = asset.Find("Controller", "CursorMove");
        public InputAction South { get; } = asset.Find("Controller", "South");
        public InputAction East { get; } = asset.Find("Controller", "East");
        public InputAction West { get; } = asset.Find("Controller", "West");
        public InputAction North { get; } = asset.Find("Controller", "North");
        public InputAction PreviousTab { get; } = asset.Find("Controller", "PreviousTab");
        public InputAction NextTab { get; } = asset.Find("Controller", "NextTab");
        public InputAction Horizontal { get; } = asset.Find("Controller", "Horizontal");
    }

    /// <summary>Confirming and cancelling; the event system finds the rest of this map by name.</summary>
    public sealed class UIActions(InputActionAsset asset)
    {
        public InputAction Navigate { get; } = asset.Find("UI", "Navigate");
        public InputAction Submit { get; } = asset.Find("UI", "Submit");
        public InputAction Cancel { get; } = asset.Find("UI", "Cancel");
    }

    /// <summary>The debug menu and the free camera.</summary>
    public sealed class DebugActions(InputActionAsset asset)
    {
        public InputAction ToggleMenu { get; } = asset.Find("Debug", "ToggleMenu");
        public InputAction Reset { get; } = asset.Find("Debug", "Reset");
        public InputAction ToggleNoClip { get; } = asset.Find("Debug", "ToggleNoClip");
        /// <summary>
        /// Shares its name with the Move action of Gameplay; the map name in the first argument
        /// keeps the two apart.
        /// </summary>
        public InputAction Move { get; } = asset.Find("Debug", "Move");
        public InputAction Look { get; } = asset.Find("Debug", "Look");
        public InputAction Ascend { get; } = asset.Find("Debug", "Ascend");
        public InputAction Descend { get; } = asset.Find("Debug", "Descend");
        public InputAction Boost { get; } = asset.Find("Debug", "Boost");
        public InputAction SpeedAdjustModifier { get; } = asset.Find("Debug", "SpeedAdjustModifier");
    }
}
