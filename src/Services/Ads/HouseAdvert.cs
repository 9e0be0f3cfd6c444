/*
 * Builds an advert screen and counts it down for five seconds. Build lays out the tree, keeps the
 * callback and hands the ring and the seconds text to the component, which redraws them from the
 * elapsed time in OnCreate and OnUpdate. A showing ends through that one callback: with false from
 * the skip button, with true once the time is up.
 */
using IronCup.Art;
using IronCup.Engine;

namespace IronCup.Services;

/// <summary>The stand-in network's one advert. It runs on unscaled time, since the game stops for it.</summary>
internal sealed class HouseAdvert : Component
{
    private const float Seconds = 5;

    private Action<bool> _onEnd = null!;
    private Image _ring = null!;
    private Text _secondsLeft = null!;
    private float _elapsed;

    /// <param name="onEnd">Told whether the advert was watched to its end.</param>
    public static UiNode Build(bool isRewarded, Action<bool> onEnd) => Mvc.Widget<HouseAdvert>(advert =>
    {
        advert._onEnd = onEnd;
        return Ui.Group(
                Theme.Background(),
                Ui.Box(600, 600,
                    Theme.Rays(Palette.Gold.WithAlpha(0.5f), 1000),
                    Pack("PACK_ART_SNAP", 330).At(-170, -20).Turned(roll: 14),
                    Pack("PACK_ART_ELITE", 330).At(170, -20).Turned(roll: -14),
                    Pack("PACK_ART_SUPER_ELITE", 420).Bobbing(),
                    Theme.Twinkles(560, 440)).At(270, -10),
                Ui.Column(Space.M,
                    Theme.Picture(Emblems.Logo, 220),
                    Theme.Title("ADVERT_HEADLINE").FontSize(62).AtMost(500),
                    Theme.Body("ADVERT_TEXT").FontSize(22)).Wide(500).At(-340, 10),
                Theme.Tag("ADVERT_STAND_IN", Palette.Muted).At(Anchor.TopLeft, Space.Margin, -Space.Margin),
                Theme.Timer(out advert._ring).As(out advert._secondsLeft)
                    .At(Anchor.TopRight, -Space.Margin, -Space.L),
                isRewarded ? Theme.Hint("ADVERT_REWARD").At(Anchor.BottomLeft, Space.Margin, Space.Margin) : null,
                Theme.Button("ADVERT_SKIP", () => onEnd(false), Icons.Next).Named("Skip")
                    .At(Anchor.BottomRight, -Space.Margin, Space.Margin))
            .Named("Advert").With(new KeyTrap());
    });

    protected override void OnCreate() => ShowTimeLeft();

    /// <summary>
    /// The callback has to take the advert down, because a further update past the limit would call
    /// it again.
    /// </summary>
    protected override void OnUpdate()
    {
        _elapsed += Time.UnscaledDelta;
        if (_elapsed < Seconds)
            ShowTimeLeft();
        else
            _onEnd(true);
    }

    private static UiNode Pack(string artTerm, float height) =>
        Theme.Picture(Assets.Require<Sprite>(Localiser.Get(artTerm)), height);

    /// <summary>
    /// The ring empties from 1 towards 0 while the number is rounded up: after 1.2 seconds they
    /// show 0.76 and 4. It is only called below the limit, so the text ends on 1 and does not reach
    /// 0.
    /// </summary>
    private void ShowTimeLeft() =>
        (_ring.FillAmount, _secondsLeft.Value) = (1 - _elapsed / Seconds, $"{MathF.Ceiling(Seconds - _elapsed)}");
}
