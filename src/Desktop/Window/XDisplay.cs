using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>A connection of our own to the X server, for what the window library will not tell.</summary>
internal sealed unsafe partial class XDisplay : IPressWatch
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int LeftButton = 1;

    private readonly nint _display;

    private XDisplay(nint display) => _display = display;

    /// <summary>Null when there is no server to talk to. The connection lasts as long as the process.</summary>
    public static XDisplay? Open()
    {
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return null;

        var (major, minor) = (2, 2);
        if (NativeLibrary.TryLoad(XInput, out _) && XIQueryVersion(display, &major, &minor) == 0)
        {
            var events = 1 << RawButtonPress;
            var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&events));
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        }

        return new XDisplay(display);
    }

    /// <summary>Whether the left button has gone down since the last call, anywhere on the screen.</summary>
    public bool TakePress()
    {
        var wasPressed = false;
        EventCookie cookie;
        while (XPending(_display) > 0 && XNextEvent(_display, &cookie) == 0)
        {
            if (XGetEventData(_display, &cookie) == 0)
                continue;
            wasPressed |= ((RawEvent*)cookie.Data)->Button == LeftButton;
            XFreeEventData(_display, &cookie);
        }

        return wasPressed;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, EventCookie* cookie);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, EventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, EventCookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct EventMask(int Device, int Length, nint Bits);

    // Of the two structures below only one member each is read; the offsets are those of a 64-bit system.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private readonly struct EventCookie
    {
        [FieldOffset(48)]
        public readonly nint Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct RawEvent
    {
        [FieldOffset(56)]
        public readonly int Button;
    }
}
