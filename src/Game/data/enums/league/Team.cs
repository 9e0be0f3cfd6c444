namespace IronCup.Enums;

/// <summary>The nine league clubs and the all-star side. Zero stands for no team.</summary>
public enum Team
{
    QV = 1,
    Redrock = 2,
    Northfield = 3,
    Steelport = 4,
    Belcourt = 5,
    Kingsbridge = 6,
    Prairieland = 7,
    Lakeshore = 8,
    Riverton = 9,
    Federation = 10,
}
