using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace IronCup.Server.Tests;

/// <summary>Gives each test a real server of its own, a clock to wind on, and two named players.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ironcup-server-");
    private readonly HandWoundClock _clock = new();
    private readonly PushRecorder _push = new();
    private readonly LogRecorder _log = new();
    private GameServer _server = null!;

    protected static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>Every player of a test comes from this machine, and most tests make more accounts than a home.</summary>
    protected virtual ServerOptions Options => new()
    {
        Urls = "http://127.0.0.1:0",
        MatchmakerPort = 0,
        Data = _data.FullName,
        NewAccountsPerAddress = 1000,
    };

    protected Uri Address => _server.Address;

    protected ServerLink Link { get; private set; } = null!;

    protected TestPlayer Alpha { get; private set; } = null!;

    protected TestPlayer Bravo { get; private set; } = null!;

    protected IEnumerable<string> Pushes => _push.Sent;

    /// <summary>What the server has logged, at information and above, as "level: message".</summary>
    protected IEnumerable<string> Logged => _log.Entries;

    /// <summary>The id of the challenge that Alpha issues to Bravo.</summary>
    protected string Game => $"{Alpha.Id}:{Bravo.Id}";

    public async ValueTask InitializeAsync()
    {
        await Start(Options);
        Link = CreateLink();
        Alpha = await Join("Alpha");
        Bravo = await Join("Bravo");
        await Bravo.Write((DataKeys.PlayerInfo, "60:0:0:1:1:0:3:0:0:0"));
    }

    public async ValueTask DisposeAsync()
    {
        Link.Dispose();
        await _server.DisposeAsync();
        _data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static async Task Eventually(Func<Task<bool>> condition)
    {
        for (var tries = 0; !await condition(); tries++)
        {
            Assert.True(tries < 400, "The condition never came true.");
            await Task.Delay(25, Cancel);
        }
    }

    protected virtual ServerLink CreateLink() => new(Address);

    protected Task<TestPlayer> Join(string? name) => TestPlayer.Join(Link, name);

    protected void Pass(TimeSpan time) => _clock.Now += time;

    protected async Task Restart()
    {
        var sameAddress = Options with { Urls = Address.ToString() };
        await _server.DisposeAsync();
        await Start(sameAddress);
    }

    /// <summary>
    /// Has Alpha challenge Bravo and acts out <paramref name="story"/>, a list of steps. "A$" is Alpha paying, "B3"
    /// Bravo scoring 3, "48h" time passing; "An", "Ax", "Ar" and "A-" are a nudge, an expiry, a rematch and a removal.
    /// </summary>
    protected async Task Begin(string story = "")
    {
        Assert.Equal(Game, await Alpha.Challenge(Bravo));
        await Continue(story);
    }

    protected async Task Continue(string story)
    {
        foreach (var step in story.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.True(await Attempt(step), $"The step {step} was refused.");
    }

    /// <summary>Tries one step as a well-behaved client would word it, except for <paramref name="changes"/>.</summary>
    protected async Task<bool> Attempt(string step, params (string Key, string Value)[] changes)
    {
        if (step.EndsWith('h'))
        {
            Pass(TimeSpan.FromHours(double.Parse(step[..^1])));
            return true;
        }

        var (script, parameters) = await Word(step);
        return await PlayerOf(step).Try(script, [.. parameters, .. changes]);
    }

    /// <summary>Works out a step's script and parameters from the challenge as it now stands.</summary>
    protected async Task<(string Script, (string, string)[] Parameters)> Word(string step)
    {
        var (player, opponent) = PlayerOf(step) == Alpha ? (Alpha, Bravo) : (Bravo, Alpha);
        var record = (await player.Group(Game)).GetValueOrDefault(DataKeys.CurrentGame) ?? new("1", default);
        var game = Fields.ItemsOf(record.Value);
        var isHome = game[3] == player.Id;
        var mover = game.Number(0) % 2 == 1 == isHome ? player : opponent;
        var id = (DataKeys.ChallengeId, Game);
        var context = step[1..] switch { "1" => "2", "3" => "3", "6" => "4", "8" => "5", _ => "0" };

        return step[1..] switch
        {
            "$" => (PayForTurn, [id]),
            "r" => (SetupRematch, [id]),
            "-" => (RemoveChallenge, [id]),
            "o" => (RedeemOldReward, [id]),
            "n" => (NudgePlayer, [id, ("player", opponent.Id), ("username", ""), ("context", "nudge_active")]),
            "x" => (ExpireChallenge,
                [id, ("expired_player", mover.Id), ("date_time", ChallengeRules.Timestamp(record.LastUpdated))]),
            var score => (ValidateTurn,
                [id, ("home", $"{isHome}"), ("round", game[0]), ("score", score), ("context", context)]),
        };
    }

    /// <summary>One of the challenge's records, with "A" and "B" for the two account ids.</summary>
    protected async Task<string> Record(string key) =>
        (await Alpha.Group(Game))[key].Value.Replace(Alpha.Id, "A").Replace(Bravo.Id, "B");

    /// <summary>Every row that the server has stored.</summary>
    protected string Everything()
    {
        string[] tables = ["accounts", "tickets", "user_data", "challenges", "seats", "searches", "holdings"];
        return string.Join('\n', tables.SelectMany(table => Sql($"SELECT * FROM {table}")));
    }

    protected List<string> Sql(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={_data.FullName}/server.db;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var rows = command.ExecuteReader();
        List<string> lines = [];
        while (rows.Read())
        {
            var columns = Enumerable.Range(0, rows.FieldCount);
            lines.Add(string.Join('|', columns.Select(i => rows.IsDBNull(i) ? "" : rows.GetString(i))));
        }

        return lines;
    }

    protected TestPlayer PlayerOf(string step) => step[0] == 'A' ? Alpha : Bravo;

    /// <summary>Changes the services of each server that the test starts.</summary>
    protected virtual void Configure(IServiceCollection services)
    {
    }

    private async Task Start(ServerOptions options) => _server = await GameServer.StartAsync(options, services =>
    {
        services.AddSingleton<TimeProvider>(_clock).AddSingleton<IPushGateway>(_push);
        services.AddLogging(logging => logging.AddProvider(_log));
        Configure(services);
    });

    private sealed class HandWoundClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2018, 3, 4, 5, 6, 7, 8, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private sealed class LogRecorder : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Entries { get; } = new();

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter) =>
            Entries.Enqueue($"{logLevel}: {formatter(state, exception)}");

        public void Dispose()
        {
        }
    }

    private sealed class PushRecorder : IPushGateway
    {
        public ConcurrentQueue<string> Sent { get; } = new();

        public void Send(string token, string message) => Sent.Enqueue($"{token}: {message}");
    }
}
