/*
 * Builds the dialog's node tree and hands its parts to the view through the out fields, which the
 * setup and highlight methods then write. The buttons start with no label, so a setup method has
 * to follow before the dialog can be read.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frame;

public sealed partial class GenericConfirmationModalView
{
    private Text _textField = null!;
    private Text _leftButtonText = null!;
    private Text _rightButtonText = null!;
    private ButtonLook _leftButtonLook = null!;
    private ButtonLook _rightButtonLook = null!;
    /// <summary>
    /// The whole right button, as distinct from its text and look, so that a one-button setup can
    /// hide it.
    /// </summary>
    private UiNode _rightButtonObject = null!;

    [Template(Constants.Modals.GenericConfirmationModal)]
    private static Node Build() => Mvc.Template<GenericConfirmationModalView, GenericConfirmationModalController>(
        view => Theme.Dialog(title: null, width: 660, view.OnDismissPressed,
            Theme.Badge(Palette.Volt, 56, Icons.Whistle),
            Theme.Body().FontSize(25).Named("Message").As(out view._textField),
            Ui.Row(Space.M,
                    Theme.PrimaryButton(null, view.LeftButtonPressed).Named("Left").As(out view._leftButtonText)
                        .As(out view._leftButtonLook),
                    Theme.Button(null, view.RightButtonPressed).Named("Right").As(out view._rightButtonText)
                        .As(out view._rightButtonLook).As(out view._rightButtonObject))
                .Padded(0, Space.S, 0, 0)));
}
