using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

public sealed partial class MyCollectionFilter
{
    private const float Height = 46;
    private const float ChoiceHeight = 36;
    private const float ListPadding = 12;

    /// <summary>In French. A club's name shrinks to fit rather than lose its end.</summary>
    private const int LongestClubName = 28;

    /// <summary>Room for a choice's lip.</summary>
    private const float ChoiceGap = Space.S;

    private Text _selectedLabel = null!;
    private Button _arrowBtn = null!;
    private DropDownList _dropDown = null!;

    /// <summary>As wide as a row of the collection. Its button is named "TeamFilter" and so on.</summary>
    public static UiNode Build(CollectionFilter type)
    {
        var filter = new MyCollectionFilter(type);
        if (type == CollectionFilter.Team)
            filter.numCharacters = LongestClubName;
        return Ui.Box(MyCollectionCardBlade.Size.X, Height,
            Ui.Group(Ui.ScrollY(Ui.Column(ChoiceGap).StretchedX()).Stretched(ListPadding))
                .Backed(Surfaces.Panel(opacity: 1)).Blocking().Tall(0).At(Anchor.Top, 0, -Height - Space.XS)
                .With(new DropDownList(), out filter._dropDown),
            Ui.Group(
                    Theme.Label($"FILTER_{type}".ToUpperInvariant()).AtMost(80).At(Anchor.Left, Space.L, 0),
                    Theme.Subheading().FontSize(24).Stretched(112, 0, 66, 0).Aligned(Anchor.Left)
                        .As(out filter._selectedLabel),
                    Ui.Image(Surfaces.ButtonFace(ButtonStyle.Secondary)).StretchedY().Wide(60).At(Anchor.Right)
                        .Holding(Theme.Icon(Icons.Down, 26)))
                .Backed(Surfaces.Well(edge: Palette.Steel)).Named($"{type}Filter").Pressable(null)
                .As(out filter._arrowBtn)).With(filter);
    }

    /// <summary>A light button, which the choice's state tints whole: lip, face and shine.</summary>
    private static FilterButton BuildChoice()
    {
        var choice = Ui.Image(Surfaces.TintableButton(ButtonStyle.Light)).StretchedX().Tall(ChoiceHeight)
            .Holding(Ui.Text(TextStyles.Flat).FontSize(22).Stretched(Space.L, 0, Space.L, 0))
            .Named("Choice").With(new FilterButton(), out var button).Pressable(null);
        choice.With(new PressMotion(choice));
        button.SetVisualState(false);
        return button;
    }

    private void FitList() =>
        _dropDown.UiNode.Tall(_dropDown.listSize * (ChoiceHeight + ChoiceGap) - ChoiceGap + 2 * ListPadding);
}
