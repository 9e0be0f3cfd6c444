/*
 * Runs one game between two seats as a state machine: StartGame opens round 1, Pay and Play carry
 * it on, and Play's last round or Expire closes it through Finish. The time is passed in, and each
 * move makes its checks before it changes anything. Whose turn it is follows from Round and Home
 * and is not stored. Rewards gather in a list through Award for the code that stores the
 * challenge.
 */
namespace IronCup.Server;

/// <summary>Two players, the game that they are playing or last played, and the rules of every move in it.</summary>
internal sealed class Challenge(Seat first, Seat second)
{
    private readonly List<Grant> _grants = [];

    /// <summary>Stays the same through every rematch.</summary>
    public string Id => $"{First.Account}{Fields.FieldSeparator}{Second.Account}";

    public Seat First { get; } = first;

    public Seat Second { get; } = second;

    public Seat Home { get; set; } = first;

    public Seat Away => Opposite(Home);

    public int Round { get; set; }

    public OnlineGameState State { get; set; }

    public bool Matchmade { get; set; }

    /// <summary>When the game last changed: the start of the waits for a nudge and for expiry.</summary>
    public DateTimeOffset Updated { get; set; }

    /// <summary>The rewards earned since the challenge was loaded, which storing it hands out.</summary>
    public IReadOnlyList<Grant> Grants => _grants;

    public bool InPlay => State is OnlineGameState.FirstActive or OnlineGameState.Active;

    public Seat Mover => ChallengeRules.IsHomeRound(Round) ? Home : Away;

    private bool BothPaid => First.Paid && Second.Paid;

    /// <summary>
    /// Null for an account that holds neither seat; RequireMover refuses that null.
    /// </summary>
    public Seat? SeatOf(string account) => First.Account == account ? First : Second.Account == account ? Second : null;

    public Seat Opposite(Seat seat) => seat == First ? Second : First;

    public void StartGame(Seat home, DateTimeOffset now, bool prepaid = false)
    {
        Refuse.Unless(!InPlay, "A game is already running.");

        // Only a first game that is not prepaid starts as FirstActive. A rematch from Complete
        // starts as Active even though nobody has paid yet.
        State = State == OnlineGameState.Empty && !prepaid ? OnlineGameState.FirstActive : OnlineGameState.Active;
        (Home, Round, Updated) = (home, 1, now);
        First.Score = Second.Score = 0;
        First.Paid = Second.Paid = prepaid;
        First.Nudged = Second.Nudged = false;
    }

    /// <summary>
    /// Leaves Round alone, so the player who paid is still the mover and can now play.
    /// </summary>
    public void Pay(Seat player, DateTimeOffset now)
    {
        RequireMover(player);
        Refuse.Unless(!player.Paid, "This game is already paid for.");

        player.Paid = true;
        Updated = now;
        if (BothPaid)
            State = OnlineGameState.Active;
    }

    public void Play(Seat player, TurnReport turn, DateTimeOffset now)
    {
        RequireMover(player);
        Refuse.Unless(player.Paid, "This game is not paid for.");
        // A report sent twice fails here, because the first one moved Round on.
        Refuse.Unless(turn.Round == Round && turn.Home == (player == Home), "That is not the turn that is due.");
        Refuse.Unless(turn.IsPossible, "No possession ends like that.");

        // Added before the ending is judged, which needs the score with this turn in it.
        player.Score += turn.Score;
        Updated = now;
        if (ChallengeRules.EndingAfter(Round, Home.Score, Away.Score) == GameEnding.None)
        {
            // This alone passes the turn, since Mover is worked out from Round.
            Round++;
            return;
        }

        var winner = First.Score > Second.Score ? First : Second;
        Award(winner, OnlineReward.WinGems, OnlineRewardContext.Win);
        Award(Opposite(winner), OnlineReward.LossGems, OnlineRewardContext.Loss);
        Finish(winner);
    }

    public void Nudge(Seat player, DateTimeOffset now)
    {
        RequireMover(player);
        Refuse.Unless(!player.Nudged, "That player has already been nudged.");
        Refuse.Unless(HoursIdle(now) >= ChallengeRules.HoursToNudge(BothPaid), "It is too early for a nudge.");

        // Updated stays as it was, so a nudge does not put off expiry. StartGame clears the flag.
        player.Nudged = true;
    }

    public void Expire(Seat? idler, DateTimeOffset now)
    {
        RequireMover(idler);
        Refuse.Unless(HoursIdle(now) >= ChallengeRules.HoursToExpire(BothPaid), "The game has time left.");

        // The mover is the one who idled, so the opponent wins if both paid. With one fee paid,
        // its payer gets a refund; with none, nobody gets anything.
        var winner = BothPaid ? Opposite(Mover) : null;
        if (winner is not null)
            Award(winner, OnlineReward.WinGems, OnlineRewardContext.WinExpired);
        else if (First.Paid || Second.Paid)
            Award(First.Paid ? First : Second, OnlineReward.Refund, OnlineRewardContext.RefundExpired);

        Updated = now;
        Finish(winner);
    }

    /// <summary>Settles with the other player before the challenge is deleted.</summary>
    public void Abandon(Seat player)
    {
        var other = Opposite(player);
        // Refuses only when the leaver has paid and the other has not. After Finish both fees are
        // cleared, so leaving a completed game awards nothing.
        Refuse.Unless(other.Paid || !player.Paid, "A fee is waiting for the opponent's answer.");

        if (BothPaid)
            Award(other, OnlineReward.WinGems, OnlineRewardContext.WinRemoved);
        else if (other.Paid)
            Award(other, OnlineReward.Refund, OnlineRewardContext.Refund);
    }

    public void ReleaseReward(Seat player)
    {
        Refuse.Unless(player.Reward != OnlineReward.None, "The challenge holds no reward.");

        Award(player, player.Reward, player.Reward switch
        {
            OnlineReward.LossGems => OnlineRewardContext.Loss,
            OnlineReward.Refund => OnlineRewardContext.Refund,
            _ => OnlineRewardContext.Win,
        });
        // Cleared so that a second call is refused instead of granting the reward again.
        player.Reward = OnlineReward.None;
    }

    private int HoursIdle(DateTimeOffset now) => ChallengeRules.WholeHours(now - Updated);

    private void RequireMover(Seat? player) =>
        Refuse.Unless(InPlay && player == Mover, "It is not that player's turn.");

    private void Award(Seat player, OnlineReward reward, OnlineRewardContext context) =>
        _grants.Add(Grant.For(player, Opposite(player), reward, context));

    /// <summary>
    /// Clears Paid, so callers must read BothPaid first. Scores are copied because StartGame zeroes
    /// them. A null winner adds no win.
    /// </summary>
    private void Finish(Seat? winner)
    {
        State = OnlineGameState.Complete;
        winner?.Wins += 1;
        (First.LastScore, Second.LastScore) = (First.Score, Second.Score);
        First.Paid = Second.Paid = false;
    }
}
