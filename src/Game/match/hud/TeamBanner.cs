/*
 * Lays out a coloured band with a finish over it and, in front, a row of crest and large text.
 * Build makes the nodes once and keeps the three that change; Dress then fills them for each
 * announcement.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>A band across the screen that announces something in a team's colours, beside its crest.</summary>
public sealed class TeamBanner : Component
{
    private const float Height = 168;

    private Image _background = null!;
    private Image _logo = null!;
    private Text _text = null!;

    public static UiNode Build() => Mvc.Widget<TeamBanner>(banner => Ui.Group(
            Ui.Group(
                    Ui.Image(Surfaces.Solid(Form.Square)).Stretched().Named("Background").As(out banner._background),
                    Ui.Image(Surfaces.BandFinish).Stretched().Named("Finish"))
                .Stretched(-90, 0, -90, 0).Entering(from: Entrance.FromLeft),
            Ui.Row(Space.XL,
                    Ui.Image().Sized(250).As(out banner._logo),
                    Theme.Hero().FontSize(126).AtMost(760).Named("BannerText").As(out banner._text))
                .Entering(order: 2, from: new(260, 0)))
        .Tall(Height).Named("Banner"));

    /// <param name="team">Null keeps the colours that it has.</param>
    public void Dress(TeamData? team, string text)
    {
        // Set before the null check, so a banner without a team still gets its new words while
        // crest and colours stay. The invariant culture gives the same capitals whatever the
        // device's language.
        _text.Value = text.ToUpperInvariant();
        if (team is null)
            return;

        _logo.Sprite = team.LogoInGame;
        (_background.Color, _text.Color) = (team.uiSecondaryColor, team.versusTextColor);
    }
}
