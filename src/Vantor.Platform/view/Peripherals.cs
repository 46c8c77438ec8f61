namespace Vantor.Platform;

/// <summary>An input device as the platform knows it.</summary>
public sealed record Peripheral(long Id, string Name, InputSource Sources);

/// <summary>The input devices that are connected, the one last picked up coming first.</summary>
public sealed class Peripherals
{
    private readonly List<Peripheral> connected = [];

    public IReadOnlyList<Peripheral> Connected => connected;

    public void Connect(Peripheral device) => connected.Add(device);

    public void Disconnect(Peripheral device) => connected.Remove(device);

    public void PickUp(Peripheral device)
    {
        if (connected.Remove(device))
            connected.Insert(0, device);
    }
}
