/*
 * Sits between the header's view and the rest of the game. On initialisation it subscribes to the
 * view's events and fills the model; the change notice then leads to OnModelChanged, which copies
 * coins, team name and logo to the view. Presses go the other way, from view events to the screens
 * and modals loaded here.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;
using IronCup.Online;

namespace IronCup.Frame;

/// <summary>
/// Leads from the header bar to the settings and the stores. A screen's own handlers run after these.
/// </summary>
public sealed class HeaderBarController : Controller<HeaderBarModel, HeaderBarView>
{
    /// <summary>
    /// Holds the view's latest request and is read only when the settings open, so a change does
    /// not reach a modal that is already up.
    /// </summary>
    private bool _preventNavigation;

    public void InitializeModelData()
    {
        Model.coins = DataManager.Instance.PlayerData.Gems;
        // Without a favourite team the name and logo keep their earlier values.
        if (FavouriteTeam.Data is { } team)
        {
            Model.teamName = team.fullTeamName;
            var isOnWhite = team.headerPrimaryColor == Color.White;
            Model.logo = team.Logo(isOnWhite ? LogoFormat.ColorOnWhite : LogoFormat.ColorOnColor);
        }

        Model.NotifyChange();
    }

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnHamburgerCallback += OnHamburger;
        View.OnGetCardsCallback += OnGetCards;
        View.OnGetCoinsCallback += OnParentalGate;
        View.OnPreventNavigationCallback += OnPreventNavigation;
        View.OnBackCallback += ChallengeManager.Instance.SavePlayerData;
        InitializeModelData();
    }

    protected override void OnModelChanged()
    {
        View.SetCoins(Model.coins);
        View.SetTeamName(Model.teamName);
        View.SetTeamLogo(Model.logo);
    }

    private static void OnGetCards()
    {
        // Until the starter pack is complete, the press clears the views and opens a card pack in
        // place of the store.
        if (DataManager.Instance.FTUXData.StarterPackComplete)
        {
            ViewManager.LoadScreen(GameScreen.CardStore);
            return;
        }

        Transition.Behind(() =>
        {
            ViewManager.PopViews();
            ViewManager.LoadScreen(GameScreen.OpenCardpack);
        });
    }

    private void OnHamburger()
    {
        var settings = ViewManager.LoadModal(Modals.Settings)?.View<SettingsModalView>();
        if (_preventNavigation)
            settings?.PreventNavigation(true);
    }

    // Looking at the store needs no gate; only paying does.
    private void OnParentalGate() => OnGetCoins();

    /// <summary>
    /// The check is a routine, so the answer may come after this method has returned.
    /// </summary>
    private void OnGetCoins() => StartRoutine(Utils.CheckForInternetConnection(isConnected =>
    {
        if (isConnected)
            Transition.Behind(() => ViewManager.LoadScreen(GameScreen.Store));
        else
            GenericConfirmationModalController.Notify(Localiser.Get("NO INTERNET"));
    }));

    private void OnPreventNavigation(bool prevent) => _preventNavigation = prevent;
}
