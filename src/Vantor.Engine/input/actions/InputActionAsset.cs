/*
 * Builds input actions from map data and connects them to devices. The constructor reads and
 * checks each map's bindings, so bad content fails at construction rather than at first use.
 * Enable registers the asset with Input and attaches the devices already present; Attach, Detach
 * and Refresh pass a single device on to the actions.
 */
namespace Vantor.Engine;

/// <summary>A set of action maps. Its actions follow the devices only while it is enabled.</summary>
public sealed class InputActionAsset
{
    private readonly List<InputAction> actions = [];
    private bool enabled;

    /// <exception cref="InvalidDataException">A binding names something that does not exist.</exception>
    public InputActionAsset(InputActionData data)
    {
        foreach (var map in data.Maps)
        {
            var bindings = ReadBindings(map, data.BindingGroups);
            foreach (var action in map.Actions)
                actions.Add(new InputAction(this, map.Name, action, [.. bindings[action.Name]]));
        }
    }

    public InputAction Find(string map, string name) =>
        actions.Find(action => action.Map == map && action.Name == name)
        ?? throw new KeyNotFoundException($"There is no input action '{map}/{name}'.");

    public void Enable()
    {
        // Without this return a second call would attach the same devices to the actions again.
        if (enabled)
            return;
        enabled = true;
        Input.Enable(this);
        foreach (var device in Input.Devices)
            Attach(device);
    }

    public void Disable()
    {
        enabled = false;
        Input.Disable(this);
        foreach (var action in actions)
            action.DetachAll();
    }

    internal void Attach(InputDevice device)
    {
        foreach (var action in actions)
            action.Attach(device);
    }

    internal void Detach(InputDevice device)
    {
        foreach (var action in actions)
            action.Detach(device);
    }

    internal void Refresh(InputDevice device)
    {
        foreach (var action in actions)
            action.Refresh(device);
    }

    private static Dictionary<string, List<InputBinding>> ReadBindings(ActionMapData map, string[] knownGroups)
    {
        // Duplicate action names in a map make ToDictionary throw an ArgumentException. An action
        // without bindings keeps an empty list, so the constructor's lookup still succeeds.
        var byAction = map.Actions.ToDictionary(action => action.Name, _ => new List<InputBinding>());
        for (int i = 0; i < map.Bindings.Length;)
        {
            var row = map.Bindings[i++];
            if (row.IsPartOfComposite)
                throw new InvalidDataException($"The part '{row.Path}' follows no composite.");
            if (!byAction.TryGetValue(row.Action, out var bindings))
                throw new InvalidDataException($"There is no input action '{map.Name}/{row.Action}'.");

            // Takes the unbroken run of parts after a composite, and nothing after a plain
            // binding. For the rows composite, Up, Down, plain, i is 1 here, two parts are taken
            // and i becomes 3, the plain row.
            var parts = map.Bindings.Skip(i).TakeWhile(part => row.IsComposite && part.IsPartOfComposite).ToArray();
            i += parts.Length;
            var binding = new InputBinding(row, parts);
            // Group names compare case-sensitively, and a binding without groups passes.
            if (binding.Groups.Except(knownGroups).FirstOrDefault() is { } unknown)
                throw new InvalidDataException($"There is no binding group '{unknown}'.");
            bindings.Add(binding);
        }

        return byAction;
    }
}
