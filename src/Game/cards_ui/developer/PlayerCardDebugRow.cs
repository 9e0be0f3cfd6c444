/*
 * Draws one card as a clickable line: the name, the position and the rating over a background
 * coloured by rarity. Add builds the widget, parents it to the list and only then hands it its
 * card; SetPlayerCard stores the card and Refresh copies its fields into the texts. A click runs
 * OnSelected, which passes the stored card on to the subscribers of OnCardSelected.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>One card as a line of a developer's list.</summary>
public sealed class PlayerCardDebugRow : Component
{
    private static readonly Color UnknownRarity = new(1, 0, 1);

    private Text _txtPlayer = null!;
    private Text _txtPosition = null!;
    private Text _txtOverall = null!;
    private Image _background = null!;
    private PlayerCard? _card;

    public event Action<PlayerCard?>? OnCardSelected;

    public static PlayerCardDebugRow Add(Node list, PlayerCard card)
    {
        Mvc.Widget<PlayerCardDebugRow>(
            row => Theme.Shape(Form.Slant, Palette.White).Tall(34).As(out row._background).Holding(
                Theme.Subheading().FontSize(21).Stretched(20, 0, 120, 0).Aligned(Anchor.Left).As(out row._txtPlayer),
                Theme.Subheading().FontSize(21).At(Anchor.Right, -68, 0).As(out row._txtPosition),
                Theme.Subheading().At(Anchor.Right, -20, 0).As(out row._txtOverall)).OnClick(row.OnSelected))
            .Named("CardRow").As(out PlayerCardDebugRow added).SetParent(list);
        added.SetPlayerCard(card);
        return added;
    }

    public void SetPlayerCard(PlayerCard? card)
    {
        _card = card;
        Refresh();
    }

    public void Refresh()
    {
        // With a null card the row keeps the texts and colours that it last showed.
        if (_card is null)
            return;
        // A rarity without an entry in the table shows as magenta. The background must be coloured
        // first, because the label colour is worked out from it.
        _background.Color = Constants.CardColors.GetValueOrDefault(_card.rarity, UnknownRarity);
        _txtPlayer.Color = _txtPosition.Color = _txtOverall.Color = Palette.LabelOn(_background.Color);
        _txtPlayer.Value = $"{_card.firstName} {_card.lastName}";
        _txtPosition.Value = _card.position.ToString();
        _txtOverall.Value = _card.overall.ToString("N0");
    }

    private void OnSelected()
    {
        OnCardSelected?.Invoke(_card);
        Log.Info($"Card selected: {(_card is null ? Node.Name : _txtPlayer.Value)}");
    }
}
