namespace IronCup.Enums;

/// <summary>The ways a player can go down.</summary>
public enum AnimatorTackleTypes
{
    TackledFromFront = 0,
    TackledFromRear = 1,
    BoomBall = 2,
}
