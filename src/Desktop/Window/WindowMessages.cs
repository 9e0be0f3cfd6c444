using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>
/// Reads the game window's own messages on Windows, where a press comes as a message of its own even when its
/// release follows in the same batch.
/// </summary>
internal sealed unsafe partial class WindowMessages : IPressWatch
{
    private const string User32 = "user32.dll";
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonDoubleClick = 0x0203;

    // A window procedure is called on the thread that owns the window, which is the game loop's.
    private static nint _inner;
    private static bool _wasPressed;

    private WindowMessages()
    {
    }

    /// <summary>Null when the window would not take a procedure in front of its own.</summary>
    public static WindowMessages? Watch(nint window)
    {
        if (window == 0)
            return null;
        delegate* unmanaged<nint, uint, nint, nint, nint> receive = &Receive;
        var inner = SetWindowLongPtrW(window, WindowProcedure, (nint)receive);
        if (inner == 0)
            return null;

        // A window watched twice keeps the procedure that was its own.
        if (inner != (nint)receive)
            _inner = inner;
        return new WindowMessages();
    }

    public bool TakePress()
    {
        var wasPressed = _wasPressed;
        _wasPressed = false;
        return wasPressed;
    }

    [UnmanagedCallersOnly]
    private static nint Receive(nint window, uint message, nint wParam, nint lParam)
    {
        _wasPressed |= message is LeftButtonDown or LeftButtonDoubleClick;
        return CallWindowProcW(_inner, window, message, wParam, lParam);
    }

    [LibraryImport(User32)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User32)]
    private static partial nint CallWindowProcW(nint inner, nint window, uint message, nint wParam, nint lParam);
}
