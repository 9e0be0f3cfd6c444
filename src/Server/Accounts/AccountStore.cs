using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Threading.RateLimiting;

namespace IronCup.Server;

/// <summary>Accounts, their session tickets and their display names.</summary>
internal sealed class AccountStore(
    Database db, TicketOwners tickets, UserDataStore userData, ServerOptions options) : IDisposable
{
    private const int IdDigits = 16;
    private const int TicketDigits = 64;

    /// <summary>More than one, so that a login which arrives late does not end the session that replaced it.</summary>
    private const int TicketsKept = 8;

    /// <summary>
    /// Accounts that each address may still create. Every made-up device id is a new account, which could otherwise
    /// fill the disk; the hour slides on in steps of ten minutes.
    /// </summary>
    private readonly PartitionedRateLimiter<string> _newAccounts = PartitionedRateLimiter.Create<string, string>(
        address => RateLimitPartition.GetSlidingWindowLimiter(address, _ => new SlidingWindowRateLimiterOptions
        {
            PermitLimit = options.NewAccountsPerAddress,
            Window = TimeSpan.FromHours(1),
            SegmentsPerWindow = 6,
            QueueLimit = 0,
        }));

    /// <param name="from">The address that the request came from.</param>
    public LoginResult Login(LoginRequest request, IPAddress? from)
    {
        Refuse.Unless(request.DeviceId.Length is >= 16 and <= 128, "A device id has 16 to 128 characters.");

        var device = Hash(request.DeviceId);
        var id = db.Text($"SELECT id FROM accounts WHERE device_hash = {device}") ?? Create(device, from);
        var info = new CombinedInfo(
            request.Info is { UserData: true } ? userData.ReadAll(id, Permission.Private) : null,
            request.Info is { Profile: true } ? Get(id) : null);
        return new LoginResult(id, IssueTicket(id), info);
    }

    /// <summary>Answered without waiting for the turn of writes.</summary>
    public string? OwnerOf(string? ticket) => tickets.OwnerOf(Hash(ticket ?? ""));

    public AccountInfo Get(string id) =>
        new(id, db.Text($"SELECT name FROM accounts WHERE id = {id}") ?? throw NotFound());

    public AccountInfo Find(string name) => Get(HolderOf(name) ?? throw NotFound());

    public CombinedInfo PublicInfo(string id) => new(userData.ReadAll(id, Permission.Public), Get(id));

    /// <summary>Stores the name composed (NFC), so that an accented letter has only one way of being written.</summary>
    public AccountInfo Rename(string id, string name)
    {
        Refuse.Unless(NameCharacters.AreDrawn(name), "That is not a valid name.", ErrorCodes.InvalidName);
        name = NameForms.Composed(name);
        Refuse.Unless(IsWellFormed(name), "That is not a valid name.", ErrorCodes.InvalidName);
        Refuse.Unless(!ProfanityFilter.Contains(name), "That name is offensive.", ErrorCodes.ProfaneName);
        Refuse.Unless((HolderOf(name) ?? id) == id, "That name is taken.", ErrorCodes.NameTaken);

        db.Execute($"UPDATE accounts SET name = {name}, name_key = {name.ToUpperInvariant()} WHERE id = {id}");
        return new AccountInfo(id, name);
    }

    /// <summary>
    /// Names stand inside other players' records, where a separator would corrupt them, and beside other names,
    /// which a character that shows nothing, or that the game cannot draw, would let them imitate.
    /// </summary>
    private static bool IsWellFormed(string name) =>
        name.Length is >= 4 and <= 15
        && !name.Any(c => c is Fields.ItemSeparator or Fields.FieldSeparator or '/' or '\\'
            || char.IsWhiteSpace(c) || char.IsControl(c))
        && NameCharacters.AreDrawn(name)
        && !HiddenCharacters.AnyUnseen(name);

    // Both secrets are long and random, so a fast hash without salt is enough.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static RefusalException NotFound() => new(ErrorCodes.AccountNotFound, "There is no such account.");

    /// <summary>
    /// Compares names composed. A name stored before names were composed keeps the key that it had, from the name as
    /// it was written, which is most likely wholly composed or wholly decomposed; so both forms are looked for, and
    /// a name with characters that the font does not draw, which only such a name can be, is looked for as it is.
    /// </summary>
    private string? HolderOf(string name)
    {
        if (!NameCharacters.AreDrawn(name))
            return db.Text($"SELECT id FROM accounts WHERE name_key = {name.ToUpperInvariant()}");

        var composed = NameForms.Composed(name).ToUpperInvariant();
        var decomposed = NameForms.Decomposed(name).ToUpperInvariant();
        return db.Text($"""
            SELECT id FROM accounts WHERE name_key IN ({composed}, {decomposed}) ORDER BY name_key = {composed} DESC
            """);
    }

    public void Dispose() => _newAccounts.Dispose();

    private string Create(byte[] device, IPAddress? from)
    {
        using var permit = _newAccounts.AttemptAcquire(ConnectionCounts.AddressOf(from));
        Refuse.Unless(
            permit.IsAcquired,
            "This address has made too many new accounts; try again in an hour.",
            ErrorCodes.TooManyRequests);

        var id = RandomNumberGenerator.GetHexString(IdDigits);
        db.Execute($"INSERT INTO accounts (id, device_hash) VALUES ({id}, {device})");
        return id;
    }

    private string IssueTicket(string id)
    {
        var ticket = RandomNumberGenerator.GetHexString(TicketDigits);
        var hash = Hash(ticket);
        db.Execute($"INSERT INTO tickets (hash, account) VALUES ({hash}, {id})");
        tickets.Issued(hash, id);
        tickets.Withdrawn(db.Query(
            $"""
            DELETE FROM tickets WHERE id IN
                (SELECT id FROM tickets WHERE account = {id} ORDER BY id DESC LIMIT -1 OFFSET {TicketsKept})
            RETURNING hash
            """,
            row => (byte[])row[0]));
        return ticket;
    }
}
