/*
 * Builds the gate's dialog: a note, the number words, an input field with its stroke, and a pad of
 * digits. The nodes that change during a round are stored in fields. Backspace, tick and cross
 * share one spot and start hidden, and ShowVerdict brings up one of them at a time.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class ParentalGateModalView
{
    private static readonly Color _idleStrokeColor = Palette.Steel;
    private static readonly Color _correctStrokeColor = Palette.Win;
    private static readonly Color _wrongStrokeColor = Palette.Loss;

    private Text _inputNumberText = null!;
    private Text _inputFieldText = null!;
    private Image _stroke = null!;
    private UiNode _backspaceButton = null!;
    private UiNode _correctImage = null!;
    private UiNode _wrongImage = null!;

    /// <summary>
    /// Range(1, 9) gives the keys 1 to 9 in three rows of three. There is no 0 key, so a drawn 0
    /// could not be typed.
    /// </summary>
    [Template(Constants.Modals.ParentalGate)]
    private static Node Build() => Mvc.Template<ParentalGateModalView, ParentalGateModalController>(view =>
        Theme.Dialog("ASK A GROWN-UP", width: 560, view.OnCloseButtonSelected,
            Ui.Column(Space.S,
                Theme.Note("PARENTAL_GATE_NOTE").AtMost(480),
                Theme.Heading().Tinted(Palette.Volt).AtMost(480).As(out view._inputNumberText)),
            Ui.Image(Surfaces.Well()).Sized(392, 64).Holding(
                Ui.Image(Surfaces.Outline(Form.Slant, 3)).Stretched().As(out view._stroke),
                Ui.Text(TextStyles.Title with { Tracking = 0.4f }).As(out view._inputFieldText),
                Symbol(Theme.Arrow(Icons.Back, view.OnRemoveCharacterButtonSelected)).Named("Backspace")
                    .As(out view._backspaceButton),
                Symbol(Theme.Icon(Icons.Check, 36, _correctStrokeColor)).As(out view._correctImage),
                Symbol(Theme.Icon(Icons.Close, 36, _wrongStrokeColor)).As(out view._wrongImage)),
            Ui.Grid(columns: 3, cell: new(124, 62), Space.S, Enumerable.Range(1, 9).Select(digit =>
                Theme.Button(null, () => view.OnPadButtonSelected(digit)).Reading($"{digit}")
                    .Named($"Digit{digit}")))));

    /// <summary>
    /// The fields hold the box returned here, so hiding or scaling it takes the symbol along.
    /// </summary>
    private static UiNode Symbol(UiNode symbol) => Ui.Box(52, 52, symbol).At(156, 0).Hidden();
}
