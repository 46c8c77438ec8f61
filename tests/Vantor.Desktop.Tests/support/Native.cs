using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantor.Desktop.Tests;

/// <summary>The two ways in which a desktop asks a program to end.</summary>
internal static unsafe partial class Native
{
    private const string X11 = "libX11.so.6";
    private const int TerminationSignal = 15;
    private const int ClientMessage = 33;

    public static void Terminate(Process process) => Assert.Equal(0, kill(process.Id, TerminationSignal));

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public static void PressCloseButton(VirtualDisplay on, long window)
    {
        var display = XOpenDisplay(on.Name);
        var message = new XClientMessage
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = 32,
            Data = XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, &message));
        XCloseDisplay(display);
    }

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, XClientMessage* message);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XClientMessage
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public long Window;
        [FieldOffset(40)] public long MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Data;
    }
}
