namespace IronCup.Enums;

/// <summary>Which of a team's colours a widget shows.</summary>
public enum TeamColor
{
    Primary = 0,
    Secondary = 1,
    UiPrimary = 2,
    UiSecondary = 3,
    UiButton = 4,
    HeaderPrimary = 5,
    HeaderAccent = 6,
}
