using IronCup.Frame;
using IronCup.Online;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Data;

/// <summary>
/// The game's one way to the backend. It holds no rules. Every reply comes to its callback on the main thread, on a
/// later frame; any callback may be left out.
/// </summary>
public sealed partial class BackendServer : Manager
{
    internal const string DeviceIdFile = "DeviceId";

    private IBackendClient _client = null!;

    /// <summary>How many logins have succeeded in this run; a ticket is known by the number of its login.</summary>
    private int _logins;

    /// <summary>Why the identity could not be read at the last login, as logged.</summary>
    private string? _identityFault;

    /// <summary>Those waiting for a login that a refused ticket started, while it runs.</summary>
    private List<Action<bool>>? _loggingInAgain;

    /// <summary>The backend cannot be reached, or a script ran out of time.</summary>
    public event Action? Disconnected;

    public static BackendServer Instance { get; private set; } = null!;

    /// <summary>Empty until the first login.</summary>
    public string AccountID { get; private set; } = "";

    /// <summary>The whole login of this installation's account: never to be logged or shown.</summary>
    public string UniqueDeviceID => field ??= InstallationSecret.Read(Host.DataFolder, DeviceIdFile, aside =>
        Log.Warning("[BackendServer]UniqueDeviceID- This installation's identity was damaged and is kept as "
            + $"'{aside}'. A new one is made, so the game now plays online as a new account, without the old "
            + "account's games, rewards and name."));

    /// <summary>
    /// What the player is told when the server does not answer: why, when the one that this computer runs for the
    /// game has said why it cannot serve, and otherwise to check the connection.
    /// </summary>
    public static string UnreachableNotice =>
        (World.Current.Setup.Services?.GetService(typeof(ServerLink)) as ServerLink)?.WhyUnserved() is { } why
            ? Localiser.Get("UNSERVED").Replace("{0}", why)
            : Localiser.Get("DISCONNECTED");

    public override void Init()
    {
        Instance = this;
        _client = Host.Service<IBackendClient>();
    }

    public void LoginWithDeviceID(Action? onSuccess, Action? onFailure) =>
        LoginWithDeviceID(infoRequest: null, _ => onSuccess?.Invoke(), onFailure);

    public void LoginWithDeviceID(InfoRequest? infoRequest, Action<CombinedInfo>? onSuccess, Action? onFailure)
    {
        Log.Info("[BackendServer]LoginWithDeviceID- Logging in.");
        if (ReadIdentity() is not { } identity)
        {
            MainThread.Current.Post(() => onFailure?.Invoke());
            return;
        }

        Request(
            Api.Login,
            new LoginRequest(identity, infoRequest),
            login =>
            {
                TakeLogin(login);
                onSuccess?.Invoke(login.Info);
            },
            _ => onFailure?.Invoke());
    }

    public void AddUsernameToAccount(string name, Action<string>? onSuccess, Action<BackendError>? onFailure) =>
        Request(Api.SetDisplayName, new NameRequest(name), info => onSuccess?.Invoke(info.DisplayName), onFailure);

    public void GetMyPlayerInfo(Action<string>? onSuccess, Action? onFailure = null) => Request(
        Api.GetAccount,
        new AccountRequest(AccountID),
        info => onSuccess?.Invoke(info.DisplayName),
        _ => onFailure?.Invoke());

    public void GetPlayerID(
        string playerName, Action<string>? onPlayerFound, Action? onPlayerNotFound, Action? onFailure) => Request(
        Api.FindAccount,
        new NameRequest(playerName),
        info => onPlayerFound?.Invoke(info.AccountId),
        error => (error.Error == Constants.BackendHttpResponses.AccountNotFound ? onPlayerNotFound : onFailure)
            ?.Invoke());

    public void GetPlayerInfo(string playerId, Action<CombinedInfo>? onInfoReceived, Action? onFailure = null) =>
        Request(Api.GetCombinedInfo, new AccountRequest(playerId), onInfoReceived, _ => onFailure?.Invoke());

