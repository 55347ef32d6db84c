/*
 * Asks the X server for the usable desktop area over a short-lived connection of its own. Find
 * opens the display, lets Read fetch and check the property, and closes the display again; a
 * missing library, display or property, or an unusable value, ends in null.
 */
using System.Runtime.InteropServices;

namespace Nursery.Desktop.Window;

/// <summary>
/// The part of the desktop that windows may use (without panels and docks), as the window manager
/// publishes it in the root window's _NET_WORKAREA. Null when there is none, as on a bare X server.
/// </summary>
internal static partial class DesktopWorkArea
{
    private const long CardinalAtom = 6;

    public static PixelRect? Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            // A null name makes Xlib use the DISPLAY environment variable.
            var display = OpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            try
            {
                return Read(display);
            }
            finally
            {
                _ = CloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static PixelRect? Read(IntPtr display)
    {
        // With onlyIfExists set, an unknown name gives a zero atom instead of being created on the
        // server.
        var atom = InternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
        if (atom == IntPtr.Zero) return null;
        // Offset and length count 32-bit units, so this asks for the first four values: x, y,
        // width and height. The property holds one such group per virtual desktop, and only the
        // first is read.
        var status = GetWindowProperty(display, DefaultRootWindow(display), atom, 0, 4, 0, (IntPtr)CardinalAtom, out _, out var format, out var count, out _, out var data);
        if (status != 0 || data == IntPtr.Zero) return null;
        try
        {
            // Items of format 32 come as C longs, the pointer's size on Linux.
            if (format != 32 || count < 4) return null;
            var values = new long[4];
            // With 8-byte pointers the items lie at offsets 0, 8, 16 and 24.
            for (var i = 0; i < 4; i++) values[i] = Marshal.ReadIntPtr(data, i * IntPtr.Size);
            // Only width and height must be positive; x and y may be 0.
            return values[2] > 0 && values[3] > 0 ? new PixelRect((int)values[0], (int)values[1], (int)values[2], (int)values[3]) : null;
        }
        finally
        {
            // Xlib allocated this buffer, so it is released with XFree, also when the format or
            // count is rejected.
            _ = Free(data);
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial IntPtr OpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial IntPtr DefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr InternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(
        IntPtr display, IntPtr window, IntPtr property, nint offset, nint length, int delete, IntPtr requestedType,
        out IntPtr actualType, out int format, out nuint count, out nuint bytesAfter, out IntPtr data);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(IntPtr data);
}
