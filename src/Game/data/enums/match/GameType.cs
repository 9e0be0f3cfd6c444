namespace IronCup.Enums;

/// <summary>The kind of match being played.</summary>
public enum GameType
{
    Season = 0,
    Quickplay = 1,
    Practice = 2,
    Online = 3,
}
