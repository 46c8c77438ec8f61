using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>The connected devices, and the queue that carries their events into each frame.</summary>
/// <remarks>
/// A frame sees at most one press or release of each button, at the place where it happened: an event that would
/// hide one waits for the next frame, with all that follows it. So polling once a frame never misses a quick tap.
/// </remarks>
public static class Input
{
    private static readonly List<InputDevice> devices = [];
    private static readonly List<InputDevice> devicesByLastUse = [];
    private static readonly List<InputActionAsset> enabledAssets = [];

    // The events lie end to end in one list, so that queueing makes no garbage.
    private static readonly List<ControlChange> queuedChanges = [];
    private static readonly Queue<int> queuedLengths = [];
    private static bool updating;

    /// <summary>Raised before the queue is read; events queued now arrive in this same frame.</summary>
    public static event Action? BeforeUpdate;

    public static event Action? AfterUpdate;

    /// <summary>Raised for each event while the device still has its former state.</summary>
    public static event Action<InputEvent>? EventArrived;

    public static event Action<InputDevice, DeviceChange>? DeviceChanged;

    /// <summary>Raised whenever an action of any enabled asset is performed.</summary>
    public static event Action<InputAction>? ActionPerformed;

    /// <summary>The devices in the order in which they were added.</summary>
    public static ReadOnlySpan<InputDevice> Devices => CollectionsMarshal.AsSpan(devices);

    /// <summary>Counts the updates, of which there is one a frame.</summary>
    public static uint Step { get; private set; }

    /// <summary>The step in which a change made now is first seen by a whole frame.</summary>
    internal static uint EdgeStep => updating ? Step : Step + 1;

    public static T Add<T>(T device)
        where T : InputDevice
    {
        if (device.IsAdded)
            return device;
        device.IsAdded = true;
        devices.Add(device);
        devicesByLastUse.Add(device);
        foreach (var asset in enabledAssets)
            asset.Attach(device);
        NotifyChange(device, DeviceChange.Added);
        return device;
    }

    public static void Remove(InputDevice device)
    {
        if (!devices.Remove(device))
            return;
        device.IsAdded = false;
        devicesByLastUse.Remove(device);
        device.Reset();
        RefreshActions(device);
        foreach (var asset in enabledAssets)
            asset.Detach(device);
        NotifyChange(device, DeviceChange.Removed);
    }

    /// <summary>Queues changes to controls of one device, to be applied together.</summary>
    public static void Queue(params ReadOnlySpan<ControlChange> changes)
    {
        if (changes.IsEmpty)
            return;
        foreach (var change in changes)
            queuedChanges.Add(float.IsFinite(change.Value) ? change : change with { Value = 0 });
        queuedLengths.Enqueue(changes.Length);
    }

    /// <summary>Lets go of everything held: a window without the focus never hears of the releases.</summary>
    internal static void ResetDevices()
    {
        queuedChanges.Clear();
        queuedLengths.Clear();
        foreach (var device in devices.ToArray())
        {
            device.Reset();
            RefreshActions(device);
            NotifyChange(device, DeviceChange.Reset);
        }
    }

    internal static void Update()
    {
        Step++;
        updating = true;
        foreach (var device in devices)
        {
            if (device is Mouse && device.Zero(AxisKind.Motion))
                RefreshActions(device);
        }

        Log.Guard(BeforeUpdate, "Preparing input");
        ApplyQueue();
        Log.Guard(AfterUpdate, "Finishing input");
        updating = false;
    }

    internal static T? MostRecent<T>()
        where T : InputDevice
    {
        for (int i = devicesByLastUse.Count - 1; i >= 0; i--)
        {
            if (devicesByLastUse[i] is T device)
                return device;
        }

        return null;
    }

    internal static void Enable(InputActionAsset asset) => enabledAssets.Add(asset);

    internal static void Disable(InputActionAsset asset) => enabledAssets.Remove(asset);

    internal static void NotifyPerformed(InputAction action) => Log.Guard(ActionPerformed, action, "An input action");

    private static void NotifyChange(InputDevice device, DeviceChange change) =>
        Log.Guard(() => DeviceChanged?.Invoke(device, change), "A change of input devices");

    private static void ApplyQueue()
    {
        int consumed = 0;
        while (queuedLengths.TryPeek(out int length))
        {
            var next = new InputEvent(CollectionsMarshal.AsSpan(queuedChanges).Slice(consumed, length), Time.RealNow);
            if (MustWait(next))
                break;
            consumed += queuedLengths.Dequeue();
            if (next.Device.IsAdded)
                Apply(next);
        }

        queuedChanges.RemoveRange(0, consumed);
    }

    private static bool MustWait(InputEvent next)
    {
        foreach (var change in next.Changes)
        {
            if (next.Device.WouldHideEdge(change))
                return true;
        }

        return false;
    }

    private static void Apply(InputEvent next)
    {
        var device = next.Device;
        Log.Guard(EventArrived, next, "An input event");
        foreach (var (control, value) in next.Changes)
            control.Set(control.Kind == AxisKind.Motion ? control.Value + value : value);
        if (devicesByLastUse.Remove(device))
            devicesByLastUse.Add(device);
        RefreshActions(device);
    }

    private static void RefreshActions(InputDevice device)
    {
        for (int i = 0; i < enabledAssets.Count; i++)
            enabledAssets[i].Refresh(device);
    }
}
