using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>One figure of the outstanding player's match. It stays unseen until it is given one.</summary>
public sealed class GameStatsControl : Component
{
    private Image _background = null!;
    private Image _band = null!;
    private Image _edge = null!;
    private Text _statAbbreviationText = null!;
    private Text _statValueText = null!;

    public static UiNode Build() => Mvc.Widget<GameStatsControl>(tile => Ui.Box(152, 124,
            Ui.Group(
                    Ui.Fill(Palette.Panel).As(out tile._background),
                    Ui.Fill(Palette.Slate).Tall(36).At(Anchor.Bottom).As(out tile._band))
                .Clipped(Surfaces.Solid(Form.Slant)),
            Ui.Image(Surfaces.Outline(Form.Slant)).Stretched().As(out tile._edge),
            Theme.Title().FontSize(68).AtMost(108).At(3, 18).As(out tile._statValueText),
            Theme.Subheading().At(-8, -44).As(out tile._statAbbreviationText))
        .Faded(0));

    public void Initialize(Color primary, Color secondary, string statAbbreviation, string statValue)
    {
        UiNode.Opacity = 1;
        (_band.Color, _edge.Color, _background.Color) = (primary, primary, secondary);
        (_statAbbreviationText.Value, _statValueText.Value) = (statAbbreviation, statValue);
    }
}
