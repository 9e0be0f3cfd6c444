/*
 * Ties each screen and modal to the model, view and controller classes and the template path that
 * make it up. MainScene hands both tables to the ViewManager when it builds the main scene. The
 * values are delegates made by Row, so filling the tables builds no view; that happens when a
 * recipe is called with a model. A new screen needs a value in its enumeration, a path constant
 * and a row here. Mind the aliases: Modal is the enumeration that keys the second table, whereas
 * ModalPath and ScreenPath hold the paths.
 */
using IronCup.CardsUi;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Online;
using Modal = IronCup.Frame.Modals;
using ModalPath = IronCup.Data.Constants.Modals;
using ScreenPath = IronCup.Data.Constants.Screens;

namespace IronCup;

/// <summary>The classes and the template behind every screen and modal, in the order of their enumerations.</summary>
public static class ScreenTable
{
    /// <summary>
    /// Keys, classes and paths need not share a name, so read the whole row before changing one.
    /// CardStore uses the PackStore classes, PlayerCardAssignCardScreen the PlayerCardSelectCard
    /// ones, and the model of Stats is called MyPlayerScreenModal although it is no modal. Classes
    /// may also serve more than one row: VersusScreen and VersusScreen_IronCup differ only in their
    /// path, and GameResultsIroncup takes the model of GameResults but has a view and controller of
    /// its own. A change to a shared class therefore shows on both screens.
    /// </summary>
    public static IReadOnlyDictionary<GameScreen, ViewRecipe> Screens { get; } = new Dictionary<GameScreen, ViewRecipe>
    {
        [GameScreen.Loading] = Row<LoadingScreenModel, LoadingScreenView, LoadingScreenController>(ScreenPath.LoadingScreen),
        [GameScreen.TeamSelection] = Row<TeamSelectionScreenModel, TeamSelectionScreenView, TeamSelectionScreenController>(ScreenPath.TeamSelection),
        [GameScreen.AvatarCreator] = Row<AvatarCreatorScreenModel, AvatarCreatorScreenView, AvatarCreatorScreenController>(ScreenPath.AvatarCreator),
        [GameScreen.PlayerAnnouncement] = Row<PlayerAnnouncementScreenModel, PlayerAnnouncementScreenView, PlayerAnnouncementScreenController>(ScreenPath.PlayerAnnouncement),
        [GameScreen.MainMenu] = Row<MainMenuScreenModel, MainMenuScreenView, MainMenuScreenController>(ScreenPath.MainMenu),
        [GameScreen.Store] = Row<StoreScreenModel, StoreScreenView, StoreScreenController>(ScreenPath.Store),
        [GameScreen.CardStore] = Row<PackStoreScreenModel, PackStoreScreenView, PackStoreScreenController>(ScreenPath.CardStore),
        [GameScreen.OpenCardpack] = Row<OpenCardpackScreenModel, OpenCardpackScreenView, OpenCardpackScreenController>(ScreenPath.OpenCardpack),
        [GameScreen.GameSelector] = Row<GameSelectorModel, GameSelectorView, GameSelectorController>(ScreenPath.GameSelector),
        [GameScreen.Stats] = Row<MyPlayerScreenModal, MyPlayerScreenView, MyPlayerScreenController>(ScreenPath.Stats),
        [GameScreen.VersusScreen] = Row<VersusScreenModel, VersusScreenView, VersusScreenController>(ScreenPath.Versus),
        [GameScreen.NetVersusScreen] = Row<NetVersusScreenModel, NetVersusScreenView, NetVersusScreenController>(ScreenPath.NetVersus),
        [GameScreen.VersusScreen_IronCup] = Row<VersusScreenModel, VersusScreenView, VersusScreenController>(ScreenPath.Versus_IronCup),
        [GameScreen.GameHUD] = Row<GameHUDModel, GameHUDView, GameHUDController>(ScreenPath.GameHUD),
        [GameScreen.GameResults] = Row<GameResultsScreenModel, GameResultsScreenView, GameResultsScreenController>(ScreenPath.GameResults),
        [GameScreen.Interstitial] = Row<InterstitialModel, InterstitialView, InterstitialController>(ScreenPath.Interstitial),
        [GameScreen.GameResultsIroncup] = Row<GameResultsScreenModel, GameResultsIroncupScreenView, GameResultsIroncupScreenController>(ScreenPath.GameResultsIroncup),
        [GameScreen.PlayerCardDebugScreen] = Row<PlayerCardDebugScreenModel, PlayerCardDebugScreenView, PlayerCardDebugScreenController>(ScreenPath.PlayerCardDebugScreen),
        [GameScreen.PlayerCardAssignRosterScreen] = Row<PlayerCardAssignRosterScreenModel, PlayerCardAssignRosterScreenView, PlayerCardAssignRosterScreenController>(ScreenPath.PlayerCardAssignRosterScreen),
        [GameScreen.PlayerCardAssignCardScreen] = Row<PlayerCardSelectCardScreenModel, PlayerCardSelectCardScreenView, PlayerCardSelectCardScreenController>(ScreenPath.PlayerCardSelectCardScreen),
        [GameScreen.MyCollectionScreen] = Row<MyCollectionScreenModel, MyCollectionScreenView, MyCollectionScreenController>(ScreenPath.MyCollectionScreen),
        [GameScreen.PlayMenuScreen] = Row<PlayMenuModel, PlayMenuView, PlayMenuController>(ScreenPath.PlayMenuScreen),
        [GameScreen.OpponentSelectionScreen] = Row<OpponentSelectionModel, OpponentSelectionView, OpponentSelectionController>(ScreenPath.OpponentSelectionScreen),
        [GameScreen.CardPackDebugScreen] = Row<CardPackDebugScreenModel, CardPackDebugScreenView, CardPackDebugScreenController>(ScreenPath.CardPackDebugScreen),
        [GameScreen.GameStatsScreen] = Row<GameStatsScreenModel, GameStatsScreenView, GameStatsScreenController>(ScreenPath.GameStatsScreen),
        [GameScreen.DEP_SeasonMenuScreen] = Row<SeasonMenuModel, SeasonMenuView, SeasonMenuController>(ScreenPath.SeasonMenuScreen),
        [GameScreen.MultiplayerScreen] = Row<MultiplayerScreenModel, MultiplayerScreenView, MultiplayerScreenController>(ScreenPath.MultiplayerScreen),
    };

