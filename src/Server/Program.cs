/*
 * Starts the server from environment variables and command-line arguments, and keeps the process
 * alive until a signal asks it to stop. Main reads the options, claims the data folder, starts the
 * server, announces its address through the claim and waits in Interruption. The claim is declared
 * before the server and so disposed after it, which keeps the folder claimed until the server has
 * shut down. The exit code is 0 after an interruption or --help, and 1 for the listed faults.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace IronCup.Server;

/// <summary>Runs the server alone until it is interrupted.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: IronCup.Server [--urls URL] [--data DIR] [--matchmakerPort N] [--publicAddress IPV4]
                              [--certificate FILE.pfx] [--developer true]
                              [--matchPrice N] [--winGems N] [--lossGems N]
                              [--maxConnections N] [--matchmakerConnections N]
                              [--matchmakerConnectionsPerAccount N] [--connectionsPerAddress N]
                              [--matchmakerConnectionsPerAddress N] [--newAccountsPerAddress N] [--userDataBytes N]
        Any setting can be an environment variable instead, such as IRONCUP_SERVER_DATA. Give the secrets that way:
        IRONCUP_SERVER_CERTIFICATEPASSWORD and IRONCUP_SERVER_LEAGUEKEY.
        """;

    private static async Task<int> Main(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            var options = ReadOptions(args);

            // Two servers on one database would each trust tickets that the other has replaced.
            using var claim = ServingClaim.TryTake(options.Data, Console.Error.WriteLine) ?? throw new InvalidOperationException(
                $"another server already serves the database in {Path.GetFullPath(options.Data)}.");
            await using var server = await GameServer.StartAsync(options, services =>
                services.AddLogging(logging => logging.AddSimpleConsole(console => console.SingleLine = true)));
            claim.Announce(server.Address);
            await Interruption();
            return 0;
        }
        catch (Exception fault) when (fault is IOException or SocketException or SqliteException or FormatException
            or UnauthorizedAccessException or CryptographicException or InvalidOperationException or ArgumentException)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {fault.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The command line is added last, so it wins: with IRONCUP_SERVER_DATA=a and --data b, Data is
    /// b. A misspelt setting throws an InvalidOperationException, which Main reports, rather than
    /// being ignored.
    /// </summary>
    private static ServerOptions ReadOptions(string[] args) =>
        new ConfigurationBuilder().AddEnvironmentVariables("IRONCUP_SERVER_").AddCommandLine(args).Build()
            .Get<ServerOptions>(binder => binder.ErrorOnUnknownConfiguration = true) ?? new ServerOptions();

    private static async Task Interruption()
    {
        // Continuations run elsewhere, so that Main's shutdown does not run inside the signal
        // handler's call to TrySetResult.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default handling would end the process before Main could
            // dispose the server and the claim. TrySetResult, unlike SetResult, tolerates a second
            // signal.
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }
}
