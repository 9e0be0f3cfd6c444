using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>
/// What the window and sound library says: its warnings go into the game's log, and its naming of the renderer tells
/// whether the pictures are drawn by the processor.
/// </summary>
internal static class LibraryLog
{
    private static volatile bool _isSoftwareRendered;

    /// <summary>Known once a window has been opened.</summary>
    public static bool IsSoftwareRendered => _isSoftwareRendered;

    /// <summary>Before the library is first asked to do anything, or it writes its messages to the terminal.</summary>
    public static unsafe void Route() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        // An exception cannot go back into the library, and one that tried would end the process: the library
        // speaks while the window opens, whatever state the world being built beside it is in.
        try
        {
            Hear(level, Rl.Logging.GetLogMessage((nint)format, (nint)arguments));
        }
        catch (Exception)
        {
            // A message that cannot be logged is lost, and the window opens all the same.
        }
    }

    private static void Hear(int level, string message)
    {
        if (message.Contains("Renderer:"))
        {
            _isSoftwareRendered = message.Contains("llvmpipe") || message.Contains("softpipe")
                || message.Contains("Basic Render");
        }

        if (level >= (int)Rl.TraceLogLevel.Warning)
            Log.Warning(message);
    }
}