    /// <summary>
    /// Rows are set through the indexer, so a key written twice raises no error: the later row
    /// silently replaces the earlier one, where Add would throw. A value without a row compiles as
    /// well, and is missed only when it is looked up. HalloweenUpdate and HalloweenUpdateFrench
    /// share all three classes, and the path alone picks the French template. PayForMatch and
    /// MatchmakingPayment are easily confused: the first uses the MultiplayerPayment classes, the
    /// second those that bear its own name. EditUsername is served by the ChangeUsername classes,
    /// while Username has a separate set.
    /// </summary>
    public static IReadOnlyDictionary<Modal, ViewRecipe> Modals { get; } = new Dictionary<Modal, ViewRecipe>
    {
        [Modal.Settings] = Row<SettingsModalModel, SettingsModalView, SettingsModalController>(ModalPath.Settings),
        [Modal.XPAward] = Row<XPAwardModel, XPAwardView, XPAwardController>(ModalPath.XPAward),
        [Modal.Pause] = Row<PauseModalModel, PauseModalView, PauseModalController>(ModalPath.Pause),
        [Modal.Tutorial] = Row<TutorialModalModel, TutorialModalView, TutorialModalController>(ModalPath.Tutorial),
        [Modal.PlayPrevious] = Row<PlayPreviousModalModel, PlayPreviousModalView, PlayPreviousModalController>(ModalPath.PlayPrevious),
        [Modal.PlaySelector] = Row<PlaySelectorModalModel, PlaySelectorModalView, PlaySelectorModalController>(ModalPath.PlaySelector),
        [Modal.HalloweenUpdate] = Row<HalloweenModalModel, HalloweenModalView, HalloweenModalController>(ModalPath.HalloweenUpdate),
        [Modal.HalloweenUpdateFrench] = Row<HalloweenModalModel, HalloweenModalView, HalloweenModalController>(ModalPath.HalloweenUpdateFrench),
        [Modal.SeasonProgressDebug] = Row<SeasonProgressDebugModel, SeasonProgressDebugView, SeasonProgressDebugController>(ModalPath.SeasonProgressDebug),
        [Modal.LegacyUserReward] = Row<LegacyUserRewardModel, LegacyUserRewardView, LegacyUserRewardController>(ModalPath.LegacyUserReward),
        [Modal.GenericConfirmation] = Row<GenericConfirmationModalModel, GenericConfirmationModalView, GenericConfirmationModalController>(ModalPath.GenericConfirmationModal),
        [Modal.SingleCard] = Row<SingleCardModel, SingleCardView, SingleCardController>(ModalPath.SingleCard),
        [Modal.SlotAssign] = Row<SlotAssignModel, SlotAssignView, SlotAssignController>(ModalPath.SlotAssign),
        [Modal.NotEnough] = Row<NotEnoughModel, NotEnoughView, NotEnoughController>(ModalPath.NotEnough),
        [Modal.WelcomeBundle] = Row<WelcomeBundleModalModel, WelcomeBundleModalView, WelcomeBundleModalController>(ModalPath.WelcomeBundle),
        [Modal.ParentalGate] = Row<ParentalGateModalModel, ParentalGateModalView, ParentalGateModalController>(ModalPath.ParentalGate),
        [Modal.Username] = Row<UsernameModalModel, UsernameModalView, UsernameModalController>(ModalPath.Username),
        [Modal.PayForMatch] = Row<MultiplayerPaymentModalModel, MultiplayerPaymentModalView, MultiplayerPaymentModalController>(ModalPath.PayForMatch),
        [Modal.SearchForUser] = Row<SearchForUserModalModel, SearchForUserModalView, SearchForUserModalController>(ModalPath.SearchForUser),
        [Modal.EditUsername] = Row<ChangeUsernameModalModel, ChangeUsernameModalView, ChangeUsernameModalController>(ModalPath.EditUsername),
        [Modal.RosterView] = Row<RosterViewModalModel, RosterViewModalView, RosterViewModalController>(ModalPath.RosterView),
        [Modal.MatchmakingPayment] = Row<MatchmakingPaymentModalModel, MatchmakingPaymentModalView, MatchmakingPaymentModalController>(ModalPath.MatchmakingPayment),
        [Modal.Holiday2018Modal] = Row<Holiday2018Model, Holiday2018View, Holiday2018Controller>(ModalPath.Holiday2018),
        [Modal.AdBundlePurchaseModal] = Row<AdBundlePurchaseModel, AdBundlePurchaseView, AdBundlePurchaseController>(ModalPath.AdBundlePurchaseModal),
    };

    /// <summary>
    /// Captures the path and the three types in a delegate that waits for a model. Calling the
    /// recipe of GameScreen.Store with a model, for example, runs InstantiateView for the three
    /// StoreScreen classes with ScreenPath.Store and passes that model on. The constraints let the
    /// compiler reject a controller written for another model, and a model or view without a public
    /// parameterless constructor. They do not tie the view to the other two, nor the path to any of
    /// them, so a row with the wrong view or template still compiles; check those two by opening
    /// the screen.
    /// </summary>
    private static ViewRecipe Row<TModel, TView, TController>(string path)
        where TModel : Model, new() where TView : View, new() where TController : Controller<TModel> =>
        model => ViewManager.InstantiateView<TModel, TView, TController>(path, model);
}
