/*
 * Holds the values that belong to no single feature: preference keys, shop settings, defaults, gem
 * amounts, tutorial milestones and shared template paths. Almost all are compile-time constants;
 * `General.CurrentTeam` is the exception, a setting that the whole process shares and can change.
 * Preference keys and milestones name data already saved on players' devices, so their strings
 * must stay as they are even if the constants are renamed.
 */
using IronCup.Enums;

namespace IronCup.Data;

/// <summary>The game's fixed values and lookup tables.</summary>
public static partial class Constants
{
    // Keys of stored preferences.
    public const string SFX_VOLUME = "SFX_VOLUME";
    public const string BGM_VOLUME = "BGM_VOLUME";
    public const string MULTIPLAYER_ROUNDS_PLAYED = "MULTIPLAYER_ROUNDS_PLAYED";
    public const string SHOWN_WELCOME_BUNDLE_MODAL = "SHOWN_WELCOME_BUNDLE_MODAL";
    /// <summary>
    /// The stored key is "PREGAME_AD", shorter than the constant's name. Making them match would
    /// lose sight of the value saved under the old key.
    /// </summary>
    public const string DISPLAY_PREGAME_AD = "PREGAME_AD";
    public const string AD_BUNDLE_PURCHASED = "AD_BUNDLE_PURCHASED";
    public const string FIRST_REWARDED_AD_WATCH = "FIRST_REWARDED_AD_WATCH";
    public const string GAMES_PLAYED = "GAMES_PLAYED";

    public const int GAMES_PLAYED_TO_SHOW_WELCOME_BUNDLE = 2;
    public const string AD_BUNDLE_STORE_ID = "removeads";

    /// <summary>The sizes of the gem bundles on sale.</summary>
    public static readonly IReadOnlyList<int> IAPStoreGemItems = [1000, 2500, 8000, 30000];

    /// <summary>Values shared by several features.</summary>
    public static class General
    {
        public const int MinItemStat = 0;
        public const int MaxItemStat = 5;
        public const int CARDS_TO_UPGRADE = 5;

        public const byte DEFAULT_SKIN_COLOR_R = 230;
        public const byte DEFAULT_SKIN_COLOR_G = 155;
        public const byte DEFAULT_SKIN_COLOR_B = 113;
        public const string DEFAULT_SKIN_COLOR_ITEM_ID = "1";
        /// <summary>
        /// In the offence, `Player4` leads through `OffensePlayerCardMappings` and
        /// `PlayerPositionMappings` to a `WR` slot; in the defence the same index is a `DB`.
        /// </summary>
        public const Players DEFAULT_ROOKIE_PLAYERINDEX = Players.Player4;

        // Keys of stored preferences.
        public const string PLAYOFF_TEAM = "PLAYOFF_TEAM";
        public const string IRONCUP_TEAM = "IRONCUP_TEAM";
        public const string CARD_PACKS_TO_OPEN = "CardPacksToOpen";

        /// <summary>
        /// Ends in a slash, so a file name can be added directly.
        /// </summary>
        public const string CURRENT_SEASON_ROOT = "Data/SeasonGames/2018/";
        public const string PLAYER_CARD_PREFAB = "UI/Misc/PlayerCard";

        // Seconds.
        public const float BANNER_DELAY_TIME = 1f;
        public const float BANNER_LIFETIME = 2f;
        /// <summary>
        /// Equals delay plus lifetime, 1 + 2 = 3, but is a literal: change either of those and this
        /// has to be changed too.
        /// </summary>
        public const float BANNER_TIME = 3f;

        public const string PURCHASER_NAME = "Purchaser";
        /// <summary>
        /// Both delimiters are listed in `IllegalCharacters`, so a user name that keeps to that
        /// rule can't split a delimited text in the wrong place.
        /// </summary>
        public const string ONLINE_MINOR_DELIMITER = ":";
        public const string ONLINE_MAJOR_DELIMITER = "*";
        public const string APP_VERSION = "v1.1";

        /// <summary>
        /// Null until it is set, and not saved here, so it starts as null again with each run.
        /// </summary>
        public static string? CurrentTeam { get; set; }
    }

    /// <summary>The names of the game's two languages.</summary>
    public static class Languages
    {
        public const string ENGLISH_CA = Localiser.English;
        public const string FRENCH_CA = Localiser.French;
    }

    /// <summary>Prices and rewards, in gems.</summary>
    public static class Currency
    {
        /// <summary>
        /// A pack costs 500, so the opening 400 falls 100 short; two lost matches at 50 gems each
        /// make up the difference.
        /// </summary>
        public const int STARTING_GEMS = 400;
        public const int LEGACY_GEM_REWARD = 500;
        public const int CARD_PACK_COST = 500;
        public const int WIN_MATCH_GEMS = 75;
        public const int LOST_MATCH_GEMS = 50;
        public const int WIN_IRON_CUP_GEMS = 300;
        public const int WIN_PLAYOFFS_GEMS = 200;
        /// <summary>
        /// Matches the largest entry of `IAPStoreGemItems`. The two aren't linked, so change them
        /// together.
        /// </summary>
        public const int BEST_VALUE_QUANTITY = 30000;

        // These hold until the backend's title data names others.
        public const int DEFAULT_ONLINE_BUY_IN = 100;
        /// <summary>
        /// Twice the buy-in: a player who pays 100 and wins ends 100 gems up, and one who loses
        /// ends 100 down.
        /// </summary>
        public const int DEFAULT_ONLINE_WIN_REWARD = 200;
        public const int DEFAULT_ONLINE_LOSS_REWARD = 0;
    }

    /// <summary>The first-time tutorial's milestones and the look of its overlay.</summary>
    public static class FTUX
    {
        public const string TeamSelected = "FTUX_TeamSelected";
        public const string AvatarCreated = "FTUX_AvatarCreated";
        public const string TutorialComplete = "FTUX_TutorialComplete";
        public const string StoreComplete = "FTUX_StoreComplete";
        public const string StatsComplete = "FTUX_StatsComplete";

        /// <summary>
        /// An opacity from 0 to 1; at 0.6, ordinary blending lets 40% of the screen beneath show
        /// through.
        /// </summary>
        public const float DarkOverlayAlpha = 0.6f;
        public const float OverlayFadeTime = 0.3f;
    }

    /// <summary>The paths of templates that several screens use.</summary>
    public static class Prefabs
    {
        public const string HeaderBar = "UI/Misc/HeaderBar";
        public const string FTUX_Hand = "UI/FTUX/FTUX_Hand";
        public const string FTUX_Arrow = "UI/FTUX/FTUX_Arrow";
        public const string FTUX_Badge = "UI/FTUX/FTUX_Badge";
        public const string FTUX_Button = "UI/FTUX/FTUX_Button";
    }
}
