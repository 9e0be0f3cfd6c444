/*
 * Chooses "fr" or "en" from the user's Windows interface language.
 */
using System.Runtime.InteropServices;

namespace IronCup.Desktop;

internal static partial class WindowsLanguage
{
    private const int PrimaryLanguageBits = 0x3FF;
    private const int French = 0x0C;

    /// <summary>
    /// The mask drops the region: Canadian French, 0x0C0C, leaves 0x0C and gives "fr".
    /// </summary>
    public static string Code => (GetUserDefaultUILanguage() & PrimaryLanguageBits) == French ? "fr" : "en";

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
