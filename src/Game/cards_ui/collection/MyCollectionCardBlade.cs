/*
 * Builds a row of the collection and fills it from a card. The list reuses its rows, so Refresh
 * may be called many times with different cards; it writes the texts, colours and emblems and ends
 * by setting the dimming. A tap runs OnSelected, which passes on the card last given to Refresh.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi;

/// <summary>One row of the collection: a player's club, name, position and rating.</summary>
public sealed class MyCollectionCardBlade : Component
{
    /// <summary>
    /// The grid takes its cell size from this and the filters take their width, so a change here
    /// resizes both.
    /// </summary>
    public static readonly Vector2 Size = new(386, 60);

    private const float UnownedDimming = 0.6f;
    private const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// The two slanted shapes that take the team's primary colour. Build fills both places, and
    /// Refresh relies on that.
    /// </summary>
    private readonly Image[] _backgroundElements = new Image[2];
    private Text _txtPlayer = null!;
    private Text _txtPosition = null!;
    private Text _txtOverall = null!;
    private Image _teamLogo = null!;
    private Image _rarity = null!;
    /// <summary>
    /// A dark shape laid over the whole row. Its opacity does the dimming: 0 leaves the row clear,
    /// 0.6 marks a card that is not owned.
    /// </summary>
    private UiNode _canvasGroup = null!;

    public event Action<PlayerCard>? OnCardSelected;

    /// <summary>
    /// Null until Refresh has been given a card; a null card later on does not clear it.
    /// </summary>
    public PlayerCard? Card { get; private set; }

    public static UiNode Build() => Mvc.Widget<MyCollectionCardBlade>(row => Theme.Plate(
            Ui.Image(Surfaces.Shaded(Form.Slant)).StretchedY().Wide(90).At(Anchor.Left)
                .As(out row._backgroundElements[0]),
            Theme.Shape(Form.Slant, Palette.White).Wide(18).At(Anchor.Left, 82, 0).As(out row._backgroundElements[1]),
            Ui.Image().Sized(54).At(Anchor.Left, 18, 0).As(out row._teamLogo),
            Theme.Subheading().Sized(166, 34).Aligned(Anchor.Left).At(Anchor.Left, 108, 0).As(out row._txtPlayer),
            Theme.Label().FontSize(22).Tinted(Palette.Chalk).At(Anchor.Right, -78, 0).As(out row._txtPosition),
            Ui.Image().Sized(54).At(Anchor.Right, -16, 0).As(out row._rarity)
                .Holding(Ui.Text(TextStyles.Outlined).FontSize(26).As(out row._txtOverall)),
            Theme.Shape(Form.Slant, Palette.Ink).Faded(0).As(out row._canvasGroup))
        .Sized(Size.X, Size.Y).Named("CardRow").Pressable(row.OnSelected));

    public void Refresh(PlayerCard? newCard)
    {
        // The list passes null to its surplus rows and then hides them, so their old content can
        // stay.
        if (newCard is null)
            return;
        Card = newCard;
        // The pattern matches only a first name with at least one character: "John" and "Smith"
        // give "J. Smith", while an empty first name gives "Smith". The no-break spaces then keep
        // the name from wrapping at a space.
        var name = newCard.firstName is [var initial, ..] ? $"{initial}. {newCard.lastName}" : newCard.lastName;
        _txtPlayer.Value = name.Replace(' ', NoBreakSpace).ToUpperInvariant();
        _txtPosition.Value = newCard.position.ToString();
        _txtOverall.Value = newCard.overall.ToString("N0");

        var data = DataManager.Instance;
        // A rookie card takes its colours and logo from the current team, other cards from the
        // team they name.
        if ((newCard is RookieCard ? data.CurrentTeamData : data.GetTeamData(newCard.team)) is { } team)
        {
            foreach (var element in _backgroundElements)
                element.Color = team.primaryColor;
            _teamLogo.Sprite = team.Logo(LogoFormat.ColorOnColor);
        }

        if (newCard.rarity >= CardRarity.Bronze)
            _rarity.Sprite = Emblems.Medal(newCard.rarity.Metal);
        // Counts copies by guid, whereas CreateCardBlade then applies a flag that was matched by
        // graphic.
        SetQuantity(CardManager.Instance.GetTotalOwnedPlayerCardByGuid(newCard.guid));
    }

    /// <summary>Dims the row when no copy is owned.</summary>
    public void SetQuantity(int count) => _canvasGroup.Opacity = count > 0 ? 0 : UnownedDimming;

    public void OnSelected()
    {
        // Before the row has a card, a tap raises no event and only logs the node's name.
        if (Card is not null)
            OnCardSelected?.Invoke(Card);
        Log.Info($"Card selected: {(Card is null ? Node.Name : $"{Card.firstName} {Card.lastName}")}");
    }

    public void ExpandVisuals()
    {
    }

    public void CollapseVisuals()
    {
    }
}
