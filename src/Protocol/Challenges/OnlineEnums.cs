// These travel as their numbers, so the numbers never change.
namespace IronCup.Enums;

/// <summary>Where a challenge's current game stands.</summary>
public enum OnlineGameState
{
    Empty = 0,
    FirstActive = 1,
    Active = 2,
    Complete = 3,
}

/// <summary>Whether a player has paid for the current game.</summary>
public enum OnlinePlayerState
{
    NotAccepted = 0,
    Accepted = 1,
    Reward = 2,
    Declined = 3,
}

/// <summary>How a turn ended.</summary>
public enum OnlineGameContext
{
    Turnover = 0,
    MissedFieldGoal = 1,
    Rouge = 2,
    FieldGoal = 3,
    Touchdown = 4,
    Conversion = 5,
}

/// <summary>What a reward pays.</summary>
public enum OnlineReward
{
    None = 0,
    WinGems = 1,
    LossGems = 2,
    Refund = 3,
    CardPack = 4,
    SingleCard = 5,
}

/// <summary>Why a reward was granted.</summary>
public enum OnlineRewardContext
{
    None = 0,
    Win = 1,
    WinExpired = 2,
    RefundExpired = 3,
    Refund = 4,
    WinRemoved = 5,
    Loss = 6,
}

/// <summary>The field positions of one entry of the rewards text.</summary>
public enum OnlineRewardInfo
{
    Type = 0,
    OpponentName = 1,
    MyScore = 2,
    OpponentScore = 3,
    OpponentTeam = 4,
    Context = 5,
}

/// <summary>The field positions of the player-info text.</summary>
public enum OnlinePlayerInfo
{
    RookieSKL = 0,
    CurrentLineUpTeamSKL = 1,
    BestLineUpTeamSKL = 2,
    RookieGender = 3,
    RookieSkinTone = 4,
    RookieJerseyNumber = 5,
    FavouriteTeam = 6,
    CostumeHead = 7,
    CostumeTorso = 8,
    CostumeLegs = 9,
}

/// <summary>The field positions of the challenge-count text.</summary>
public enum OnlineChallengeInfo
{
    TotalNumberOfChallenges = 0,
    TotalUserChallenges = 1,
    TotalMultiplayerChallenges = 2,
}
