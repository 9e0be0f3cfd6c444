namespace IronCup.Server;

/// <summary>
/// One connection's requests to the matchmaker, and the account that it has proved to be. An account that already
/// has as many connections as it may is refused on another.
/// </summary>
internal sealed class MatchmakerConversation(
    Database db, AccountStore accounts, SearchQueue searches, ConnectionCounts connections) : IDisposable
{
    private string? _account;

    public bool IsAuthenticated => _account is not null;

    /// <summary>Gives the id of the reply.</summary>
    /// <exception cref="IOException">The frame is not a well-formed request.</exception>
    public Task<short> Answer(MatchmakingFrame frame) => db.Transact(() => frame.Id switch
    {
        CustomMsgType.Authenticate => Authenticate(frame.Read<AuthorizationRequest>()),
        CustomMsgType.EnterMatchmaking => Enter(frame.Read<MatchmakingRequest>()),
        CustomMsgType.ExitMatchmaking => Exit(frame.Read<MatchmakingRequest>()),
        _ => throw new IOException($"{frame.Id} is not a request."),
    });

    /// <summary>Gives up the account's claim on this connection.</summary>
    public void Dispose()
    {
        if (_account is not null)
            connections.Remove(_account);
        _account = null;
    }

    private short Authenticate(AuthorizationRequest request)
    {
        var owner = accounts.OwnerInTurn(request.Ticket);
        var proven = owner == request.AccountId ? owner : null;
        if (proven != _account)
        {
            Dispose();
            _account = proven is not null && connections.TryAdd(proven) ? proven : null;
        }

        return IsAuthenticated ? CustomMsgType.OnAuthenticated : CustomMsgType.NotAuthenticated;
    }

    private short Enter(MatchmakingRequest request) =>
        _account is null ? CustomMsgType.NotAuthenticated
        : _account == request.AccountId && searches.Confirm(_account) ? CustomMsgType.EnterMatchmakingSuccessful
        : CustomMsgType.EnterMatchmakingFailed;

    /// <summary>There is nothing left to do: a script has already withdrawn the search.</summary>
    private short Exit(MatchmakingRequest request) =>
        _account is null ? CustomMsgType.NotAuthenticated
        : _account == request.AccountId ? CustomMsgType.ExitMatchmakingSuccessful
        : CustomMsgType.ExitMatchmakingFailed;
}
