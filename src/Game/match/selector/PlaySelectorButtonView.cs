/*
 * Builds and fills the card for one play, in a large size for the quick play and a small one for
 * the huddle's list. A press on the card or on its button runs OnButtonSelected, which raises
 * OnSelected. The card's controller hears that and passes on the play from its model, so the view
 * itself never knows which play it shows.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The card of one play: a title, its diagram and its category. All of it can be pressed.</summary>
public sealed class PlaySelectorButtonView : View
{
    private Image _icon = null!;
    private Text _playTitle = null!;
    private Text _buttonText = null!;

    public event Action? OnSelected;

    public string PlayTitle => _playTitle.Value;

    public static UiNode BuildQuickPlay(TeamLook team) =>
        Build(new(584, 440), heading: 56, team.Primary, ButtonStyle.Primary).Holding(Theme.Selection(Form.Cut));

    public static UiNode BuildListed() => Build(new(260, 312), heading: 42, Palette.Steel, ButtonStyle.Secondary);

    /// <summary>
    /// A play without a picture leaves the present one in place.
    /// </summary>
    public void SetIcon(Sprite? picture) => _icon.Sprite = picture ?? _icon.Sprite;

    /// <summary>
    /// When the localiser has no text for the key, or an empty one, the key itself becomes the
    /// title.
    /// </summary>
    public void SetLocalizedName(string localizationKey) => _playTitle.Value =
        (Localiser.Get(localizationKey) is { Length: > 0 } name ? name : localizationKey).ToUpperInvariant();

    public void SetButtonText(PlayCategory category)
    {
        var term = category switch
        {
            PlayCategory.Pass => "PASS",
            PlayCategory.Run => "RUN",
            PlayCategory.Defense => "DEFENSE",
            PlayCategory.Kick => "KICK",
            _ => null,
        };
        // A category without a term leaves the button's text as it was.
        if (term is not null)
            _buttonText.Value = Localiser.Get(term).ToUpperInvariant();
    }

    public void SetQuickPlayHeader() =>
        (_playTitle.Alignment, _playTitle.Value) = (Anchor.Center, Localiser.Get("QUICKPLAY"));

    /// <summary>
    /// Public so that the quick play can also be taken from code, with the same sound and event as
    /// a press.
    /// </summary>
    public void OnButtonSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnSelected?.Invoke();
    }

    /// <param name="heading">The height of the title's band; the rest is in proportion.</param>
    private static UiNode Build(Vector2 size, float heading, Color band, ButtonStyle style) =>
        Mvc.Widget<PlaySelectorButtonView>(view => Ui.Box(size.X, size.Y,
                    Ui.Group(
                            Ui.Image(Surfaces.Shaded(Form.Square)).StretchedX().Tall(heading).At(Anchor.Top)
                                .Tinted(band),
                            Ui.Image().Stretched(0, heading, 0, heading * 1.55f).As(out view._icon))
                        .Clipped(Surfaces.Solid(Form.Cut)),
                    Theme.Heading().FontSize(heading * 0.66f).Sized(size.X - 2 * Space.Padding, heading).At(Anchor.Top)
                        .Aligned(Anchor.Left).As(out view._playTitle),
                    Theme.Button(null, view.OnButtonSelected, style: style)
                        .Sized(size.X - 2 * Space.Padding, heading * 0.95f)
                        .At(Anchor.Bottom, 0, heading * 0.34f).As(out view._buttonText),
                    Ui.Image(Surfaces.Outline(Form.Cut, 1.5f)).Stretched().Tinted(Palette.Steel))
                .Backed(Surfaces.Plate(Form.Cut)).Pressable(view.OnButtonSelected))
            .With(new PlaySelectorButtonController());
}
