using System.Security.Cryptography;
using System.Text;

namespace IronCup.Server;

/// <summary>Accounts, their session tickets and their display names.</summary>
internal sealed class AccountStore(Database db, UserDataStore userData)
{
    private const int IdDigits = 16;
    private const int TicketDigits = 64;

    /// <summary>More than one, so that a login which arrives late does not end the session that replaced it.</summary>
    private const int TicketsKept = 8;

    public LoginResult Login(LoginRequest request)
    {
        Refuse.Unless(request.DeviceId.Length is >= 16 and <= 128, "A device id has 16 to 128 characters.");

        var device = Hash(request.DeviceId);
        var id = db.Text($"SELECT id FROM accounts WHERE device_hash = {device}") ?? Create(device);
        var info = new CombinedInfo(
            request.Info is { UserData: true } ? userData.ReadAll(id, Permission.Private) : null,
            request.Info is { Profile: true } ? Get(id) : null);
        return new LoginResult(id, IssueTicket(id), info);
    }

    public string? OwnerOf(string? ticket) =>
        db.Text($"SELECT account FROM tickets WHERE hash = {Hash(ticket ?? "")}");

    public AccountInfo Get(string id) =>
        new(id, db.Text($"SELECT name FROM accounts WHERE id = {id}") ?? throw NotFound());

    public AccountInfo Find(string name) => Get(HolderOf(name) ?? throw NotFound());

    public CombinedInfo PublicInfo(string id) => new(userData.ReadAll(id, Permission.Public), Get(id));

    public AccountInfo Rename(string id, string name)
    {
        Refuse.Unless(IsWellFormed(name), "That is not a valid name.", ErrorCodes.InvalidName);
        Refuse.Unless(!ProfanityFilter.Contains(name), "That name is offensive.", ErrorCodes.ProfaneName);
        Refuse.Unless((HolderOf(name) ?? id) == id, "That name is taken.", ErrorCodes.NameTaken);

        db.Execute($"UPDATE accounts SET name = {name}, name_key = {name.ToUpperInvariant()} WHERE id = {id}");
        return new AccountInfo(id, name);
    }

    /// <summary>
    /// Names stand inside other players' records, where a separator would corrupt them, and beside other names,
    /// which a character that shows nothing would let them imitate.
    /// </summary>
    private static bool IsWellFormed(string name) =>
        name.Length is >= 4 and <= 15
        && !name.Any(c => c is Fields.ItemSeparator or Fields.FieldSeparator or '/' or '\\'
            || char.IsWhiteSpace(c) || char.IsControl(c))
        && !HiddenCharacters.AnyUnseen(name);

    // Both secrets are long and random, so a fast hash without salt is enough.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static RefusalException NotFound() => new(ErrorCodes.AccountNotFound, "There is no such account.");

    private string? HolderOf(string name) =>
        db.Text($"SELECT id FROM accounts WHERE name_key = {name.ToUpperInvariant()}");

    private string Create(byte[] device)
    {
        var id = RandomNumberGenerator.GetHexString(IdDigits);
        db.Execute($"INSERT INTO accounts (id, device_hash) VALUES ({id}, {device})");
        return id;
    }

    private string IssueTicket(string id)
    {
        var ticket = RandomNumberGenerator.GetHexString(TicketDigits);
        db.Execute($"INSERT INTO tickets (hash, account) VALUES ({Hash(ticket)}, {id})");
        db.Execute($"""
            DELETE FROM tickets WHERE id IN
                (SELECT id FROM tickets WHERE account = {id} ORDER BY id DESC LIMIT -1 OFFSET {TicketsKept})
            """);
        return ticket;
    }
}
