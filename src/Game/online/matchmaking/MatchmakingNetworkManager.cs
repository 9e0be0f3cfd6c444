using IronCup.Data;
using IronCup.Frame;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Online;

/// <summary>
/// Enters and leaves the matchmaker's queue. A request first does whatever is still missing of finding the server,
/// connecting and authenticating, and ends in one of the two events.
/// </summary>
public sealed partial class MatchmakingNetworkManager : Manager
{
    /// <summary>Seconds after which a silent matchmaker counts as a network error.</summary>
    public const float AnswerTimeout = 10f;

    private IMatchmakingClient? _network;
    private bool _connected;
    private bool _authenticated;
    private string? _authTicket;
    private string _host = "";
    private int _port = GameServerInfo.DefaultPort;

    /// <summary>The request to carry on with: the one made last.</summary>
    private short _request;

    /// <summary>Open from a request until its outcome.</summary>
    private TaskCompletionSource? _outcome;

    public event Action? OnMatchmakingSuccess;

    public event Action? OnMatchmakingFailure;

    public static MatchmakingNetworkManager Instance { get; private set; } = null!;

    public override void Init() => Instance = this;

    public void SetAuthTicket(string? ticket) => _authTicket = ticket;

    public void EnterMatchmaking() => Begin(CustomMsgType.EnterMatchmaking);

    public void ExitMatchmaking()
    {
        Log.Info("Exit Matchmaking called");
        Begin(CustomMsgType.ExitMatchmaking);
    }

    public void OnServerInfoRetrieved(GameServerInfo server) => OnServerInfoRetrieved(server.IPv4Address, server.Port);

    public void OnServerInfoRetrieved(string ip, int port)
    {
        (_host, _port) = (ip, port);
        Log.Info($"Server info retrieved host: {_host}: port: {_port}");
        Proceed();
    }

    public void OnRetrieveServerInfoFailed() => Fail();

    public void ConnectToMatchmakingServer(string host, int port)
    {
        _network?.Dispose();
        var mainThread = MainThread.Current;
        var network = _network = Host.Service<Func<IMatchmakingClient>>()();
        network.Received += id => mainThread.Post(() =>
        {
            if (network == _network)
                HandlerOf(id)?.Invoke();
        });
        network.Connect(host, port);
        Log.Info($"Network Client Created, waiting for connection on ServerHost:{host} Port:{port}");
    }

    public void Authenticate() => _network?.Send(
        CustomMsgType.Authenticate,
        new AuthorizationRequest { AccountId = BackendServer.Instance.AccountID, Ticket = _authTicket });

    public void ResetConnection()
    {
        (_host, _port) = ("", GameServerInfo.DefaultPort);
        _network?.Dispose();
        _network = null;
        _connected = _authenticated = false;
    }

    protected override void OnDestroy()
    {
        EndRequest();
        ResetConnection();
    }

    private void Begin(short request)
    {
        EndRequest();
        _request = request;
        _outcome = new TaskCompletionSource();

        // Counted as outside work, so that a host which outruns real time does not race to the time-out.
        MainThread.Current.Await(_outcome.Task, static _ => { });
        CallAfter(AnswerTimeout, OnClientNetworkingError);
        Proceed();
    }

    private void Proceed()
    {
        // A lookup that answers after its request has timed out must not revive it.
        if (_outcome is null)
            return;

        if (_host == "")
            BackendServer.Instance.GetMatchmakingGameServer(OnServerInfoRetrieved, OnRetrieveServerInfoFailed);
        else if (!_connected)
            ConnectToMatchmakingServer(_host, _port);
        else if (!_authenticated)
            Authenticate();
        else
            SendRequest();
    }

    private void SendRequest()
    {
        if (_network is null)
        {
            Log.Error("_network is null");
            Report(OnMatchmakingFailure);
            return;
        }

        _network.Send(_request, new MatchmakingRequest { AccountId = BackendServer.Instance.AccountID });
        if (_request == CustomMsgType.ExitMatchmaking)
            Log.Info("Sending exit message now");
    }

    private void Fail()
    {
        ResetConnection();
        Report(OnMatchmakingFailure);
    }

    private void Report(Action? outcome)
    {
        EndRequest();
        outcome?.Invoke();
    }

    private void EndRequest()
    {
        CancelCalls(OnClientNetworkingError);
        _outcome?.SetResult();
        _outcome = null;
    }
}
