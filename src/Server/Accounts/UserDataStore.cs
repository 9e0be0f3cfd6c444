namespace IronCup.Server;

/// <summary>Each account's map of texts. Two keys belong to the server; the rest is the player's to write.</summary>
internal sealed class UserDataStore(Database db, ServerOptions options)
{
    private const int MaxKeys = 64;
    private const int MaxKeyLength = 64;
    private const int MaxValueLength = 2048;

    /// <summary>The server's keys, each with the one value that a client may start it at.</summary>
    private static readonly Dictionary<string, string> Seeds = new()
    {
        [DataKeys.PlayerChallengeInfo] = Fields.NoChallenges,
        [DataKeys.PlayerRewardInfo] = Fields.NoRewards,
    };

    public string? Read(string account, string key) =>
        db.Text($"SELECT value FROM user_data WHERE account = {account} AND key = {key}");

    /// <summary>Everything that is at least as open as <paramref name="permission"/>.</summary>
    public Dictionary<string, string> ReadAll(string account, Permission permission) =>
        db.Query(
            $"SELECT key, value FROM user_data WHERE account = {account} AND public >= {permission}",
            row => (row.GetString(0), row.GetString(1))).ToDictionary();

    public void Write(string account, string key, string value, Permission permission = Permission.Public) =>
        db.Execute($"INSERT OR REPLACE INTO user_data VALUES ({account}, {key}, {value}, {permission})");

    /// <summary>
    /// Stores what a client sent. The server's keys it may only start, and a start that finds one already there,
    /// as when a script wrote it since the client last read, leaves it as it is.
    /// </summary>
    public void Merge(string account, UserDataUpdate update)
    {
        Refuse.Unless(Enum.IsDefined(update.Permission), "There is no such permission.");
        foreach (var (key, value) in update.Data)
        {
            Refuse.Unless(
                key.Length is > 0 and <= MaxKeyLength && value is { Length: <= MaxValueLength },
                "A key or a value is missing or too long.");

            if (!Seeds.TryGetValue(key, out var seed))
            {
                Write(account, key, value, update.Permission);
                continue;
            }

            Refuse.Unless(value == seed, "Only the server writes its own keys.", ErrorCodes.Forbidden);
            if (Read(account, key) is null)
                Write(account, key, seed);
        }

        Refuse.Unless(
            db.Number($"SELECT count(*) FROM user_data WHERE account = {account}") <= MaxKeys,
            "The account holds too many keys.");

        // The server's own keys grow with the player's games, not with what a client sends.
        var written = db.Number($"""
            SELECT sum(length(CAST(key AS BLOB)) + length(CAST(value AS BLOB))) FROM user_data
            WHERE account = {account}
                AND key NOT IN ({DataKeys.PlayerChallengeInfo}, {DataKeys.PlayerRewardInfo})
            """);
        Refuse.Unless(
            written <= options.UserDataBytes,
            $"The account's data would pass its limit of {options.UserDataBytes} bytes.");
    }
}
