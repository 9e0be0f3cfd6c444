using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Piloting;

public enum DownOutcome
{
    Live,
    Tackled,
    Incomplete,
    Touchdown,
    Kicked,
}

/// <summary>What came of one down, as somebody who watches it frame by frame would tell it.</summary>
public sealed class DownReport
{
    /// <summary>Held only while the down lasts: the report outlives it, and a down holds its whole scene.</summary>
    private BasePlayView? _down;
    private readonly int _startYard = Session.ballPositionYards;
    private readonly int _pointsBefore = Session.homeScore + Session.awayScore;

    public DownReport(BasePlayView down)
    {
        _down = down;
        (Play, Category) = (down.OffensivePlay.LocalizationKey, down.OffensivePlay.Category);
        IsUsers = !down.DefensivePlay;
        down.actions.OnBallSnapped += _ => SnappedAt = Time.Now;
        down.actions.OnBallThrown += (_, _) => WasThrown = true;
        down.actions.OnTouchdown += () => Settle(DownOutcome.Touchdown, Balancing.fieldLength - _startYard);
        down.actions.OnPlayComplete += () => Points = Session.homeScore + Session.awayScore - _pointsBefore;
    }

    public string Play { get; }

    public PlayCategory Category { get; }

    /// <summary>The user had the ball.</summary>
    public bool IsUsers { get; }

    public int Round { get; } = Session.CurrentRound.roundNumber;

    public bool IsConversion { get; } = Session.CurrentRound.IsAttemptingConvert;

    public float? SnappedAt { get; private set; }

    public bool WasThrown { get; private set; }

    public DownOutcome Outcome { get; private set; }

    public int Yards { get; private set; }

    public int Points { get; private set; }

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    /// <summary>Call it once a frame for as long as the down lasts.</summary>
    public void Watch()
    {
        if (_down is null)
            return;
        if (_down.Ball.IsFieldGoalAttempt)
            Settle(DownOutcome.Kicked, 0);
        else if (Session.IsPlayComplete && WasThrown && !_down.Ball.MatchTrans.Enabled)
            Settle(DownOutcome.Incomplete, 0);
        else if (Session.IsPlayComplete)
            Settle(DownOutcome.Tackled, (int)_down.Ball.Node.Position.Z - (int)Field.YardToZ(_startYard));
    }

    /// <summary>The down has gone: lets go of it.</summary>
    public void Close() => _down = null;

    public override string ToString() => $"{(IsUsers ? "The user's" : "The computer's")} {Play} from yard {_startYard}";

    private void Settle(DownOutcome outcome, int yards)
    {
        if (Outcome == DownOutcome.Live)
            (Outcome, Yards) = (outcome, yards);
    }
}
