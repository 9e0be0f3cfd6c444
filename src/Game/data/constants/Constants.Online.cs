/*
 * Gathers what the game needs to talk to the backend about challenges: limits, time spans, error
 * codes, script names and data keys. Nearly all the names and codes are aliases of constants in
 * `IronCup.Protocol`, so a change there reaches the game when it is compiled again. A handful of
 * data keys are literals held here alone. The aliases are const, which lets them serve as switch
 * labels, but also means that the protocol's members must stay const.
 */
using IronCup.Protocol;

namespace IronCup.Data;

public static partial class Constants
{
    /// <summary>
    /// Both limits come from the protocol's rules, so change them there and not here, or the game's
    /// limit would part from the shared one.
    /// </summary>
    public const int MAX_NUMBER_OF_CHALLENGES = ChallengeRules.MaxChallenges;
    public const int MAX_NUMBER_OF_MATCHMAKING_CHALLENGES = ChallengeRules.MaxSearches;

    // Hours since a challenge was last updated. "Played" challenges are those that both players accepted.
    public const int TIME_TO_EXPIRE_UNPLAYED_CHALLENGE = 48;
    /// <summary>
    /// An accepted challenge gets a day longer than an unaccepted one, 72 hours against 48.
    /// </summary>
    public const int TIME_TO_EXPIRE_PLAYED_CHALLENGE = 72;
    public const int TIME_TO_SHOW_EXPIRY_TIME = 24;
    /// <summary>
    /// Each nudge opens 24 hours before its own expiry: 48 - 24 for an unplayed challenge, 72 - 48
    /// for a played one. Raise a nudge time to its expiry time and no window is left.
    /// </summary>
    public const int TIME_TO_ENABLE_NUDGE_UNPLAYED = 24;
    public const int TIME_TO_ENABLE_NUDGE_PLAYED = 48;

    /// <summary>What a user name may not contain.</summary>
    public static readonly string[] IllegalCharacters = ["*", ":", " ", "/", "\\"];

    /// <summary>The backend's error codes that the game tells apart.</summary>
    public static class BackendHttpResponses
    {
        /// <summary>
        /// The member names differ from the protocol's: this one means a taken name, while
        /// `UsernameNotAvailable` below carries the code for an invalid name.
        /// </summary>
        public const int NameNotAvailable = ErrorCodes.NameTaken;
        public const int ProfaneDisplayName = ErrorCodes.ProfaneName;
        public const int UsernameNotAvailable = ErrorCodes.InvalidName;
        public const int AccountNotFound = ErrorCodes.AccountNotFound;
    }

    /// <summary>The names of the backend's scripts.</summary>
    public static class OnlineFunctions
    {
        /// <summary>
        /// A script is reached by its name as text, so the compiler can't tell when the backend's
        /// name differs; the alias keeps the spelling in one place.
        /// </summary>
        public const string ValidateTurn = ScriptNames.ValidateTurn;
        public const string SetupChallenge = ScriptNames.SetupChallenge;
        public const string SetupRematch = ScriptNames.SetupRematch;
        public const string PayForTurn = ScriptNames.PayForTurn;
        public const string RedeemReward = ScriptNames.RedeemReward;
        public const string ConnectionTest = ScriptNames.ConnectionTest;
        public const string RemoveChallenge = ScriptNames.RemoveChallenge;
        public const string ExpireChallenge = ScriptNames.ExpireChallenge;
        public const string NudgePlayer = ScriptNames.NudgePlayer;
        public const string RedeemOldReward = ScriptNames.RedeemOldReward;
        public const string UpdatePlayerChallengeInfo = ScriptNames.UpdatePlayerChallengeInfo;
        public const string ChangeMatchmakingNumber = ScriptNames.ChangeMatchmakingNumber;
    }

    /// <summary>The keys of the backend's user data and of its scripts' arguments.</summary>
    public static class OnlineDataKeys
    {
        /// <summary>
        /// The two roster keys are literals, as are `Username`, `AppVersion` and
        /// `AdBundlePurchased`. No protocol constant backs them here, so a new spelling would no
        /// longer find values stored under the old one.
        /// </summary>
        public const string OffensiveRoster = "o_roster";
        public const string DefensiveRoster = "d_roster";
        public const string PlayerInfo = DataKeys.PlayerInfo;
        public const string CurrentGame = DataKeys.CurrentGame;
        public const string History = DataKeys.History;
        public const string ChallengeId = DataKeys.ChallengeId;
        public const string Home = DataKeys.Home;
        public const string Score = DataKeys.Score;
        public const string Round = DataKeys.Round;
        public const string ChallengeReceiver = DataKeys.ChallengeReceiver;
        public const string MatchPrice = DataKeys.MatchPrice;
        public const string WinGems = DataKeys.WinGems;
        public const string LossGems = DataKeys.LossGems;
        public const string Language = DataKeys.Language;
        /// <summary>
        /// The same string as `Context` further down. Use only one of the two in a single set of
        /// arguments, since a dictionary would take them as one key.
        /// </summary>
        public const string TurnContext = DataKeys.Context;
        public const string PlayerChallengeInfo = DataKeys.PlayerChallengeInfo;
        public const string PlayerRewardInfo = DataKeys.PlayerRewardInfo;
        public const string ExpiredPlayer = DataKeys.ExpiredPlayer;
        public const string DateTime = DataKeys.DateTime;
        public const string RewardIndex = DataKeys.RewardIndex;
        public const string RewardType = DataKeys.RewardType;
        public const string Username = "username";
        public const string Context = DataKeys.Context;
        public const string Player = DataKeys.Player;
        public const string AppVersion = "app_version";
        public const string ActiveChallenges = DataKeys.ActiveChallenges;
        public const string Modifier = DataKeys.Modifier;
        public const string AdBundlePurchased = "ad_bundle_purchased";
    }
}
