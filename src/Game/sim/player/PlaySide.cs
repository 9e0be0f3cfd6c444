namespace IronCup.Sim;

/// <summary>A player's side in one down.</summary>
public enum PlaySide
{
    Offense = 0,
    Defense = 1,
}
