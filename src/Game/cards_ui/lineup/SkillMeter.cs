/*
 * Shows a rating twice, as a number and as lit pips. Build keeps the figure and the row of pips
 * for Show, which recolours the whole row each time and so can be called again with a lower value.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>One side's mean rating, as a figure over a row of pips.</summary>
public sealed class SkillMeter : Component
{
    private const int Pips = 10;
    private const float PointsPerPip = 10;

    private Text _figure = null!;
    private UiNode _pips = null!;

    public static UiNode Build(string term) => Mvc.Widget<SkillMeter>(meter => Ui.Box(174, 46,
        Theme.Label(term).Tinted(Palette.Chalk).At(Anchor.BottomLeft, 0, 18),
        Theme.Subheading().FontSize(30).At(Anchor.BottomRight, 0, 15).As(out meter._figure),
        Ui.Row(1, Enumerable.Range(0, Pips).Select(_ => Theme.Shape(Form.Slant, Palette.Slate).Sized(16.5f, 12)))
            .At(Anchor.Bottom).As(out meter._pips)));

    public void Show(int skill)
    {
        _figure.Value = skill.ToString();
        // Rounds to the nearest pip, with halves going to the even number: 74 lights 7, while 75
        // and 85 both light 8.
        var lit = MathF.Round(skill / PointsPerPip);
        foreach (var (index, pip) in _pips.GetAllInChildren<Image>().Index())
            pip.Color = index < lit ? FavouriteTeam.Look.Accent : Palette.Slate;
    }
}
