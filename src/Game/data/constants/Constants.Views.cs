/*
 * Maps each screen and modal to the path of its template, so that callers name a constant rather
 * than spell out a path. The paths are plain strings that the compiler can't check against the
 * templates: moving or renaming a template means changing its string here, and a mistake shows
 * only when the path is used. Constant names and file names often differ, so a path can't be
 * worked out from its constant. Templates shared between screens have their paths in `Prefabs` and
 * `General`.
 */
namespace IronCup.Data;

public static partial class Constants
{
    /// <summary>The template path of each screen.</summary>
    public static class Screens
    {
        public const string LoadingScreen = "UI/Screens/LoadingScreen";
        public const string TeamSelection = "UI/Screens/TeamSelectionScreen";
        public const string AvatarCreator = "UI/Screens/AvatarCreatorScreen";
        public const string PlayerAnnouncement = "UI/Screens/PlayerAnnouncementScreen";
        public const string MainMenu = "UI/Screens/MainMenuScreen";
        public const string Store = "UI/Screens/StoreScreen";
        /// <summary>
        /// Opens the pack store's template; `Store` above is a different screen.
        /// </summary>
        public const string CardStore = "UI/Screens/PackStoreScreen";
        public const string OpenCardpack = "UI/Screens/OpenCardpackScreen";
        public const string GameSelector = "UI/Screens/GameSelectorScreen";
        /// <summary>
        /// Leads to the "MyPlayer" template, not to `GameStatsScreen`, which has its own constant
        /// below.
        /// </summary>
        public const string Stats = "UI/Screens/MyPlayerScreen";
        public const string Versus = "UI/Screens/VersusScreen";
        public const string NetVersus = "UI/Screens/NetVersusScreen";
        public const string Versus_IronCup = "UI/Screens/VersusScreen_IronCup";
        /// <summary>
        /// Lies under UI/Misc, unlike its neighbours, so don't build screen paths by joining a
        /// common folder to a name.
        /// </summary>
        public const string GameHUD = "UI/Misc/GameHUD";
        public const string GameResults = "UI/Screens/GameResultsScreen";
        public const string Interstitial = "UI/Screens/Interstitial";
        /// <summary>
        /// Spelled "Ironcup" here and "IronCup" in `Versus_IronCup`, in the paths as well as the
        /// names. Keep the case of each as it is, since a lookup may be case-sensitive.
        /// </summary>
        public const string GameResultsIroncup = "UI/Screens/GameResultsScreen_IroncupWin";
        public const string PlayerCardDebugScreen = "UI/Screens/PlayerCardDebugScreen";
        public const string PlayerCardAssignRosterScreen = "UI/Screens/PlayerCardAssignRosterScreen";
        public const string PlayerCardSelectCardScreen = "UI/Screens/PlayerCardSelectCardScreen";
        public const string MyCollectionScreen = "UI/Screens/MyCollectionAndRosterScreen";
        public const string PlayMenuScreen = "UI/Screens/PlayMenuScreen";
        public const string OpponentSelectionScreen = "UI/Screens/OpponentSelectionScreen";
        public const string CardPackDebugScreen = "UI/Screens/CardPackDebugScreen";
        public const string GameStatsScreen = "UI/Screens/GameStatsScreen";
        public const string MultiplayerScreen = "UI/Screens/MultiplayerScreen";
        public const string SeasonMenuScreen = "UI/Screens/SeasonMenuScreen";
        public const string GameplayDevScreen = "UI/Screens/GameplayDevScreen";

        /// <summary>In seconds.</summary>
        public const float AUTO_SUGGEST_PLAY_SELECTOR_TIMER = 10;
    }

    /// <summary>The template path of each modal.</summary>
    public static class Modals
    {
        /// <summary>
        /// The "Modal" ending is part of some paths and missing from others, so copy the template's
        /// name exactly instead of adding or dropping it.
        /// </summary>
        public const string Settings = "UI/Modals/Settings";
        public const string XPAward = "UI/Modals/XPAward";
        public const string Pause = "UI/Modals/Pause";
        public const string Tutorial = "UI/Modals/Tutorial";
        public const string PlayPrevious = "UI/Modals/PlayPrevious";
        public const string PlaySelector = "UI/Modals/PlaySelector";
        /// <summary>
        /// The French version is a template of its own, so the caller has to pick between the two
        /// by language, and a change to one has to be repeated in the other.
        /// </summary>
        public const string HalloweenUpdate = "UI/Modals/HalloweenUpdate";
        public const string HalloweenUpdateFrench = "UI/Modals/HalloweenUpdateFrench";
        public const string SeasonProgressDebug = "UI/Modals/SeasonProgressDebug";
        public const string LegacyUserReward = "UI/Modals/LegacyUserReward";
        public const string GenericConfirmationModal = "UI/Modals/GenericConfirmationModal";
        public const string SingleCard = "UI/Modals/SingleCardModal";
        public const string SlotAssign = "UI/Modals/SlotAssignModal";
        public const string NotEnough = "UI/Modals/NotEnoughModal";
        public const string WelcomeBundle = "UI/Modals/WelcomeBundleModal";
        public const string ParentalGate = "UI/Modals/ParentalGateModal";
        public const string Username = "UI/Modals/UsernameModal";
        /// <summary>
        /// Easily confused with `MatchmakingPayment` below: this one is the "MultiplayerPayment"
        /// template, the other "MatchmakingPayment".
        /// </summary>
        public const string PayForMatch = "UI/Modals/MultiplayerPaymentModal";
        public const string SearchForUser = "UI/Modals/SearchForUserModal";
        /// <summary>
        /// Leads to the "ChangeUsername" template, while `Username` above leads to a separate one.
        /// </summary>
        public const string EditUsername = "UI/Modals/ChangeUsernameModal";
        public const string RosterView = "UI/Modals/RosterViewModal";
        public const string MatchmakingPayment = "UI/Modals/MatchmakingPaymentModal";
        public const string Holiday2018 = "UI/Modals/Holiday2018Modal";
        public const string AdBundlePurchaseModal = "UI/Modals/AdBundlePurchaseModal";
        public const string TestModal = "UI/Modals/TestModal";
        public const string ConfirmPurchase = "UI/Modals/ConfirmPurchase";
        public const string ConfirmReset = "UI/Modals/ConfirmReset";
        public const string RosterSave = "UI/Modals/RosterSaveModal";
    }
}
