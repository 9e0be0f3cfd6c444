namespace IronCup.Data;

public static partial class Constants
{
    public const int MAX_NUMBER_OF_CHALLENGES = 20;
    public const int MAX_NUMBER_OF_MATCHMAKING_CHALLENGES = 3;

    // Hours since a challenge was last updated. "Played" challenges are those that both players accepted.
    public const int TIME_TO_EXPIRE_UNPLAYED_CHALLENGE = 48;
    public const int TIME_TO_EXPIRE_PLAYED_CHALLENGE = 72;
    public const int TIME_TO_SHOW_EXPIRY_TIME = 24;
    public const int TIME_TO_ENABLE_NUDGE_UNPLAYED = 24;
    public const int TIME_TO_ENABLE_NUDGE_PLAYED = 48;

    /// <summary>What a user name may not contain.</summary>
    public static readonly string[] IllegalCharacters = ["*", ":", " ", "/", "\\"];

    /// <summary>The backend's error codes that the game tells apart.</summary>
    public static class BackendHttpResponses
    {
        public const int NameNotAvailable = 1058;
        public const int ProfaneDisplayName = 1234;
        public const int UsernameNotAvailable = 1009;
        public const int AccountNotFound = 1001;
    }

    /// <summary>The names of the backend's scripts.</summary>
    public static class OnlineFunctions
    {
        public const string ValidateTurn = "ValidateTurn";
        public const string SetupChallenge = "SetupChallenge";
        public const string SetupRematch = "SetupRematch";
        public const string PayForTurn = "PayForTurn";
        public const string RedeemReward = "RedeemReward";
        public const string ConnectionTest = "ConnectionTest";
        public const string RemoveChallenge = "RemoveChallenge";
        public const string ExpireChallenge = "ExpireChallenge";
        public const string NudgePlayer = "NudgePlayer";
        public const string RedeemOldReward = "RedeemOldReward";
        public const string UpdatePlayerChallengeInfo = "UpdatePlayerChallengeInfo";
        public const string ChangeMatchmakingNumber = "ChangeMatchmakingNumber";
    }

    /// <summary>The keys of the backend's user data and of its scripts' arguments.</summary>
    public static class OnlineDataKeys
    {
        public const string OffensiveRoster = "o_roster";
        public const string DefensiveRoster = "d_roster";
        public const string PlayerInfo = "player_info";
        public const string CurrentGame = "current_game";
        public const string History = "history";
        public const string ChallengeId = "challenge_id";
        public const string Home = "home";
        public const string Score = "score";
        public const string Round = "round";
        public const string ChallengeReceiver = "challenge_receiver";
        public const string MatchPrice = "match_price";
        public const string WinGems = "win_gems";
        public const string LossGems = "loss_gems";
        public const string Language = "language";
        public const string TurnContext = "context";
        public const string PlayerChallengeInfo = "player_challenge_info";
        public const string PlayerRewardInfo = "player_reward_info";
        public const string ExpiredPlayer = "expired_player";
        public const string DateTime = "date_time";
        public const string RewardIndex = "reward_index";
        public const string RewardType = "reward_type";
        public const string Username = "username";
        public const string Context = "context";
        public const string Player = "player";
        public const string AppVersion = "app_version";
        public const string ActiveChallenges = "active_challenges";
        public const string Modifier = "modifier";
        public const string AdBundlePurchased = "ad_bundle_purchased";
    }
}
