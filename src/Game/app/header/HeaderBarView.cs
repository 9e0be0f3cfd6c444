using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>
/// The strip across the top of most screens: the team, the gems, and the ways to the stores and settings.
/// </summary>
public sealed partial class HeaderBarView : View
{
    public event Action? OnBackCallback;

    public event Action? OnHamburgerCallback;

    public event Action? OnGetCardsCallback;

    public event Action? OnGetCoinsCallback;

    public event Action<bool>? OnPreventNavigationCallback;

    public UiNode CoinsContainer => _coinsContainer;

    public UiNode GetCardsButton => _cardBtn.UiNode;

    public UiNode CardsBG => _cardsBG;

    public UiNode GemBG => _gemBG;

    public Image GemImage => _gem;

    public Image GetCardsFill => _getCardsFill;

    /// <summary>Puts a header with a back button on a screen.</summary>
    public static HeaderBarView? WithBack(Node screen, Action onBack)
    {
        var header = Utils.SpawnHeaderPrefab(screen)?.View<HeaderBarView>();
        header?.OnBackCallback += onBack;
        header?.ShowBackButton(true);
        return header;
    }

    /// <summary>Tells a screen's analytics by which of the header's buttons the player left it.</summary>
    public void ReportNavigation(Action<string> report)
    {
        OnBackCallback += () => report("back");
        OnHamburgerCallback += () => report("settings");
        OnGetCardsCallback += () => report("get_cards");
        OnGetCoinsCallback += () => report("get_coins");
    }

    /// <summary>Makes the settings open with everything that would leave the screen disabled.</summary>
    public void PreventNavigation(bool prevent) => OnPreventNavigationCallback?.Invoke(prevent);

    /// <summary>The back button takes the logo's place.</summary>
    public void ShowBackButton(bool e)
    {
        _backButton.SetActive(e);
        _logo.Node.SetActive(!e);
    }

    public void ShowHamburgerButton(bool e) => _hamburgerButton.SetActive(e);

    public void ShowPurchaseButton(bool e) => _cardContainer.SetActive(e);

    public void ShowCoins(bool e) => _coinsContainer.SetActive(e);

    public void ShowSubtext(bool e) => _subtextContainer.SetActive(e);

    public void SetSubtext(string text) => _subtext.Value = text;

    public void SetFTUXState(bool isInFtux)
    {
        ShowHamburgerButton(!isInFtux);
        ShowCoins(!isInFtux);
        ShowPurchaseButton(!isInFtux);
    }

    public void CardButtonInteractiveState(bool e) => SetInteractive(_cardBtn, _getCardsDarkenComponent, e);

    public void PurchaseButtonInteractiveState(bool e) => SetInteractive(_getCoinBtn, _getCoinsDarkenComponent, e);

    public void ButtonInteractiveState(bool e)
    {
        CardButtonInteractiveState(e);
        PurchaseButtonInteractiveState(e);
    }

    public void SetCoins(int coins) => _coins.Value = coins.ToString();

    public void SetTeamLogo(Sprite? sprite) => (_logo.Sprite, _logo.Enabled) = (sprite, sprite is not null);

    /// <summary>
    /// Fills the name's two placeholders, so only the first team that it is given shows. The nickname is set large
    /// and the city small, whichever its language puts first.
    /// </summary>
    /// <param name="pTeamName">A team's full name, whose first word names the team.</param>
    /// <param name="pOverrideForMultiplayer">Show the name exactly as it is given instead.</param>
    public void SetTeamName(string? pTeamName, bool pOverrideForMultiplayer = false)
    {
        if (string.IsNullOrEmpty(pTeamName))
            return;
        // A user name shows as it was typed.
        _teamName.Style = _teamName.Style with { Uppercase = !pOverrideForMultiplayer };
        if (pOverrideForMultiplayer)
        {
            (_teamName.HasMarkup, _teamName.Value) = (false, pTeamName);
        }
        else if (Enum.TryParse(pTeamName.Split(' ')[0], ignoreCase: true, out Team team))
        {
            var name = Constants.LiveLocalizedTeamNameLines(team);
            _teamName.Value = _teamName.Value
                .Replace("{0}", name.IsNicknameAbove ? name.Above : Small(name.Above))
                .Replace("{1}", name.IsNicknameAbove ? Small(name.Below) : name.Below);
        }
        else
        {
            return;
        }

        _teamName.Node.SetActive(true);
    }

    protected override void SubscribeToEvents()
    {
        Subscribe(OnCurrentTeamChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
        Subscribe(OnCoinsChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
    }

    private static string Small(string line) => $"<size={CitySize}>{line}</size>";

    private static void SetInteractive(Button button, DarkenComponents shade, bool interactive)
    {
        button.Interactable = interactive;
        shade.DarkenObjects(!interactive);
    }

    private static void ShowHeld(Button button, DarkenComponents shade, bool isHeld)
    {
        if (button.Interactable)
            shade.DarkenObjects(isHeld);
    }

    private static void Click(Action? handlers)
    {
        AudioManager.Instance.PlayUIButton();
        handlers?.Invoke();
    }

    private static void OnLogoClicked() => ViewManager.LoadModal(Modals.SeasonProgressDebug);

    private void OnBackButtonSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnBackCallback?.Invoke();
    }

    private void OnHamburgerSelected() => Click(OnHamburgerCallback);

    private void OnGetCardsSelected() => Click(OnGetCardsCallback);

    private void OnGetCoinsSelected() => Click(OnGetCoinsCallback);

    private void OnGetCardsPointerDown() => ShowHeld(_cardBtn, _getCardsDarkenComponent, isHeld: true);

    private void OnGetCardsPointerUp() => ShowHeld(_cardBtn, _getCardsDarkenComponent, isHeld: false);

    private void OnGetCoinsPointerDown() => ShowHeld(_getCoinBtn, _getCoinsDarkenComponent, isHeld: true);

    private void OnGetCoinsPointerUp() => ShowHeld(_getCoinBtn, _getCoinsDarkenComponent, isHeld: false);

    private void OnCoinsChanged(Coins message)
    {
        _coins.IsCounting = message.IsPartial;
        SetCoins(message.Start + message.Difference);
    }

    private void OnCurrentTeamChanged(TeamChangeSelected message)
    {
        if (DataManager.Instance.GetTeamData(message.team) is not { } team)
            return;
        SetTeamName(team.fullTeamName);
        var isOnWhite = team.headerAccentColor == Color.White;
        SetTeamLogo(team.Logo(isOnWhite ? LogoFormat.WhiteOnWhite : LogoFormat.WhiteOnColor));
    }
}
