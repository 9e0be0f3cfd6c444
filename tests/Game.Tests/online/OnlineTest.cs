/*
 * Brings up a server inside the test process and a whole game against it, so that each test starts
 * signed in, with a team chosen and a rival known to the server. The constructor logs the rival in
 * over a separate client, then Restart builds the services, the world and the managers. Game
 * actions go through Do, which steps frames in Settle until nothing more is exchanged, so a test
 * can assert straight after. Rival actions go directly to the server and block until it replies.
 * Dispose ends the game before the server, and the server before its folder.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Protocol;
using IronCup.Server;
using IronCup.Services;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Online.Tests;

/// <summary>Runs the online managers, with 400 gems, against a real server where a rival called Bravo waits.</summary>
public abstract class OnlineTest : IDisposable, IServiceProvider
{
    /// <summary>
    /// The server and the game's settings both take this value, so the two sides hold the same key.
    /// </summary>
    private const string LeagueKey = "0123456789abcdefghijklmnopqrstuv";

    private readonly string _folder = Directory.CreateTempSubdirectory("ironcup-").FullName;
    private readonly EmbeddedServer _server;
    private readonly HttpBackendClient _rival;
    private ServiceProvider? _services;
    private World? _world;

    protected OnlineTest()
    {
        // Port zero lets the system pick a free port, which is why the address is read back from
        // the server below.
        var options = new ServerOptions
        {
            Urls = "http://127.0.0.1:0",
            Data = Path.Combine(_folder, "server"),
            LeagueKey = LeagueKey,
            Developer = true,
            WinGems = 250,
        };
        // The server runs on the same clock as the game, so setting Clock.Now moves both at once.
        _server = new EmbeddedServer(options, _ => { }, services => services.AddSingleton<TimeProvider>(Clock));
        Link = new ServerLink(_server.Address);
        _rival = new HttpBackendClient(Link);
        RivalId = AsRival(Api.Login, new LoginRequest(Guid.NewGuid().ToString())).AccountId;
        AsRival(Api.SetDisplayName, new NameRequest("Bravo"));

        // DataManager.Instance and the other managers are used from here on, and Restart is what
        // creates them.
        Restart();
        DataManager.Instance.GetAllTeamsData();
        MessageBus.Send(new TeamChangeSelected(Team.Redrock));
        DataManager.Instance.ChangeTeam();
        // ChangeGems takes a difference: a balance of 150 would get 250 added, and one of 500
        // would lose 100.
        Online.ChangeGems(400 - Gems);
    }

    protected static BackendServer Backend => BackendServer.Instance;

    protected static ChallengeManager Online => ChallengeManager.Instance;

    protected static ChallengeInfo Challenge => Assert.Single(Online.Challenges);

    protected static int Gems => DataManager.Instance.PlayerData.Gems;

    protected string RivalId { get; }

    protected ServerLink Link { get; }

    /// <summary>
    /// Each Restart makes a new one, so what was read from the old line, such as its Sent list,
    /// says nothing about the new game.
    /// </summary>
    protected FaultyLine Line { get; private set; } = null!;

    /// <summary>Services that a test puts in place of the usual ones.</summary>
    protected List<object> Substitutes { get; } = [];

    protected HandWoundClock Clock { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected List<string> Metrics { get; } = [];

    /// <summary>The player's public data, as the server shows it to others.</summary>
    protected IReadOnlyDictionary<string, string> Published =>
        AsRival(Api.GetCombinedInfo, new AccountRequest(Backend.AccountID)).UserData!;

    /// <summary>
    /// The first match wins: substitutes, then Line, then the container. The game therefore gets
    /// the faulty line in place of the client that it wraps. A Line that is still null matches no
    /// type.
    /// </summary>
    public object? GetService(Type serviceType) =>
        Substitutes.Append(Line).FirstOrDefault(serviceType.IsInstanceOfType) ?? _services?.GetService(serviceType);

    /// <summary>
    /// The log is checked last, so that a failing assertion cannot leave the server running or the
    /// folder behind.
    /// </summary>
    public void Dispose()
    {
        _world?.Dispose();
        _services?.Dispose();
        Link.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
        GC.SuppressFinalize(this);

        // The engine logs an exception in a callback and carries on, so a test would not see it otherwise.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Exception"));
    }

    /// <summary>Closes the game without saving, and starts it again on a line that loses what it is told to.</summary>
    protected void Restart(Func<object?, bool>? loses = null)
    {
        _world?.Dispose();
        _services?.Dispose();
        _services = GameServices.For(new GameSettings { Data = _folder, LeagueKey = LeagueKey }, Clock, _server.Address)
            .BuildServiceProvider();
        Line = new FaultyLine(_services.GetRequiredService<IBackendClient>()) { Loses = loses ?? (_ => false) };
        // The world looks its services up through GetService on this object, so the container and
        // Line must both be set before it is made.
        _world = new World(new() { DataFolder = _folder, Clock = Clock, LogSink = Logged.Add, Services = this });
        GameLauncher.RegisterAssets();

        List<Manager> managers =
        [
            new DataManager(), new CardManager(), new RosterManager(), new InventoryManager(), new BackendServer(),
            new AnalyticsManager(new Recorder(Metrics)), new ChallengeManager(), new MatchmakingNetworkManager(),
        ];
        // Three separate passes: each Init finds all managers in the scene, and each PostInit runs
        // after the last Init.
        managers.ForEach(manager => new Node(manager.GetType().Name).With(manager).SetParent(Scene.Root));
        managers.ForEach(manager => manager.Init());
        managers.ForEach(manager => manager.PostInit());
        Settle();
    }

    /// <summary>Lets every exchange run its course, with game time stopped so that none times out.</summary>
    protected void Settle()
    {
        Time.Scale = 0;
        var patience = DateTime.UtcNow.AddSeconds(30);
        // A busy frame sets the count to 0 and the loop raises it to 1, so two quiet frames must
        // follow traffic, or three if there was none.
        for (var quietFrames = 0; quietFrames < 3; quietFrames++)
        {
            // This limit uses real time, because game time is stopped and Clock moves only by
            // hand.
            Assert.True(DateTime.UtcNow < patience, "The game never stopped waiting.");
            if (StepAndSeeTraffic())
                quietFrames = 0;
            // The server answers on other threads in real time, so the loop gives them a moment
            // between frames.
            Thread.Sleep(Line.IsHolding ? 10 : 1);
        }

        Time.Scale = 1;
    }

    /// <summary>
    /// Plays the given game time frame by frame, counting a part of a frame as a whole one. Frames
    /// spent in Settle are not counted, so slow replies use up none of the seconds.
    /// </summary>
    protected void Pass(float seconds)
    {
        for (var frames = seconds * Time.FrameRate; frames > 0; frames--)
        {
            if (StepAndSeeTraffic())
                Settle();
        }

        Settle();
    }

    protected void Do(Action action)
    {
        action();
        Settle();
    }

    protected void Heartbeat() => Do(Online.TriggerHeartbeat);

    protected void SignUp() => Do(() => Online.UpdateUsername("Alpha"));

    /// <summary>Signs up, challenges the rival and pays for the game.</summary>
    protected void BeginGame()
    {
        SignUp();
        // The script's result is the challenge's id, which the payment and then the update need.
        // One Do covers the chain, since Settle goes on while replies set off new requests.
        Do(() => Backend.ExecuteServerScript(
            ScriptNames.SetupChallenge,
            new() { ["challenge_issuer"] = Backend.AccountID, ["challenge_receiver"] = RivalId },
            onSuccessWithResult: id => Online.PayForTurn(id, () => Online.UpdateSingleChallenge(id))));
    }

    /// <summary>
    /// The id names the player first, so this fits only challenges that the player issued. Passing
    /// challenge_id as a parameter too would throw for the duplicate key.
    /// </summary>
    protected void RivalRuns(string script, params (string, string)[] parameters) => Assert.NotEqual(
        ScriptResult.Error,
        AsRival(Api.ExecuteScript, new ScriptRequest(
            script, parameters.Append(("challenge_id", $"{Backend.AccountID}:{RivalId}")).ToDictionary())));

    protected void RivalPlays(int round, int score, OnlineGameContext context)
    {
        if (round == 2)
            RivalRuns(ScriptNames.PayForTurn);
        RivalRuns(
            ScriptNames.ValidateTurn,
            ("round", $"{round}"), ("home", "False"), ("score", $"{score}"), ("context", $"{context:D}"));
    }

    /// <summary>
    /// This client does not pass through Line, so losses set up for the player never touch the
    /// rival.
    /// </summary>
    protected TReply AsRival<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request) where TReply : class =>
        _rival.Send(route, request).Result.Value!;

    /// <summary>
    /// Counting sent messages catches an exchange that begins and ends within one step. While the
    /// line holds a message, the main thread's waiting does not count, or Settle would run into its
    /// time limit.
    /// </summary>
    private bool StepAndSeeTraffic()
    {
        var (wasWaiting, sent) = (Line.IsBusy || (MainThread.Current.IsWaiting && !Line.IsHolding), Line.Sent.Count);
        _world!.Step();
        return wasWaiting || Line.Sent.Count > sent;
    }

    protected sealed class HandWoundClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2018, 3, 4, 5, 6, 7, 8, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>
    /// Writes each metric as one line, so the key "win" with gems 250 becomes "win gems=250". A
    /// timed metric is written at its start and again at its end.
    /// </summary>
    private sealed class Recorder(List<string> metrics) : AnalyticsProvider
    {
        public override void LogMetric(string key, Dictionary<string, string> dict, bool isTimed) =>
            EndLogMetric(key, dict);

        public override void EndLogMetric(string key, Dictionary<string, string> dict) =>
            metrics.Add(string.Join(' ', dict.Select(entry => $"{entry.Key}={entry.Value}").Prepend(key)));

        public override void StartSession() => metrics.Clear();

        public override void SetLogLevel(LogLevel level) => throw new NotSupportedException();

        public override void LogError(string errorID, string message, string target) => metrics.Add(message);
    }
}
