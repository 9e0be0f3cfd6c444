using System.Runtime;

/// <summary>
/// Loaded into a game that the start bench times, before its own code runs: asked on its standard input, it says on
/// its standard error how many methods the runtime has compiled so far. The runtime looks for it by this name, outside
/// any namespace.
/// </summary>
internal static class StartupHook
{
    internal const string Answer = "compiled";

    public static void Initialize() => new Thread(() =>
    {
        while (Console.In.ReadLine() is not null)
        {
            Console.Error.WriteLine(
                $"{Answer} {JitInfo.GetCompiledMethodCount()} {JitInfo.GetCompilationTime().TotalMilliseconds:0}");
        }
    })
    { IsBackground = true }.Start();
}
