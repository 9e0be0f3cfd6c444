namespace IronCup.Protocol;

/// <summary>A named map of records: a player's challenge list, or one challenge.</summary>
public sealed record SharedGroup(string GroupId, IReadOnlyDictionary<string, GroupRecord> Data)
{
    /// <summary>The id of the group that maps a player's opponents to their challenges.</summary>
    public static string ListIdOf(string accountId) => $"{accountId}challenges";
}

/// <summary>A record's text and when it last changed, in UTC and whole milliseconds.</summary>
public sealed record GroupRecord(string Value, DateTime LastUpdated);

/// <summary>Names a group to create or to read.</summary>
public sealed record GroupRequest(string GroupId);

/// <summary>Asks to set one record of a group.</summary>
public sealed record GroupRecordWrite(string GroupId, string Key, string Value);

/// <summary>Asks to drop one record of a group.</summary>
public sealed record GroupKeyRemoval(string GroupId, string Key);
