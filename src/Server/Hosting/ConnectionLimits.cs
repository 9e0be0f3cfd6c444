using System.Runtime.InteropServices;

namespace IronCup.Server;

/// <summary>
/// How many connections the server keeps open at most: what the settings say, lowered where the operating system
/// would run out of file descriptors first. A process without descriptors cannot even start a thread, and dies.
/// </summary>
/// <param name="Lowered">The open-file limit that the settings had to be lowered for, if any.</param>
internal sealed partial record ConnectionLimits(int Http, int Matchmaker, int MatchmakerPerAccount, long? Lowered)
{
    /// <summary>
    /// Descriptors left for everything else: the database, the runtime's own, and whatever a game that embeds the
    /// server has open.
    /// </summary>
    private const int MinimumReserve = 512;

    public static ConnectionLimits Of(ServerOptions options) => Of(options, OpenFileLimit());

    /// <param name="openFiles">The process's limit of open files, or null if it has none worth counting.</param>
    public static ConnectionLimits Of(ServerOptions options, long? openFiles)
    {
        var (http, matchmaker, perAccount) =
            (options.MaxConnections, options.MatchmakerConnections, options.MatchmakerConnectionsPerAccount);
        if (http < 1 || matchmaker < 1 || perAccount < 1)
            throw new ArgumentException("Every limit of connections must be at least 1.");

        var asSet = new ConnectionLimits(http, matchmaker, perAccount, Lowered: null);
        if (openFiles is not { } limit)
            return asSet;

        var room = limit - Math.Max(MinimumReserve, limit / 4);
        if (room >= http + matchmaker)
            return asSet;

        // Both ports keep their share, and each at least one connection.
        var lowHttp = (int)Math.Max(1, room * http / (http + matchmaker));
        var lowMatchmaker = (int)Math.Max(1, room - lowHttp);
        return new(lowHttp, lowMatchmaker, Math.Min(perAccount, lowMatchmaker), limit);
    }

    private static long? OpenFileLimit()
    {
        int resource;
        if (OperatingSystem.IsLinux())
            resource = 7;
        else if (OperatingSystem.IsMacOS())
            resource = 8;
        else
            return null;

        return GetResourceLimit(resource, out var limit) == 0 && limit.Current < long.MaxValue
            ? (long)limit.Current
            : null;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetResourceLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
