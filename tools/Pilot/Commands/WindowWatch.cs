/*
 * Finds a process's window by the process id that the window carries as a property, and samples
 * single pixels of it through Xlib calls. Open checks the platform, connects to the X server and
 * installs an error handler; Find then gives a window handle that ShowsAnything can be asked about
 * repeatedly. Both report a window that has vanished as 0 or false, so callers can simply poll.
 * The instance owns the display connection, and Dispose closes it, after which no other method may
 * be called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IronCup.Piloting;

/// <summary>
/// Watches another process's window from outside, through the X server: when it is mapped, and when it first shows
/// something other than black.
/// </summary>
internal sealed unsafe partial class WindowWatch : IDisposable
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// These three are Xlib's own numbers and have to match its headers, as nothing checks them
    /// here.
    /// </summary>
    private const int IsViewable = 2;
    private const int ZPixmap = 2;
    private const nint Cardinal = 6;

    /// <summary>Where the picture is looked at, as shares of the window's width and height.</summary>
    private static readonly (float X, float Y)[] Samples = [(0.5f, 0.5f), (0.2f, 0.2f), (0.8f, 0.2f), (0.2f, 0.8f),
        (0.8f, 0.8f), (0.5f, 0.1f), (0.5f, 0.9f)];

    private readonly nint _display;
    private readonly nint _pidAtom;

    /// <summary>
    /// With onlyIfExists at 0 the server creates the atom if needed, so it is valid even before any
    /// window has set the property.
    /// </summary>
    private WindowWatch(nint display)
    {
        _display = display;
        _pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
    }

    public static WindowWatch Open()
    {
        // The library is tried before the first import from it is called, so a missing one ends in
        // the message below. XOpenDisplay(0) takes the display from the DISPLAY variable, and the
        // pattern leaves x set to a handle other than 0.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) is not (not 0 and var x))
            throw new PilotException("Starts are timed on Linux, through an X server.");

        // A window can go between finding it and reading it; the default handler would end the pilot for that.
        XSetErrorHandler(&IgnoreError);
        return new WindowWatch(x);
    }

    /// <summary>The viewable top-level window of a process, or 0.</summary>
    public nint Find(int pid)
    {
        // The root's direct children are listed from the bottom of the stack to the top, so of
        // several matching windows the lowest is returned. Here a result of 0 means failure.
        if (XQueryTree(_display, XDefaultRootWindow(_display), out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = ((nint*)children)[i];
                if (PidOf(window) == pid && XGetWindowAttributes(_display, window, out var attributes) != 0
                    && attributes.MapState == IsViewable)
                {
                    return window;
                }
            }

            return 0;
        }
        finally
        {
            // Xlib allocated the list, so it is freed on each way out; it is null when there are
            // no children.
            if (children != 0)
                _ = XFree(children);
        }
    }

    /// <summary>Whether any of a few points of the window is other than black.</summary>
    public bool ShowsAnything(nint window)
    {
        // The size is asked for on each call, so the points follow a window that is resized.
        if (XGetWindowAttributes(_display, window, out var attributes) == 0)
            return false;
        foreach (var (x, y) in Samples)
        {
            // Fetches one pixel per point instead of the whole picture: (0.5, 0.5) in a window of
            // 1280 by 720 is read at (640, 360). A failed read gives 0, and that point is passed
            // over.
            var image = XGetImage(_display, window, (int)(x * attributes.Width), (int)(y * attributes.Height), 1, 1,
                nuint.MaxValue, ZPixmap);
            if (image == 0)
                continue;
            var pixel = XGetPixel(image, 0, 0);
            _ = XDestroyImage(image);
            // The mask keeps the 24 colour bits, so opaque black, 0xFF000000, still counts as
            // black.
            if ((pixel & 0xFFFFFF) != 0)
                return true;
        }

        return false;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    /// <summary>
    /// Xlib keeps one handler for the whole process, so this replaces it for other connections too.
    /// Returning lets the failed call come back with a failure result, which the callers test.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    /// <summary>
    /// Gives -1, which matches no process id, when the property is missing or is not a single
    /// 32-bit number.
    /// </summary>
    private long PidOf(nint window)
    {
        // Asks for one 32-bit unit from the start of the property without deleting it. Unlike
        // XQueryTree, this call returns 0 for success.
        if (XGetWindowProperty(_display, window, _pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items,
                out _, out var data) != 0 || data == 0)
        {
            return -1;
        }

        // Xlib hands items of format 32 over as C longs, 8 bytes each on 64-bit Linux, hence the
        // read through a long pointer.
        var pid = format == 32 && items == 1 ? *(long*)data : -1;
        _ = XFree(data);
        return pid;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    /// <summary>
    /// C's long and Atom are both 8 bytes wide here, so they are passed as nint; an int would not
    /// match the signature.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int format, out nuint items, out nuint bytesAfter,
        out nint data);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(X11)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    /// <summary>XWindowAttributes of a 64-bit Xlib, of which only the size and the map state are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        /// <summary>
        /// The order and width of the fields before it put MapState at byte 92, where Xlib writes
        /// it.
        /// </summary>
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        /// <summary>
        /// The last fields go unread but must stay, because Xlib fills all 136 bytes of the
        /// structure.
        /// </summary>
        public int OverrideRedirect;
        public nint Screen;
    }
}
