using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A card's rating, blown up over the card to draw the eye to it.</summary>
public sealed class FTUXBadge : Component
{
    private const float _upScale = 1.5f;
    private const float _upScaleTime = 0.3f;

    private Image _badge = null!;
    private Text _sklText = null!;

    public void Init(Vector3 position, CardRarity rarity, string skl)
    {
        _sklText.Value = skl;
        _badge.Sprite = Emblems.Medal(rarity == CardRarity.Unique ? Metal.Plain : rarity.Metal);
        if (rarity == CardRarity.Unique)
            _badge.Color = FavouriteTeam.Look.Primary;
        Node.Position = position with { Z = 0 };
        Grow();
    }

    public void Grow() => Node.TweenScale(_upScale, _upScaleTime).Then(() =>
        Node.Add<PulseGameObject>().SetValues(initialDelay: 0, delay: 1, duration: 0.7f, scale: 1.3f, numBounces: 1));

    [Template(Constants.Prefabs.FTUX_Badge)]
    private static Node Build() => Mvc.Widget<FTUXBadge>(badge =>
        Ui.Image().Sized(60).As(out badge._badge)
            .Holding(Ui.Text(TextStyles.Outlined).FontSize(30).As(out badge._sklText)));
}
