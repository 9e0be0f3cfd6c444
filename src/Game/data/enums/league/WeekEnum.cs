namespace IronCup.Enums;

/// <summary>The stage of the season that a week or a match belongs to.</summary>
public enum WeekEnum
{
    Preseason = 1,
    Regular = 2,
    SemiFinals = 3,
    Finals = 4,
    IronCup = 5,
}
