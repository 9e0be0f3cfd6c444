namespace IronCup.Enums;

/// <summary>The ten positions printed on cards, and the wildcard of the rookie.</summary>
public enum FormationPositionNew
{
    QB = 1,
    WR = 2,
    RB = 4,
    C = 5,
    OL = 6,
    K = 7,
    DL = 20,
    DB = 21,
    LB = 22,
    S = 23,
    Any = 100,
}
