/*
 * Builds one input map from the tables of actions and contexts, and keeps the platform client told
 * which context is in force. OnStart registers the provider and pushes the first context; after
 * that OnUpdate works the context out each frame but calls the client only when it has changed.
 * The map is built once, at the platform's request or at the first refresh, whichever comes first,
 * and building it also fills the lookup that the refresh reads.
 */
using static Vantor.Game.GooglePlayInputMappingDefinitions;

namespace Vantor.Game;

/// <summary>Describes the game's controls to the platform, and tells it which of them apply right now.</summary>
public sealed class GooglePlayInputMappingProvider : Component, IInputMappingProvider
{
    private readonly Dictionary<GooglePlayInputMappingGroup, InputContext> _contexts = [];
    private InputMappingClient? _client;
    private InputMap? _inputMap;
    /// <summary>
    /// Null until a context has been sent, and null equals no context, so the first refresh with a
    /// client gets through even unforced.
    /// </summary>
    private GooglePlayInputMappingGroup? _activeContext;

    public static GooglePlayInputMappingGroup ResolveInputContext() => GameManager.instance is { } game
        ? SelectContext(game.IsMiningGameplayActive, MainMenu.instance is { isPauseMenuActive: true })
        : GooglePlayInputMappingGroup.Menu;

    public InputMap GetOrCreateInputMap() => _inputMap ??= BuildInputMap();

    InputMap IInputMappingProvider.OnProvideInputMap() => GetOrCreateInputMap();

    public void RefreshInputContext(bool forceRefresh)
    {
        var context = ResolveInputContext();
        if (_client == null || (context == _activeContext && !forceRefresh))
            return;
        // Called for its side effect: BuildInputMap fills _contexts, and the lookup below would
        // throw if the map had not been built yet.
        GetOrCreateInputMap();
        _client.SetInputContext(_contexts[context]);
        _activeContext = context;
    }

    protected override void OnStart()
    {
        _client = Device.Current.Activity.InputMappingClient;
        _client.SetInputMappingProvider(this);
        RefreshInputContext(forceRefresh: true);
        Log.Info("Google Play Input Mapping Provider registered.");
    }

    protected override void OnUpdate() => RefreshInputContext(forceRefresh: false);

    protected override void OnDestroy() => _client?.ClearInputMappingProvider();

    private static InputIdentifier Identify(long id) => new(InputMapVersion, id);

    private static InputGroup BuildGroup(GooglePlayInputMappingGroup group) => new(
        $"{group} Controls",
        [.. Actions.Where(row => row.Group == group).Select(BuildAction)],
        Identify(GetGroupId(group)),
        Remappable: true);

    private static MappedAction BuildAction(GooglePlayInputMappingActionDefinition row)
    {
        // The code goes into exactly one of two lists: the first for a keyboard row, the second
        // for a row of any other kind.
        var controls = row.ControlKind == GooglePlayInputMappingControlKind.Keyboard
            ? new InputControls([row.ControlCode], [])
            : new InputControls([], [row.ControlCode]);
        return new MappedAction(row.Label, controls, Identify(row.Id), row.Remappable);
    }

    private InputMap BuildInputMap()
    {
        var groups = new List<InputGroup>();
        foreach (var context in Contexts)
        {
            // The same group object serves the whole map and its own context, so both carry
            // identical actions and ids.
            var group = BuildGroup(context.Group);
            groups.Add(group);
            _contexts[context.Group] = new InputContext(context.Label, Identify(context.Id), [group]);
        }

        var mouse = new MouseSettings(AllowMouseSensitivityAdjustment, InvertMouseMovement);
        return new InputMap(groups, mouse, Identify(InputMapId), Remappable: true, ReservedControls: []);
    }
}
