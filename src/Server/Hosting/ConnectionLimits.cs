using System.Runtime.InteropServices;

namespace IronCup.Server;

/// <summary>
/// How many connections the server keeps open at most: what the settings say, lowered where the operating system
/// would run out of file descriptors first. A process without descriptors cannot even start a thread, and dies.
/// </summary>
/// <param name="Lowered">The open-file limit that the settings had to be lowered for, if any.</param>
internal sealed partial record ConnectionLimits(
    int Http, int Matchmaker, int MatchmakerPerAccount, long? Lowered)
{
    /// <summary>
    /// Descriptors left for everything else: the database, the runtime's own, and whatever a game that embeds the
    /// server has open.
    /// </summary>
    private const int MinimumReserve = 512;

    /// <summary>The most HTTP connections of one address: never more than half of the port, whatever is set.</summary>
    public required int HttpPerAddress { get; init; }

    public required int MatchmakerPerAddress { get; init; }

    public static ConnectionLimits Of(ServerOptions options) => Of(options, OpenFileLimit());

    /// <param name="openFiles">The process's limit of open files, or null if it has none worth counting.</param>
    public static ConnectionLimits Of(ServerOptions options, long? openFiles)
    {
        int[] settings =
        [
            options.MaxConnections, options.MatchmakerConnections, options.MatchmakerConnectionsPerAccount,
            options.ConnectionsPerAddress, options.MatchmakerConnectionsPerAddress,
        ];
        if (settings.Any(setting => setting < 1))
            throw new ArgumentException("Every limit of connections must be at least 1.");

        var (http, matchmaker, perAccount) =
            (options.MaxConnections, options.MatchmakerConnections, options.MatchmakerConnectionsPerAccount);
        long? lowered = null;
        var room = openFiles is { } limit ? limit - Math.Max(MinimumReserve, limit / 4) : long.MaxValue;
        if (room < http + matchmaker)
        {
            // Both ports keep their share, and each at least one connection.
            var lowHttp = (int)Math.Max(1, room * http / (http + matchmaker));
            (http, matchmaker, lowered) = (lowHttp, (int)Math.Max(1, room - lowHttp), openFiles);
            perAccount = Math.Min(perAccount, matchmaker);
        }

        // However the limits are set, one address leaves the other half of a port to everyone else.
        return new(http, matchmaker, perAccount, lowered)
        {
            HttpPerAddress = Math.Min(options.ConnectionsPerAddress, FairShare(http)),
            MatchmakerPerAddress = Math.Min(options.MatchmakerConnectionsPerAddress, FairShare(matchmaker)),
        };
    }

    private static int FairShare(int port) => Math.Max(1, port / 2);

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
