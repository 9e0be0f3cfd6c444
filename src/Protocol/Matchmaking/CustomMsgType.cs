namespace IronCup.Protocol;

/// <summary>The matchmaker's message ids: each request is followed by its success and its failure.</summary>
public static class CustomMsgType
{
    public const short Authenticate = 200;
    public const short OnAuthenticated = 201;
    public const short NotAuthenticated = 202;
    public const short EnterMatchmaking = 203;
    public const short EnterMatchmakingSuccessful = 204;
    public const short EnterMatchmakingFailed = 205;
    public const short ExitMatchmaking = 206;
    public const short ExitMatchmakingSuccessful = 207;
    public const short ExitMatchmakingFailed = 208;
}
