namespace IronCup.Server;

/// <summary>Shows the stored challenges as the groups of text records that clients read.</summary>
internal sealed class SharedGroups(ChallengeStore challenges)
{
    /// <summary>Every list exists from the start, so there is only the owner to check.</summary>
    public void Create(string sender, string groupId) => RequireOwnList(sender, groupId);

    public SharedGroup Read(string sender, string groupId)
    {
        if (groupId == SharedGroup.ListIdOf(sender))
            return new SharedGroup(groupId, challenges.ListOf(sender));

        // Judged by the id alone, so that a stranger cannot even learn whether the challenge exists.
        var players = Fields.Of(groupId);
        Refuse.Unless(
            players.Count == 2 && (players[0] == sender || players[1] == sender),
            "That group is someone else's.",
            ErrorCodes.Forbidden);
        return new SharedGroup(groupId, challenges.Find(groupId) is { } challenge ? RecordsOf(challenge) : []);
    }

    /// <summary>A list entry leaves with its challenge, so this succeeds only when it is already gone.</summary>
    public void RemoveKey(string sender, GroupKeyRemoval removal)
    {
        RequireOwnList(sender, removal.GroupId);
        Refuse.Unless(
            challenges.Between(sender, removal.Key) is null, "That challenge still exists.", ErrorCodes.Forbidden);
    }

    private static void RequireOwnList(string sender, string groupId) =>
        Refuse.Unless(groupId == SharedGroup.ListIdOf(sender), "That is not your list.", ErrorCodes.Forbidden);

    private static Dictionary<string, GroupRecord> RecordsOf(Challenge game)
    {
        return new()
        {
            [DataKeys.CurrentGame] =
                Record($"{game.Round}*{game.State:D}*{game.Home.Score}:{game.Away.Score}*{game.Home.Account}"),
            [DataKeys.History] = Record($"{Results(game.First)}*{Results(game.Second)}*{Flag(game.Matchmade)}"),
            [game.First.Account] = Record(Player(game.First)),
            [game.Second.Account] = Record(Player(game.Second)),
        };

        GroupRecord Record(string value) => new(value, game.Updated.UtcDateTime);
    }

    private static string Results(Seat seat) => $"{seat.Account}:{seat.Wins}:{seat.LastScore}";

    private static string Player(Seat seat)
    {
        var state = seat.Paid ? OnlinePlayerState.Accepted : OnlinePlayerState.NotAccepted;
        return $"{seat.Name}*{state:D}*{seat.Team}*{seat.Reward:D}*{Flag(seat.Nudged)}";
    }

    private static int Flag(bool value) => value ? 1 : 0;
}
