/*
 * Holds the string constants under which game and server store and look up user data, title data,
 * challenge records and script parameters; the compiler copies each value into the code that uses
 * it, so after a change both sides must be rebuilt, and data stored under an old key is no longer
 * found.
 */
namespace IronCup.Protocol;

/// <summary>The keys that game and server both know.</summary>
public static class DataKeys
{
    // User data.
    public const string Language = "language";
    public const string PlayerInfo = "player_info";
    public const string PlayerChallengeInfo = "player_challenge_info";
    public const string PlayerRewardInfo = "player_reward_info";

    // Title data.
    public const string MatchPrice = "match_price";
    public const string WinGems = "win_gems";
    public const string LossGems = "loss_gems";

    // Records of a challenge.
    public const string CurrentGame = "current_game";
    public const string History = "history";

    // Script parameters.
    public const string ActiveChallenges = "active_challenges";
    public const string ChallengeId = "challenge_id";
    public const string ChallengeIssuer = "challenge_issuer";
    public const string ChallengeReceiver = "challenge_receiver";
    public const string Context = "context";
    /// <summary>
    /// Inside this class the bare name DateTime means this string and hides the System type.
    /// </summary>
    public const string DateTime = "date_time";
    public const string ExpiredPlayer = "expired_player";
    public const string Home = "home";
    public const string Modifier = "modifier";
    public const string Player = "player";
    public const string RewardIndex = "reward_index";
    public const string RewardType = "reward_type";
    public const string Round = "round";
    public const string Score = "score";
}
