using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>
/// Reads on macOS how many presses of the left button the window server has seen, a count that goes up with every
/// press however soon it was let go.
/// </summary>
internal sealed partial class EventCounter : IPressWatch
{
    private const string CoreGraphics = "/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics";
    private const int CombinedSessionState = 0;
    private const int LeftMouseDown = 1;

    private uint _count;

    private EventCounter(uint count) => _count = count;

    /// <summary>Null when the framework cannot be loaded.</summary>
    public static EventCounter? Open() =>
        NativeLibrary.TryLoad(CoreGraphics, out _) ? new EventCounter(Count()) : null;

    public bool TakePress()
    {
        var count = Count();
        var wasPressed = count != _count;
        _count = count;
        return wasPressed;
    }

    private static uint Count() => CGEventSourceCounterForEventType(CombinedSessionState, LeftMouseDown);

    [LibraryImport(CoreGraphics)]
    private static partial uint CGEventSourceCounterForEventType(int source, int type);
}
