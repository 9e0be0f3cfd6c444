using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>One down being played: the base of the four play scenarios.</summary>
public abstract partial class BasePlayView : View
{
    public BasePlayActions? actions = new();

    public bool FieldGoalPlay { get; protected set; }

    public bool BallSnapped { get; protected set; }

    public List<Player> OffensePlayers { get; protected set; } = [];

    public List<Player> DefensePlayers { get; protected set; } = [];

    public bool CanTackle(Player user, Player tackler) =>
        user is { isCelebrating: false, TackleInvulnTimer: <= 0, SpinMove.TackleInvulnTime: <= 0 };

    public abstract void HandlePlayerTackled(Player user, Player tackler);
}

/// <summary>The user's passing play.</summary>
public abstract class PassingPlayView : BasePlayView;

/// <summary>The computer's play, which the user defends.</summary>
public abstract class DefensivePlayView : BasePlayView;
