namespace IronCup.Enums;

/// <summary>The lists of the multiplayer screen.</summary>
public enum MenuContainerType
{
    Matchmaking = 0,
    Challenge = 1,
    Reward = 2,
}
