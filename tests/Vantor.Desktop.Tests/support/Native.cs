/*
 * Talks to the X server directly through Xlib, as a second client beside the game. Each public
 * method opens its own connection to the given display, does one thing and closes it again, so no
 * state is kept between calls. Window ids are passed as long, which matches Xlib's unsigned long
 * on 64-bit Linux. TopWindows supplies ids that ReadRow and PressCloseButton can take.
 */
using System.Runtime.InteropServices;

namespace Vantor.Desktop.Tests;

/// <summary>What a desktop can do to a program from outside: look at its window, and ask it to end.</summary>
internal static unsafe partial class Native
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ZPixmap = 2;

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public static void PressCloseButton(VirtualDisplay on, long window)
    {
        var display = XOpenDisplay(on.Name);
        // Fields that the struct doesn't name, the time stamp among them, stay zero. The atoms are
        // created if the server lacks them, as onlyIfExists is 0.
        var message = new XClientMessage
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = 32,
            Data = XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        // With an event mask of 0 the server delivers the event to the client that created the
        // window, here the game. Zero means that Xlib could not convert the event.
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, &message));
        XCloseDisplay(display);
    }

    /// <summary>The windows on the screen itself, message boxes included, which no search by name finds.</summary>
    public static long[] TopWindows(VirtualDisplay on)
    {
        var display = XOpenDisplay(on.Name);
        long root, parent;
        long* children;
        uint count;
        long[] found = [];
        if (XQueryTree(display, XDefaultRootWindow(display), &root, &parent, &children, &count) != 0)
        {
            // The list belongs to Xlib, so it is copied into a managed array before XFree releases
            // it. If the query fails, the result is an empty array.
            found = new ReadOnlySpan<long>(children, (int)count).ToArray();
            XFree((nint)children);
        }

        XCloseDisplay(display);
        return found;
    }

    /// <summary>The colours that the display shows along one row of a window.</summary>
    public static long[] ReadRow(VirtualDisplay on, long window, int y, int width)
    {
        var display = XOpenDisplay(on.Name);
        // Fetches an image one pixel high, so its only row is y = 0 in XGetPixel. A plane mask of
        // -1 sets all bits and keeps the whole colour.
        var image = XGetImage(display, window, 0, y, width, 1, planes: -1, ZPixmap);
        long[] row = [.. Enumerable.Range(0, width).Select(x => XGetPixel(image, x, 0))];
        XDestroyImage(image);
        XCloseDisplay(display);
        return row;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, XClientMessage* message);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial long XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, long window, long* root, long* parent, long** children, uint* count);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display, long window, int x, int y, int width, int height, long planes, int format);

    [LibraryImport(X11)]
    private static partial long XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial void XDestroyImage(nint image);

    /// <summary>
    /// Mirrors Xlib's 64-bit layout, where padding and unused fields leave gaps: Type takes 4
    /// bytes, but Window starts at 32. The size is that of the whole XEvent union, 24 longs or 192
    /// bytes, because XSendEvent takes a pointer to that union.
    /// </summary>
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
