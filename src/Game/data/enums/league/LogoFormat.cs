namespace IronCup.Enums;

/// <summary>Which of a team's logos a widget shows.</summary>
public enum LogoFormat
{
    ColorOnColor = 0,
    ColorOnWhite = 1,
    WhiteOnColor = 2,
    WhiteOnWhite = 3,
}
