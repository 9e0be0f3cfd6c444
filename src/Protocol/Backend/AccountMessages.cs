namespace IronCup.Protocol;

/// <summary>Logs in, creating the account if it is new. The device id is the account's only secret.</summary>
public sealed record LoginRequest(string DeviceId, InfoRequest? Info = null)
{
    public override string ToString() => nameof(LoginRequest);
}

/// <summary>Which parts of the <see cref="CombinedInfo"/> a login should return.</summary>
public sealed record InfoRequest(bool UserData, bool Profile);

/// <summary>A new session. The ticket stands for the account in every later call.</summary>
public sealed record LoginResult(string AccountId, string Ticket, CombinedInfo Info)
{
    public override string ToString() => $"{nameof(LoginResult)} {AccountId}";
}

/// <summary>What is known of an account. A part that was not asked for is null.</summary>
public sealed record CombinedInfo(IReadOnlyDictionary<string, string>? UserData, AccountInfo? Profile);

/// <summary>An account and its display name, which is empty until one is chosen.</summary>
public sealed record AccountInfo(string AccountId, string DisplayName);

/// <summary>Names an account by its id.</summary>
public sealed record AccountRequest(string AccountId);

/// <summary>Carries a display name to take or to look up.</summary>
public sealed record NameRequest(string DisplayName);

/// <summary>Who may read a piece of user data besides its owner.</summary>
public enum Permission
{
    Private = 0,
    Public = 1,
}

/// <summary>Keys to merge into the sender's user data.</summary>
public sealed record UserDataUpdate(IReadOnlyDictionary<string, string> Data, Permission Permission);

/// <summary>Tells the backend where the sender's push messages go.</summary>
public sealed record PushRegistration(string Token, bool SendConfirmation)
{
    public override string ToString() => nameof(PushRegistration);
}
