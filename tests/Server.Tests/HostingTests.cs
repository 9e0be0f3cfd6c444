/*
 * Tests the server's life as a process and as a part of the game: starting, sharing a folder,
 * taking over, being killed, and running out of disk. Most tests start servers of their own,
 * either embedded or as a separate process, and mostly on the Separate folder so as to keep clear
 * of the base class's server. The full-disk tests mainly use that base server instead, reaching
 * into it through the database and the clock that Configure captures.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Server.Tests;

public sealed class HostingTests : ServerTest
{
    /// <summary>
    /// Filled by the factory in Configure when the server first asks for its database, so it is
    /// null until then.
    /// </summary>
    private Database? _database;
    private ClockOnAFullDisk? _clock;

    private ServerOptions Separate => Options with { Data = Path.Combine(Options.Data, "separate") };

    [Fact]
    public async Task ASecondCopyUsesTheFirstOnesServerAndTakesOverWhenItQuits()
    {
        List<Exception> faults = [];
        using var first = new EmbeddedServer(Separate, faults.Add);
        using var second = new EmbeddedServer(Separate with { Urls = $"{await first.Address}" }, faults.Add);
        using var link = new ServerLink(second.Address);
        var player = await TestPlayer.Join(link, "Charlie");

        // The player joined through the first server, but the account lives in the folder that
        // both share, so the second can serve it at the same address.
        first.Dispose();

        await Eventually(() => new HttpConnectivityProbe(link).Check(Cancel));
        await MatchmakerLine.Search(link, player);
        Assert.Empty(faults);
    }

    [Fact]
    public async Task ACopyOnAnotherDatabaseServesItsOwnAccountsAndSaysWhy()
    {
        List<Exception> faults = [];
        List<string> moves = [];
        using var first = new EmbeddedServer(Separate, faults.Add);
        var taken = await first.Address;
        // The address is already in use by a server on other data, so the second must neither join
        // it nor fail, but serve somewhere else.
        var elsewhere = Options with { Data = Path.Combine(Options.Data, "other user"), Urls = $"{taken}" };
        using var second = new EmbeddedServer(elsewhere, faults.Add, onWarning: moves.Add);
        using var link = new ServerLink(second.Address);
        var player = await TestPlayer.Join(link, "Charlie");

        first.Dispose();

        // Checked with the first server gone, so the reads and writes below can only be answered
        // by the second.
        Assert.NotEqual(taken, await second.Address);
        await player.Write(("still", "known"));
        Assert.Equal("known", await player.Read("still"));
        Assert.Contains(taken.Authority, Assert.Single(moves));
        Assert.Empty(faults);
    }

    [Fact]
    public async Task AServerThatCannotRunIsReportedAndReadsAsUnavailable()
    {
        List<Exception> faults = [];
        // The base server's database file stands where this path needs a folder, so the data
        // folder cannot be created.
        var underAFile = Options with { Data = Path.Combine(Options.Data, "server.db", "folder") };
        using var server = new EmbeddedServer(underAFile, faults.Add);
        using var link = new ServerLink(server.Address);

        var reply = await new HttpBackendClient(link).Send(Api.Login, new LoginRequest(Alpha.DeviceId));

        Assert.Equal(1123, reply.Error?.Error);
        Assert.False(await new HttpConnectivityProbe(link).Check(Cancel));
        Assert.Single(faults);
    }

    // Each would leave the player without online play at every start, until someone found and removed it.
    [Theory]
    [InlineData("server.db", "damaged")]
    [InlineData("server.db", "folder")]
    [InlineData("server.lock", "folder")]
    [InlineData("server.address", "folder")]
    [InlineData("server.lock", "link to a folder")]
    public async Task WhatCannotServeAsTheServersOwnFileIsSetAsideWithAWarning(string name, string kind)
    {
        List<Exception> faults = [];
        List<string> warnings = [];
        var folder = Directory.CreateDirectory(Separate.Data).FullName;
        var path = Path.Combine(folder, name);
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (kind == "link to a folder")
            File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName);
        else
            File.WriteAllText(path, "This was a database once, before a disk went wrong under it.");

        using var server = new EmbeddedServer(Separate, faults.Add, onWarning: warnings.Add);
        using var link = new ServerLink(server.Address);
        var player = await TestPlayer.Join(link, "Charlie");

        Assert.True(await new HttpConnectivityProbe(link).Check(Cancel));
        Assert.Contains($"{path}.unreadable", Assert.Single(warnings));
        // Whatever was in the way is kept under the new name, not deleted. Directory.Exists
        // follows links, so it covers the link to a folder as well.
        Assert.True(kind == "damaged" ? File.Exists(path + ".unreadable") : Directory.Exists(path + ".unreadable"));
        Assert.Empty(faults);
        await player.Write(("after", "the damage"));
    }

    [Fact]
    public async Task EveryAcknowledgedWriteSurvivesBeingKilled()
    {
        using var process = StartAlone();
        try
        {
            var address = await AddressOf(process);
            using var link = new ServerLink(new Uri(address));
            var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => TestPlayer.Join(link, name: null)));
            var writers = players.Select(CountUntilRefused).ToList();
            // Makes sure that the kill lands amid a steady stream of writes and not before the
            // first of them.
            await Eventually(async () => int.TryParse(await players[0].Read("count"), out var count) && count > 50);

            process.Kill();
            await process.WaitForExitAsync(Cancel);
            var acknowledged = await Task.WhenAll(writers);

            // The old address is used again because the players' link still points to it.
            await using var restarted = await GameServer.StartAsync(Separate with { Urls = address });
            // One write may have been committed without its answer getting through. A player with
            // 57 acknowledged writes may therefore find 57 or 58, but never 56.
            foreach (var (player, count) in players.Zip(acknowledged))
                Assert.InRange(int.Parse(await player.Read("count") ?? "0"), count, count + 1);
        }
        finally
        {
            process.Kill();
        }
    }

    [Fact]
    public async Task ASecondServerAloneOnTheSameFolderRefusesToStart()
    {
        using var first = StartAlone();
        try
        {
            var address = new Uri(await AddressOf(first));
            using var second = StartAlone();
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
            patience.CancelAfter(TimeSpan.FromSeconds(30));
            var said = "";
            try
            {
                // Reads to the end before waiting for the exit, since a process that fills an
                // unread pipe would never exit. The time limit covers a second server that wrongly
                // keeps running.
                said = await second.StandardError.ReadToEndAsync(patience.Token);
                await second.WaitForExitAsync(patience.Token);
            }
            finally
            {
                second.Kill();
            }

            Assert.Equal(1, second.ExitCode);
            Assert.Equal(
                $"The server cannot start: another server already serves the database in {Separate.Data}.\n", said);

            // The first one says where it serves, so that a game on the same folder uses it rather than start its own.
            List<Exception> faults = [];
            using var embedded = new EmbeddedServer(Separate, faults.Add);
            // Separate does not tell the embedded server this address, so it must have learnt it
            // from the shared folder.
            Assert.Equal(address, await embedded.Address);
            Assert.Empty(faults);
        }
        finally
        {
            first.Kill();
        }
    }

    [Fact]
    public async Task AFullDiskFailsEachWriteClearlyAndIsLoggedOnce()
    {
        await Alpha.Write(("kept", "yes"));
        // SQLite does not set the limit below the present size, so 1 means no growth at all. The
        // first writes may still fit into pages that exist.
        await LimitPages(1);

        var errors = new List<BackendError?>();
        for (var key = 0; key < 20; key++)
            errors.Add(await Fill(key));

        var full = new BackendError(ErrorCodes.ServerFault, 507, "The server's disk is full.");
        // After the first failure no later write may succeed, and the next line makes sure that
        // there was a failure at all.
        Assert.All(errors.SkipWhile(error => error is null), error => Assert.Equal(full, error));
        Assert.Equal(full, errors[^1]);
        Assert.StartsWith("Error: The disk is full:", Assert.Single(Logged, entry => !entry.StartsWith("Information")));

        await LimitPages(int.MaxValue);
        Assert.Null(await Fill(0));
        Assert.Equal("yes", await Alpha.Read("kept"));
        Assert.Contains(Logged, entry => entry.StartsWith("Information: There is room on the disk again"));
    }

    [Fact]
    public async Task AScriptOnAFullDiskSaysSoLikeEveryOtherCall()
    {
        await Begin("A$ A3");
        // Set only after the story has been played, because from here on anything that asks for
        // the time fails.
        _clock!.DiskFull = true;
        var full = new BackendError(ErrorCodes.ServerFault, 507, "The server's disk is full.");

        (TestPlayer Player, string Script, string Key, string Value)[] calls =
        [
            (Bravo, PayForTurn, "challenge_id", Game), (Alpha, ChangeMatchmakingNumber, "modifier", "1"),
        ];
        foreach (var (player, script, key, value) in calls)
        {
            var request = new ScriptRequest(script, new Dictionary<string, string> { [key] = value });
            // The script is on both sides of the comparison so that a failure shows which call it
            // was.
            Assert.Equal((script, full), (script, (await player.Client.Send(Api.ExecuteScript, request)).Error));
        }
    }

    [Fact]
    public async Task AServerStartedOnAFullDiskSaysSo()
    {
        var folder = Directory.CreateDirectory(Separate.Data).FullName;
        // On Linux each write to /dev/full fails for want of space, so the server meets a full
        // disk while it opens its database.
        File.CreateSymbolicLink(Path.Combine(folder, "server.db"), "/dev/full");

        var refusal = await Assert.ThrowsAsync<IOException>(() => GameServer.StartAsync(Separate));

        Assert.Equal($"The disk is full: there is no room for the database in {folder}.", refusal.Message);
    }

    protected override void Configure(IServiceCollection services)
    {
        // A later registration wins, so the server uses these two in place of its own. The clock
        // registered before must be a ready instance, as it is wrapped and not created here.
        services.AddSingleton(provider => _database = ActivatorUtilities.CreateInstance<Database>(provider));
        var clock = (TimeProvider)services.Last(service => service.ServiceType == typeof(TimeProvider))
            .ImplementationInstance!;
        services.AddSingleton<TimeProvider>(_clock = new ClockOnAFullDisk(clock));
    }

    /// <summary>Lets the database grow to so many pages, and no further, as a disk of that size would.</summary>
    private async Task<BackendError?> Fill(int key)
    {
        // A new key each time makes the data grow by 2,000 characters a call. The result is null
        // when the write succeeded.
        Dictionary<string, string> filler = new() { [$"filler{key}"] = new string('x', 2000) };
        return (await Alpha.Client.Send(Api.UpdateUserData, new(filler, Permission.Public))).Error;
    }

    private Task LimitPages(int pages)
    {
        var limit = FormattableStringFactory.Create($"PRAGMA max_page_count = {pages}");
        return _database!.Transact(() => _database.Execute(limit));
    }

    /// <summary>The server alone, as a host runs it, on the separate folder.</summary>
    private Process StartAlone() => Process.Start(new ProcessStartInfo("dotnet")
    {
        ArgumentList =
        {
            typeof(GameServer).Assembly.Location,
            "--urls", Separate.Urls, "--data", Separate.Data, "--matchmakerPort", "0",
        },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private static async Task<string> AddressOf(Process server) =>
        Regex.Match(await server.StandardOutput.ReadLineAsync(Cancel) ?? "", @"http://\S+").Value;

    private static async Task<int> CountUntilRefused(TestPlayer player)
    {
        // Writes one number at a time and returns the last one acknowledged, or 0 if the first was
        // refused, so at most one write is ever left unanswered.
        for (var count = 0; ; count++)
        {
            Dictionary<string, string> next = new() { ["count"] = $"{count + 1}" };
            if (await player.ErrorOf(Api.UpdateUserData, new UserDataUpdate(next, Permission.Public)) is not null)
                return count;
        }
    }

    /// <summary>Fails whatever asks it the time with a full disk, as the first write of a call would.</summary>
    private sealed class ClockOnAFullDisk(TimeProvider clock) : TimeProvider
    {
        public bool DiskFull { get; set; }

        /// <summary>
        /// Only the time of day is affected: timers and timestamps come from the TimeProvider base
        /// class, not from the wrapped clock.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => DiskFull
            ? throw new DiskFullException(new SqliteException("database or disk is full", 13))
            : clock.GetUtcNow();
    }
}
