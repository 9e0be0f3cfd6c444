namespace IronCup.Frame;

public sealed partial class Transition
{
    private UiNode _topLayer = null!;
    private UiNode _bottomLayer = null!;

    public static UiNode Build() => Mvc.Widget<Transition>(overlay =>
        Ui.Fill(Color.Black).Blocking().Named("Transition").Holding(
            Ui.Group().As(out overlay._topLayer),
            Ui.Group().As(out overlay._bottomLayer)));
}
