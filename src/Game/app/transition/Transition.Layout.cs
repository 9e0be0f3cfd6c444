using IronCup.Art;

namespace IronCup.Frame;

public sealed partial class Transition
{
    /// <summary>The layers stop a frame short of their place, so their pictures reach a little beyond them.</summary>
    private const float Overhang = -48;

    private UiNode _topLayer = null!;
    private UiNode _bottomLayer = null!;

    public static UiNode Build() => Mvc.Widget<Transition>(overlay =>
        Ui.Fill(Palette.Ink).Blocking().Named("Transition").Holding(
            Ui.Group(FavouriteTeam.Surface(FrameArt.Wings).StretchedY(Overhang, Overhang)).As(out overlay._bottomLayer),
            Ui.Group(
                FavouriteTeam.Surface(FrameArt.Banner).StretchedY(Overhang, Overhang).Wide(720),
                FavouriteTeam.Picture(team => team.Crest, 330)).As(out overlay._topLayer)));
}