    public void UpdatePlayerInfo(
        Dictionary<string, string> data, Permission permission, Action? onSuccess = null, Action? onFailure = null) =>
        Command(Api.UpdateUserData, new UserDataUpdate(data.ToDictionary(), permission), onSuccess, onFailure);

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>>? OnDataRetrieved, Action? onFailure = null) =>
        Request(Api.GetTitleData, Nothing.Value, map => OnDataRetrieved?.Invoke(map.Data), _ => onFailure?.Invoke());

    /// <summary>A failure here is only the matchmaker's absence: it is neither logged nor a disconnection.</summary>
    public void GetMatchmakingGameServer(Action<GameServerInfo>? onGameFound, Action? onGameNotFound) =>
        Send(Api.ListGameServers, Nothing.Value, reply =>
        {
            if (reply.Value?.Servers is [var first, ..])
                onGameFound?.Invoke(first);
            else
                onGameNotFound?.Invoke();
        });

    public void StartMatchmakingGameServer(Action<string, int>? onGameCreated, Action? onGameNotCreated) => Request(
        Api.StartGameServer,
        new GameServerOrder(Region: "USEast", GameMode: "0", BuildVersion: "v0.1"),
        server => onGameCreated?.Invoke(server.IPv4Address, server.Port),
        _ => onGameNotCreated?.Invoke());

    private void Command<TRequest>(
        Route<TRequest, Nothing> route, TRequest request, Action? onSuccess, Action? onFailure) =>
        Request(route, request, _ => onSuccess?.Invoke(), _ => onFailure?.Invoke());

    private void Request<TRequest, TReply>(
        Route<TRequest, TReply> route,
        TRequest request,
        Action<TReply>? onSuccess,
        Action<BackendError>? onFailure = null)
        where TReply : class => Send(route, request, reply =>
        {
            if (reply.Succeeded)
            {
                onSuccess?.Invoke(reply.Value);
                return;
            }

            OnError(reply.Error);
            onFailure?.Invoke(reply.Error);
        });

    /// <summary>
    /// A call that the server refuses for an unknown ticket is made once more after a new login: a server that took
    /// over from another copy's, or that lost its tickets, opens the same account again for this identity.
    /// </summary>
    private void Send<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request, Action<Reply<TReply>> onReply)
        where TReply : class
    {
        var ticket = _logins;
        Deliver(route, request, reply =>
        {
            if (reply.Error?.Error != ErrorCodes.NotLoggedIn || AccountID == "" || request is LoginRequest)
                onReply(reply);
            else
                LogInAgain(ticket, renewed => Deliver(route, request, again => onReply(renewed ? again : reply)));
        });
    }

    private void Deliver<TRequest, TReply>(
        Route<TRequest, TReply> route, TRequest request, Action<Reply<TReply>> onReply)
        where TReply : class => MainThread.Current.Await(_client.Send(route, request), call => onReply(call.Result));

    /// <param name="refused">The login whose ticket was refused; a later one is tried without logging in.</param>
    /// <param name="then">Told whether there is a login to try.</param>
    private void LogInAgain(int refused, Action<bool> then)
    {
        if (refused != _logins)
        {
            then(true);
            return;
        }

        // Calls refused together share one login.
        if (_loggingInAgain is { } waiting)
        {
            waiting.Add(then);
            return;
        }

        _loggingInAgain = [then];
        Log.Warning("[BackendServer]LogInAgain- The server no longer knows this login; logging in again.");
        Deliver(Api.Login, new LoginRequest(UniqueDeviceID, Info: null), reply =>
        {
            if (reply.Succeeded)
                TakeLogin(reply.Value);
            else
                Log.Warning($"[BackendServer]LogInAgain- {reply.Error.Report}");

            var told = _loggingInAgain;
            _loggingInAgain = null;
            told.ForEach(each => each(reply.Succeeded));
        });
    }

    /// <summary>
    /// Null when the identity can neither be read nor made: its permissions close it, or the disk refuses a new one.
    /// The login fails, and the caller's next try reads the file again; the file itself is left as it is, since it
    /// may still open the player's account.
    /// </summary>
    private string? ReadIdentity()
    {
        try
        {
            return UniqueDeviceID;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The caller tries again every few seconds; the same fault is logged once.
            if (failure.Message != _identityFault)
                Log.Error($"[BackendServer]LoginWithDeviceID- The game plays offline: {failure.Message}");
            _identityFault = failure.Message;
            return null;
        }
    }

    private void TakeLogin(LoginResult login)
    {
        _logins++;
        AccountID = login.AccountId;
        MatchmakingNetworkManager.Instance.SetAuthTicket(login.Ticket);
    }

    private void OnError(BackendError error)
    {
        if (error.Error == ErrorCodes.Unavailable)
        {
            Disconnected?.Invoke();
            Log.Warning("[BackendServer]OnError- The backend cannot be reached.");
        }
        else if (error.Error == ErrorCodes.NotLoggedIn && AccountID != "")
        {
            // Refused after logging in again, or with no login to be had: this account cannot be played online.
            Disconnected?.Invoke();
            Log.Warning("[BackendServer]OnError- The backend refuses this account's login.");
        }

        // An account that does not exist is an answer that the caller shows, most often to a search for a name; the
        // rest are faults.
        if (error.Error == ErrorCodes.AccountNotFound)
            Log.Info($"[BackendServer]OnError- {error.Report}");
        else
            Log.Error($"[BackendServer]OnError- {error.Report}");
    }
}
