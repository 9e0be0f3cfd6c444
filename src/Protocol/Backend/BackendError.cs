namespace IronCup.Protocol;

/// <summary>Why a call failed.</summary>
/// <param name="Error">One of the <see cref="ErrorCodes"/>.</param>
/// <param name="HttpStatus">The status of the reply.</param>
/// <param name="Report">A text for the log.</param>
public sealed record BackendError(int Error, int HttpStatus, string Report);

/// <summary>The values of <see cref="BackendError.Error"/>.</summary>
public static class ErrorCodes
{
    public const int AccountNotFound = 1001;
    public const int InvalidName = 1009;
    public const int NameTaken = 1058;
    public const int Unavailable = 1123;
    public const int ProfaneName = 1234;
    public const int BadRequest = 4000;
    public const int NotLoggedIn = 4001;
    public const int Forbidden = 4003;
    public const int TooManyRequests = 4029;
    public const int ServerFault = 5000;
}
