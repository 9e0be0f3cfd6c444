/*
 * Edits the player's list of owned cards from a debug screen. Initialize fills the catalogue and
 * shows the main buttons, while the owned list is filled again after each edit. Handlers that
 * change cards pass the change to Edit, which runs it and then redraws. Saving is left to the
 * controller's exit.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.CardsUi;

/// <summary>Lets a tester hand out and take away cards.</summary>
public sealed partial class PlayerCardDebugScreenView : View
{
    private PlayerCardDebugDeckList _playersCards = null!;
    private PlayerCardDebugDeckList _allCards = null!;
    private UiNode _buttons = null!;
    private UiNode _packManagementButtons = null!;

    /// <summary>
    /// Fetched at each use, so an edit and the redraw after it both go through DataManager's
    /// current data.
    /// </summary>
    private static List<PlayerCard> Owned => DataManager.Instance.CardsData.ownedCards;

    public override void Initialize()
    {
        VirtualControls.Instance.OrNull()?.Node.SetActive(false);
        _allCards.Initialize(CardManager.Instance.GetPlayerCards());
        OnShowButtonsClicked();
        Refresh();
    }

    public void Refresh() => _playersCards.Initialize(Owned);

    public void OnShowButtonsClicked() => ShowPackButtons(false);

    public void OnShowPackManagementClicked() => ShowPackButtons(true);

    public void OnShowSeasonProgress() => ViewManager.LoadModal(Modals.SeasonProgressDebug);

    public void OnClearCardsClicked() => Edit(Owned.Clear);

    /// <summary>
    /// With nothing selected this adds an empty list, so the owned cards stay as they are.
    /// </summary>
    public void OnAddCardClicked() => Edit(() => Owned.AddRange(_allCards.SelectedCard is { } card ? [card] : []));

    /// <summary>
    /// Appends without looking for cards already owned: with a catalogue of 100, two clicks add 200
    /// entries.
    /// </summary>
    public void OnAddAllCardsClicked() => Edit(() => Owned.AddRange(CardManager.Instance.GetPlayerCards()));

    public void OnRemoveCardClicked()
    {
        // Remove takes out the first matching entry only, so further copies of the card stay
        // owned.
        if (_playersCards.SelectedCard is { } card)
            Edit(() => Owned.Remove(card));
    }

    /// <summary>Packs are not held in stock, so adding one only redraws the list.</summary>
    public void OnAddPackClicked(PackType packType) => Refresh();

    /// <summary>With none in stock, there is none to open.</summary>
    public void OnOpenPackClicked(PackType packType)
    {
    }

    public void OnAssignLineupsClicked() =>
        ViewManager.LoadScreen(GameScreen.PlayerCardAssignRosterScreen)?.view?.Initialize();

    private void ShowPackButtons(bool areShown)
    {
        _buttons.SetActive(!areShown);
        _packManagementButtons.SetActive(areShown);
    }

    private void Edit(Action change)
    {
        change();
        Refresh();
    }
}
