namespace IronCup.Server;

/// <summary>One player's side of a challenge.</summary>
internal sealed class Seat(string account)
{
    public string Account { get; } = account;

    public string Name { get; set; } = "";

    public int Team { get; set; }

    public bool Paid { get; set; }

    public bool Nudged { get; set; }

    public int Score { get; set; }

    public int Wins { get; set; }

    public int LastScore { get; set; }

    /// <summary>A reward that waits in the challenge itself. Endings write to the rewards text instead.</summary>
    public OnlineReward Reward { get; set; }
}
