using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>Asks for the X server first, because opening a window without one crashes the process.</summary>
internal static partial class XDisplay
{
    private const string Library = "libX11.so.6";

    public static bool CanOpen()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
            return false;

        // The connection is left open: a bare X server resets when its last client leaves.
        return XOpenDisplay(0) != 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
