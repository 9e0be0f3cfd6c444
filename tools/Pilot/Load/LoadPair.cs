/*
 * Signs up two fresh accounts and yields an endless run of requests for the games they play
 * against each other. SignUp must finish before any request is run, as the challenge id is made of
 * both account ids. Requests hands out delegates that send nothing until they are called, so the
 * caller sets the pace; they are meant to be run one at a time and in order, because each turn
 * builds on the one before. Each side has its own link to the server, and Dispose closes both.
 */
using System.Security.Cryptography;
using IronCup.Enums;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Piloting;

/// <summary>Two new accounts that play each other for ever, asking what the game itself would ask.</summary>
internal sealed class LoadPair(Uri server) : IDisposable
{
    /// <summary>Four turns that the away side wins 9 to 8.</summary>
    private static readonly (int Score, OnlineGameContext Context)[] Turns =
    [
        (8, OnlineGameContext.Conversion),
        (3, OnlineGameContext.FieldGoal),
        (0, OnlineGameContext.Turnover),
        (6, OnlineGameContext.Touchdown),
    ];

    private readonly Client _home = new(new ServerLink(server));
    private readonly Client _away = new(new ServerLink(server));

    public int GamesFinished { get; private set; }

    /// <summary>How many requests one game takes, with the rewards and the rematch that follow it.</summary>
    public int RequestsPerGame => Game().Count() + AfterGame().Count();

    /// <summary>
    /// Worked out at each use, since both ids are empty until SignUp has filled them.
    /// </summary>
    private string ChallengeId => $"{_home.Id}:{_away.Id}";

    public Task SignUp() => Task.WhenAll(_home.SignUp(), _away.SignUp());

    /// <summary>Each request tells whether it succeeded.</summary>
    public IEnumerable<Func<Task<bool>>> Requests()
    {
        yield return () => _home.Run(
            ScriptNames.SetupChallenge, (DataKeys.ChallengeIssuer, _home.Id), (DataKeys.ChallengeReceiver, _away.Id));

        while (true)
        {
            foreach (var request in Game())
                yield return request;
            // Reached when the caller asks for the request after the fourth turn, whatever the
            // earlier ones returned.
            GamesFinished++;
            foreach (var request in AfterGame())
                yield return request;
        }
    }

    public void Dispose()
    {
        _home.Link.Dispose();
        _away.Link.Dispose();
    }

    private IEnumerable<Func<Task<bool>>> Game() =>
        Turns.Index().SelectMany(turn => Turn(turn.Index + 1, turn.Item));

    private IEnumerable<Func<Task<bool>>> AfterGame()
    {
        yield return () => _away.Claim(OnlineReward.WinGems);
        yield return () => _home.Claim(OnlineReward.LossGems);
        // The rematch comes last and names the same challenge id, which the next game then plays
        // under.
        yield return () => _home.Run(ScriptNames.SetupRematch, (DataKeys.ChallengeId, ChallengeId));
    }

    /// <summary>
    /// Rounds count from one. Rounds 1 and 2 take five requests each and rounds 3 and 4 take four,
    /// so a game is 18, or 21 with the three that follow it.
    /// </summary>
    private IEnumerable<Func<Task<bool>>> Turn(int round, (int Score, OnlineGameContext Context) turn)
    {
        var mover = ChallengeRules.IsHomeRound(round) ? _home : _away;
        yield return () => mover.Ask(Api.GetCombinedInfo, new AccountRequest(mover.Id));
        yield return () => mover.Ask(Api.ReadGroup, new GroupRequest(SharedGroup.ListIdOf(mover.Id)));
        yield return () => mover.Ask(Api.ReadGroup, new GroupRequest(ChallengeId));
        if (round <= 2)
            yield return () => mover.Run(ScriptNames.PayForTurn, (DataKeys.ChallengeId, ChallengeId));
        // Home goes out as True or False, and the context as its number.
        yield return () => mover.Run(
            ScriptNames.ValidateTurn,
            (DataKeys.ChallengeId, ChallengeId),
            (DataKeys.Round, $"{round}"),
            (DataKeys.Home, $"{mover == _home}"),
            (DataKeys.Score, $"{turn.Score}"),
            (DataKeys.Context, $"{turn.Context:D}"));
    }

    private sealed class Client(ServerLink link)
    {
        private readonly HttpBackendClient _backend = new(link);

        public ServerLink Link => link;

        public string Id { get; private set; } = "";

        public async Task SignUp()
        {
            // A new GUID for each login makes each client a new account.
            var login = await _backend.Send(Api.Login, new LoginRequest(Guid.NewGuid().ToString()));
            Id = login.Value?.AccountId ?? throw new PilotException($"A login failed: {login.Error?.Report}");

            // These characters cannot spell anything that the server would find offensive.
            var name = $"Load{RandomNumberGenerator.GetString("2689xyz", 11)}";
            await Ask(Api.SetDisplayName, new NameRequest(name));
        }

        /// <summary>
        /// A reply can arrive and still be a script's error, so success needs both a value and one
        /// that is not ScriptResult.Error.
        /// </summary>
        public async Task<bool> Ask<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
            where TReply : class => await _backend.Send(route, request) is { Value: { } reply }
            && !ScriptResult.Error.Equals(reply);

        public Task<bool> Run(string script, params (string, string)[] parameters) =>
            Ask(Api.ExecuteScript, new ScriptRequest(script, parameters.ToDictionary()));

        public Task<bool> Claim(OnlineReward reward) =>
            Run(ScriptNames.RedeemReward, (DataKeys.RewardIndex, "1"), (DataKeys.RewardType, $"{reward:D}"));
    }
}
