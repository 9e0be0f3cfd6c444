namespace IronCup.Enums;

/// <summary>The slots of an all-star selection.</summary>
public enum Allstars
{
    Allstar1 = 0,
    Allstar2 = 1,
    Allstar3 = 2,
    Allstar4 = 3,
    Allstar5 = 4,
    Allstar6 = 5,
    Allstar7 = 6,
    Allstar8 = 7,
    Allstar9 = 8,
}
