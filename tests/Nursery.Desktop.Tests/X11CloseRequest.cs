/*
 * Talks to an X server directly through libX11. Send opens its own connection, lets FindTopLevel
 * look for the window by title, and posts a client message to it. CanConnect only opens and closes
 * a connection, which VirtualDisplay repeats until its server is up. Connections, window lists and
 * names come from Xlib and must be given back to it on every path.
 */
using System.Runtime.InteropServices;

namespace Nursery.Desktop.Tests;

/// <summary>Asks a window to close as a window manager's close button does: a WM_DELETE_WINDOW message.</summary>
internal static partial class X11CloseRequest
{
    private const int ClientMessage = 33;

    /// <summary>Sends the request to the top-level window titled <paramref name="title"/>; false when there is none.</summary>
    public static bool Send(string display, string title)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero) return false;
        try
        {
            var window = FindTopLevel(connection, title);
            if (window == 0) return false;
            // For this protocol the message type is WM_PROTOCOLS and the first data item names the
            // request. Format 32 tells X to read the data as 32-bit items. Fields not set here
            // stay zero.
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With an empty event mask, X delivers the event to the client that created the
            // window.
            XSendEvent(connection, window, false, 0, ref message);
            // Xlib buffers requests, and the flush sends this one out.
            XFlush(connection);
            return true;
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>Whether the X server answers; its socket appears a moment before it does.</summary>
    public static bool CanConnect(string display)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero) return false;
        XCloseDisplay(connection);
        return true;
    }

    /// <summary>
    /// Looks only at direct children of the root window, so a window that a window manager has put
    /// inside a frame is not found. Returns 0, which is no valid window, when no title matches
    /// exactly.
    /// </summary>
    private static ulong FindTopLevel(IntPtr connection, string title)
    {
        XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                // Xlib returns an array of unsigned longs, 8 bytes each on 64-bit Linux, so child
                // 2 is at offset 16.
                var window = (ulong)Marshal.ReadInt64(children, i * sizeof(long));
                // Windows without a title are common and are skipped.
                if (XFetchName(connection, window, out var name) == 0 || name == IntPtr.Zero) continue;
                var found = Marshal.PtrToStringUTF8(name);
                // The title has been copied into a managed string, so Xlib's buffer can go before
                // the comparison.
                XFree(name);
                if (found == title) return window;
            }

            return 0;
        }
        finally
        {
            // Runs on the early return too. The pointer is null when the root has no children.
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    /// <summary>
    /// Follows the 64-bit layout of Xlib's client message event. The size is that of the whole
    /// XEvent union, 24 longs, because XSendEvent takes a pointer to an XEvent and may read all of
    /// it.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Data0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    /// <summary>
    /// Returns zero when the window has no name. Otherwise the caller owns the name and releases it
    /// with XFree.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(IntPtr display, ulong window, out IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);

    /// <summary>
    /// X's Bool is a 4-byte int, hence the marshalling. Passing false creates the atom if it does
    /// not exist yet.
    /// </summary>
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref ClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
