using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;
using IronCup.Services;
using Keys = IronCup.Data.Constants.OnlineDataKeys;

namespace IronCup.Piloting;

/// <summary>An online player with no game of their own, who speaks to the running game's server directly.</summary>
public sealed class Rival : IDisposable
{
    private readonly ServerLink _link;
    private readonly HttpBackendClient _client;
    private readonly string _id;

    /// <summary>Signs up with the club's own lineups, and their rookie as the kicker.</summary>
    public Rival(Pilot pilot, string name, Team team)
    {
        _link = new ServerLink(Task.FromResult(pilot.Options.Server ?? pilot.Server!.Address));
        _client = new HttpBackendClient(_link);
        _id = Send(Api.Login, new LoginRequest(Guid.NewGuid().ToString())).AccountId;
        Send(Api.SetDisplayName, new NameRequest(name));
        Send(Api.CreateGroup, new GroupRequest(SharedGroup.ListIdOf(_id)));

        var lineup = RosterManager.Instance.GetRosterForTeam(team);
        var offence = Enum.GetValues<Players>().Select(player => lineup[Constants.OffensePlayerCardMappings[player]]);
        var defence = Enum.GetValues<Players>().Select(player => lineup[Constants.DefensePlayerCardMappings[player]]);
        Dictionary<string, string> published = new()
        {
            [Keys.OffensiveRoster] = string.Join(':', offence.Append(Constants.RookieGuid)),
            [Keys.DefensiveRoster] = string.Join(':', defence),
            [Keys.PlayerInfo] = $"74:78:81:1:3:23:{team:D}:0:0:0",
            [Keys.PlayerChallengeInfo] = Fields.NoChallenges,
        };
        Send(Api.UpdateUserData, new UserDataUpdate(published, Permission.Public));
    }

    /// <summary>The challenge between this rival and the game's player, once there is one.</summary>
    private string ChallengeId =>
        Send(Api.ReadGroup, new GroupRequest(SharedGroup.ListIdOf(_id))).Data[PlayerId].Value;

    private static string PlayerId => BackendServer.Instance.AccountID;

    /// <summary>Challenges the game's player, and pays.</summary>
    public void Challenge()
    {
        Run(ScriptNames.SetupChallenge, (DataKeys.ChallengeIssuer, _id), (Keys.ChallengeReceiver, PlayerId));
        Pay();
    }

    public void Pay() => Run(ScriptNames.PayForTurn, (Keys.ChallengeId, ChallengeId));

    public void Delete() => Run(ScriptNames.RemoveChallenge, (Keys.ChallengeId, ChallengeId));

    public void Play(int round, int points) => Run(ScriptNames.ValidateTurn, TurnOf(round, points));

    /// <summary>Has the game's player ask for a rematch of the finished game, without a press.</summary>
    public void RematchForPlayer(Pilot pilot) =>
        RunAsPlayer(pilot, ScriptNames.SetupRematch, (Keys.ChallengeId, ChallengeId));

    /// <summary>Records a turn for the game's player without its being played, and pays for it if it is their first.</summary>
    public void PlayForPlayer(Pilot pilot, int round, int points)
    {
        if (round <= 2)
            RunAsPlayer(pilot, ScriptNames.PayForTurn, (Keys.ChallengeId, ChallengeId));
        RunAsPlayer(pilot, ScriptNames.ValidateTurn, TurnOf(round, points));
    }

    /// <summary>Plays out a game that this rival opens, from the points of each round in turn.</summary>
    public void Stage(Pilot pilot, params int[] rounds)
    {
        Challenge();
        foreach (var (index, points) in rounds.Index())
        {
            if (ChallengeRules.IsHomeRound(index + 1))
                Play(index + 1, points);
            else
                PlayForPlayer(pilot, index + 1, points);
        }
    }

    /// <summary>Opens a search, as if the matchmaker had never been reached.</summary>
    public void Search() => Run(ScriptNames.ChangeMatchmakingNumber, (DataKeys.Modifier, "1"));

    /// <summary>The public data of any player.</summary>
    public IReadOnlyDictionary<string, string> DataOf(string accountId) =>
        Send(Api.GetCombinedInfo, new AccountRequest(accountId)).UserData ?? new Dictionary<string, string>();

    /// <summary>The challenge's "current_game" record: round, state, scores and home player.</summary>
    public string CurrentGame =>
        Send(Api.ReadGroup, new GroupRequest(ChallengeId)).Data[DataKeys.CurrentGame].Value;

    public void Dispose() => _link.Dispose();

    private static void RunAsPlayer(Pilot pilot, string script, params (string, string)[] parameters)
    {
        var isDone = false;
        BackendServer.Instance.ExecuteServerScript(script, parameters.ToDictionary(), () => isDone = true);
        pilot.Until(() => isDone, what: script);
    }

    private (string, string)[] TurnOf(int round, int points)
    {
        var context = points switch
        {
            0 => OnlineGameContext.Turnover,
            1 => OnlineGameContext.Rouge,
            3 => OnlineGameContext.FieldGoal,
            6 => OnlineGameContext.Touchdown,
            _ => OnlineGameContext.Conversion,
        };
        return
        [
            (Keys.ChallengeId, ChallengeId), (Keys.Round, $"{round}"), (Keys.Home, $"{ChallengeRules.IsHomeRound(round)}"),
            (Keys.Score, $"{points}"), (Keys.TurnContext, $"{context:D}"),
        ];
    }

    private void Run(string script, params (string, string)[] parameters)
    {
        if (Send(Api.ExecuteScript, new ScriptRequest(script, parameters.ToDictionary())) == ScriptResult.Error)
            throw new PilotException($"The server refused the rival's {script}.");
    }

    private TReply Send<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request) where TReply : class
    {
        var reply = _client.Send(route, request).Result;
        return reply.Value ?? throw new PilotException($"The server refused the rival: {reply.Error?.Report}");
    }
}
