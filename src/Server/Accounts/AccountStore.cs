using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace IronCup.Server;

/// <summary>Accounts, their session tickets and their display names.</summary>
internal sealed class AccountStore(
    Database db, TicketOwners tickets, UserDataStore userData, ServerOptions options, TimeProvider clock)
{
    private const int IdDigits = 16;
    private const int TicketDigits = 64;

    /// <summary>More than one, so that a login which arrives late does not end the session that replaced it.</summary>
    private const int TicketsKept = 8;

    private readonly NewAccountPermits _newAccounts = new(options, clock);

    /// <summary>Logs in, in its turn, and makes the account if the device is new.</summary>
    /// <param name="from">The address that the request came from.</param>
    public async Task<LoginResult> Login(LoginRequest request, IPAddress? from)
    {
        NewAccountPermits.Permit? permit = null;
        try
        {
            return await db.Transact(() =>
            {
                // A run that the database gave up, to run it again, made nothing with its permit.
                permit?.Dispose();
                permit = null;
                Refuse.Unless(request.DeviceId.Length is >= 16 and <= 128, "A device id has 16 to 128 characters.");

                var device = Hash(request.DeviceId);
                var id = db.Text($"SELECT id FROM accounts WHERE device_hash = {device}")
                    ?? Create(device, permit = TakePermit(from));
                var info = new CombinedInfo(
                    request.Info is { UserData: true } ? userData.ReadAll(id, Permission.Private) : null,
                    request.Info is { Profile: true } ? Get(id) : null);
                return new LoginResult(id, IssueTicket(id), info);
            });
        }
        finally
        {
            // Unless the account was committed, the address has made nothing.
            permit?.Dispose();
        }
    }

    /// <summary>Answered without waiting for the turn of writes.</summary>
    public string? OwnerOf(string? ticket) => tickets.OwnerOf(Hash(ticket ?? ""));

    /// <summary>Within a write, as its turn finds the ticket.</summary>
    public string? OwnerInTurn(string? ticket) => tickets.OwnerInTurn(Hash(ticket ?? ""));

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
        // Of two names stored alike before looks were compared, each may still change to another that looks the same.
        var look = LookAlikes.KeyOf(name);
        Refuse.Unless(
            (HolderOf(name) ?? id) == id
                && (db.Text($"SELECT look FROM name_looks WHERE account = {id}") == look
                    || db.Text($"SELECT account FROM name_looks WHERE look = {look}") is null),
            "That name is taken.",
            ErrorCodes.NameTaken);

        db.Execute($"UPDATE accounts SET name = {name}, name_key = {name.ToUpperInvariant()} WHERE id = {id}");
        db.Execute($"INSERT OR REPLACE INTO name_looks VALUES ({id}, {name}, {look})");
        return new AccountInfo(id, name);
    }

    /// <summary>
    /// Works out how each name looks that was stored without its look, or changed since, as by a server from before
    /// looks were kept. Names that look alike stay as they are, each still its account's.
    /// </summary>
    public Task LookAtNames() => db.Transact(() =>
    {
        var unseen = db.Query(
            $"""
            SELECT id, accounts.name FROM accounts LEFT JOIN name_looks ON account = id
            WHERE accounts.name != '' AND name_looks.name IS NOT accounts.name
            """,
            row => (Id: row.GetString(0), Name: row.GetString(1)));
        foreach (var (id, name) in unseen)
            db.Execute($"INSERT OR REPLACE INTO name_looks VALUES ({id}, {name}, {LookAlikes.KeyOf(name)})");

        return unseen.Count;
    });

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

    private NewAccountPermits.Permit TakePermit(IPAddress? from) =>
        _newAccounts.TryTake(ConnectionCounts.AddressOf(from)) ?? throw new RefusalException(
            ErrorCodes.TooManyRequests, "This address has made too many new accounts; try again in an hour.");

    private string Create(byte[] device, NewAccountPermits.Permit permit)
    {
        var id = RandomNumberGenerator.GetHexString(IdDigits);
        db.Execute($"INSERT INTO accounts (id, device_hash) VALUES ({id}, {device})");
        db.AfterCommit(permit.Keep);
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
