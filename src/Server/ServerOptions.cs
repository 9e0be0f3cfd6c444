namespace IronCup.Server;

/// <summary>The server's settings; docs/server.md says how to give them.</summary>
public sealed record ServerOptions
{
    /// <summary>The addresses to serve HTTP on, separated by ';'. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = Api.DefaultAddress;

    /// <summary>The folder of the database. By default, one for each user of the machine.</summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "IronCupServer");

    /// <summary>The matchmaker's TCP port; 0 takes any free port.</summary>
    public int MatchmakerPort { get; init; } = GameServerInfo.DefaultPort;

    /// <summary>The most HTTP connections open at once. Any more are closed as soon as they arrive.</summary>
    public int MaxConnections { get; init; } = 2000;

    /// <summary>The most matchmaker connections open at once. Any more are closed as soon as they arrive.</summary>
    public int MatchmakerConnections { get; init; } = 500;

    /// <summary>The most matchmaker connections that one account may have authenticated at once.</summary>
    public int MatchmakerConnectionsPerAccount { get; init; } = 4;

    /// <summary>
    /// The most HTTP connections open at once from one address (for IPv6, one /64 network). A game holds one or two,
    /// so a household behind one router stays far below it.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    /// <summary>The most matchmaker connections open at once from one address. A game holds one.</summary>
    public int MatchmakerConnectionsPerAddress { get; init; } = 16;

    /// <summary>The most accounts that one address may create in an hour. An installation creates one, once.</summary>
    public int NewAccountsPerAddress { get; init; } = 10;

    /// <summary>The most bytes (UTF-8, keys and values) of the data that a player writes to one account.</summary>
    public int UserDataBytes { get; init; } = 32 * 1024;

    /// <summary>The IPv4 address at which players reach the matchmaker, where a router hides it.</summary>
    public string? PublicAddress { get; init; }

    /// <summary>A PKCS #12 file. With it, HTTP and the matchmaker both use TLS.</summary>
    public string? Certificate { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>The key of the league's web interface, which refuses everyone while there is none.</summary>
    public string? LeagueKey { get; init; }

    /// <summary>Whether the calls of the backend test screen are answered.</summary>
    public bool Developer { get; init; }

    public int MatchPrice { get; init; } = 100;

    public int WinGems { get; init; } = 200;

    public int LossGems { get; init; }

    /// <summary>Leaves the secrets out.</summary>
    public override string ToString() => $"{Urls} on {Data}";
}
