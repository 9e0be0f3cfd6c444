using IronCup.Server;

namespace IronCup.Piloting;

/// <summary>Measures a server under many players: the one given, or a private one.</summary>
internal static class LoadCommand
{
    [Command("load", "[--clients N] [--seconds S]")]
    private static int Run(Arguments arguments)
    {
        var (clients, seconds) = (arguments.Number("clients", 1000), arguments.Number("seconds", 20));
        if (clients < 2 || seconds < 1)
            throw new PilotException("load needs at least two clients and one second.");

        // Every client comes from this machine on a connection of its own, and one address may hold at most half
        // of the connections.
        var limits = new ServerOptions
        {
            MaxConnections = Math.Max(new ServerOptions().MaxConnections, 4 * clients),
            ConnectionsPerAddress = 2 * clients,
            NewAccountsPerAddress = clients,
        };
        var settings = new GameSettings();
        using var own = arguments.Options.Server is null
            ? new PrivateServer(
                settings, folder: null, TimeProvider.System, entry => Console.Error.WriteLine(entry), limits)
            : null;
        var test = new LoadTest(own?.Address ?? arguments.Options.Server!);
        var report = test.Run(clients, TimeSpan.FromSeconds(seconds)).GetAwaiter().GetResult();
        Arguments.Report(report);
        return report.Errors == 0 ? 0 : 1;
    }
}
