namespace Vantor.Platform;

/// <summary>The game's side of input mapping.</summary>
public interface IInputMappingProvider
{
    InputMap OnProvideInputMap();
}

/// <summary>Keeps a game's input map and the context that applies. On a desktop nothing shows or remaps them.</summary>
public sealed class InputMappingClient
{
    public InputMap? Map { get; private set; }

    public InputContext? Context { get; private set; }

    public void SetInputMappingProvider(IInputMappingProvider provider) => Map = provider.OnProvideInputMap();

    public void ClearInputMappingProvider() => (Map, Context) = (null, null);

    public void SetInputContext(InputContext context) => Context = context;
}
