namespace IronCup.Sim;

/// <summary>What a player is shown doing, as the animator's "State" numbers it.</summary>
public enum PlayerStates
{
    Empty = 0,
    Lineup = 1,
    Idle = 2,
    TouchdownCelebrate = 3,
    QuarterbackSnap = 4,
    Running = 5,
    Tackling = 6,
    Tackled = 7,
    DodgeSequence = 8,
    TacklingSequence = 9,
}
