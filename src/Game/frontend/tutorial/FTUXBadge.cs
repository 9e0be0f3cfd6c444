/*
 * Draws a medal with a number on it over a card. FTUXScreen.ShowBadge spawns the template, calls
 * Init to fill and place it, and later discards it along with the pointers. Init ends in Grow,
 * which enlarges the badge and then hands it to a PulseGameObject.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A card's rating, blown up over the card to draw the eye to it.</summary>
public sealed class FTUXBadge : Component
{
    private const float _upScale = 1.5f;
    private const float _upScaleTime = 0.3f;

    private readonly Sprite _bronzeBadge = Emblems.Medal(Metal.Bronze);
    private readonly Sprite _silverBadge = Emblems.Medal(Metal.Silver);
    private readonly Sprite _goldBadge = Emblems.Medal(Metal.Gold);
    private readonly Sprite _diamondBadge = Emblems.Medal(Metal.Diamond);
    private readonly Sprite _rookieBadge = Emblems.Medal(Metal.Plain);
    private Image _badge = null!;
    private Text _sklText = null!;

    public void Init(Vector3 position, CardRarity rarity, string skl)
    {
        _sklText.Value = skl;
        // A rarity outside these five keeps the sprite already on the image. Unique takes the
        // plain medal, which is then tinted with the favourite team's primary colour.
        _badge.Sprite = rarity switch
        {
            CardRarity.Bronze => _bronzeBadge,
            CardRarity.Silver => _silverBadge,
            CardRarity.Gold => _goldBadge,
            CardRarity.Diamond => _diamondBadge,
            CardRarity.Unique => _rookieBadge,
            _ => _badge.Sprite,
        };
        if (rarity == CardRarity.Unique)
            _badge.Color = FavouriteTeam.Look.Primary;
        Node.Position = position with { Z = 0 };
        Grow();
    }

    /// <summary>
    /// The pulse is added only when the tween ends, so the growth to 1.5 is over before it starts.
    /// </summary>
    public void Grow() => Node.TweenScale(_upScale, _upScaleTime).Then(() =>
        Node.Add<PulseGameObject>().SetValues(initialDelay: 0, delay: 1, duration: 0.7f, scale: 1.3f, numBounces: 1));

    [Template(Constants.Prefabs.FTUX_Badge)]
    private static Node Build() => Mvc.Widget<FTUXBadge>(badge =>
        Ui.Image().Sized(60).As(out badge._badge)
            .Holding(Ui.Text(TextStyles.Outlined).FontSize(30).As(out badge._sklText)));
}
