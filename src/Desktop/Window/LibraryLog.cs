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
        var message = Rl.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Renderer:"))
        {
            _isSoftwareRendered = message.Contains("llvmpipe") || message.Contains("softpipe")
                || message.Contains("Basic Render");
        }

        if (level >= (int)Rl.TraceLogLevel.Warning)
            Log.Warning(message);
    }
}
