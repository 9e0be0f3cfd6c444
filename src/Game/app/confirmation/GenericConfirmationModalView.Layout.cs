using IronCup.Data;

namespace IronCup.Frame;

public sealed partial class GenericConfirmationModalView
{
    private Text _textField = null!;
    private Text _leftButtonText = null!;
    private Text _rightButtonText = null!;
    private UiNode _rightButtonObject = null!;

    [Template(Constants.Modals.GenericConfirmationModal)]
    private static Node Build() => Mvc.Template<GenericConfirmationModalView, GenericConfirmationModalController>(view =>
    {
        var style = new TextStyle(Assets.Require<Font>("Fonts/Barlow_600SemiBold"), 24);
        return Ui.Column(24,
            Ui.Text(style, "×").OnClick(view.OnDismissPressed).Named("Close"),
            Ui.Text(style).Wide(540).Wrapped().As(out view._textField),
            Ui.Row(24,
                Ui.Text(style).OnClick(view.LeftButtonPressed).Named("Left").As(out view._leftButtonText),
                Ui.Text(style).OnClick(view.RightButtonPressed).Named("Right").As(out view._rightButtonText)
                    .As(out view._rightButtonObject)));
    });
}
