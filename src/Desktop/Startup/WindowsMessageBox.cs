using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>
/// The system's own message box on Windows, where the game has no console for a player who started it from the
/// desktop to read.
/// </summary>
internal static partial class WindowsMessageBox
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Returns once the player has closed it.</summary>
    public static void Show(string caption, string text) => _ = MessageBoxW(0, text, caption, ErrorIcon);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
