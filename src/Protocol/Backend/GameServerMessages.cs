namespace IronCup.Protocol;

/// <summary>Where a matchmaker listens.</summary>
public sealed record GameServerInfo(string IPv4Address, int Port)
{
    public const int DefaultPort = 7777;
}

/// <summary>The matchmakers that are running.</summary>
public sealed record GameServerList(IReadOnlyList<GameServerInfo> Servers);

/// <summary>Asks for a matchmaker to be started.</summary>
public sealed record GameServerOrder(string Region, string GameMode, string BuildVersion);
