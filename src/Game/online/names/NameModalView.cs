/*
 * Holds the common parts of the dialogs that ask for a name. Layout builds the controls and
 * assigns the fields, so it has to run before Initialize, which uses the text field. The button
 * and the field's Submitted event both lead to OnSubmitButtonSelected, which calls the subclass's
 * Submit if the button is usable. Subclasses then report through ShowSuccess, ShowFailure and
 * ShowIdle, which share one message line and at most one visible mark.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>A modal around one typed name: the field, a mark beside it, a message under it and a button.</summary>
public abstract class NameModalView : OnlineModalView
{
    private const float ScaleInSpeed = 0.25f;

    protected static readonly Sprite IdleStroke = Surfaces.Well(edge: Palette.Steel);
    protected static readonly Sprite CorrectStroke = Surfaces.Well(edge: Palette.Win);
    protected static readonly Sprite WrongStroke = Surfaces.Well(edge: Palette.Loss);

    protected TextField _inputField = null!;
    protected Button _submitButton = null!;

    private Image _stroke = null!;
    private Text _msgText = null!;
    private UiNode _correctImage = null!;
    private UiNode _wrongImage = null!;
    /// <summary>
    /// The mark now on show, or null when there is none; it is what the next change has to hide.
    /// </summary>
    private UiNode? _activeInputfieldObject;

    public override void Initialize()
    {
        base.Initialize();
        _inputField.Submitted += OnSubmitButtonSelected;
        _inputField.Focus();
    }

    protected abstract void Submit();

    /// <summary>
    /// The colour is that of a loss unless isGood is set, so a hint given during typing looks like
    /// an error. An empty string clears the line.
    /// </summary>
    protected void ShowMessage(string message, bool isGood = false) =>
        (_msgText.Value, _msgText.Color) = (message, isGood ? Palette.Win : Palette.Loss);

    protected void ShowSuccess(string message)
    {
        ShowMessage(message, isGood: true);
        SetActiveInputfieldObject(_correctImage);
    }

    protected void ShowFailure(string message)
    {
        AudioManager.Instance.PlayErrorSound();
        ShowMessage(message);
        SetActiveInputfieldObject(_wrongImage);

        // Pressing the button took the keyboard away.
        _inputField.Focus();
    }

    /// <summary>
    /// Restores the stroke as well, which ShowSuccess and ShowFailure leave alone: a subclass that
    /// wants a coloured edge calls SetStroke itself.
    /// </summary>
    protected void ShowIdle()
    {
        ShowMessage("");
        SetActiveInputfieldObject(null);
        SetStroke(IdleStroke);
    }

    protected void SetStroke(Sprite stroke) => _stroke.Sprite = stroke;

    protected UiNode Layout(string title, Sprite icon, string advice, string action) =>
        Theme.Dialog(title, width: 680, OnCloseButtonSelected,
            Ui.Row(Space.Padding,
                    Theme.Picture(Emblems.Token(icon, Palette.Sky), 84),
                    Theme.Body(advice).Aligned(Anchor.Left))
                .Wide(540),
            Ui.Column(Space.S,
                Theme.TextField("ENTER_NAME").Sized(480, 60).As(out _inputField).As(out _stroke).Holding(
                    Mark(Palette.Win, Icons.Check).As(out _correctImage),
                    Mark(Palette.Loss, Icons.Close).As(out _wrongImage)),
                Theme.Body().Verbatim().Sized(600, 30).Named("Message").As(out _msgText)),
            Theme.PrimaryButton(action, OnSubmitButtonSelected, Icons.Check).Sized(280, 56).Named("Submit")
                .As(out _submitButton));

    /// <summary>
    /// Starts hidden at scale 0, the state from which SetActiveInputfieldObject makes it grow.
    /// </summary>
    private static UiNode Mark(Color color, Sprite icon) =>
        Theme.Badge(color, 44, icon).At(Anchor.Right, 54).Pivoted(Anchor.Center).Scaled(0).Hidden();

    private void OnSubmitButtonSelected()
    {
        // The field's Submitted event arrives here without a button press, so the button's state
        // is checked by hand. Disabling or hiding the button therefore blocks both ways of
        // submitting.
        if (_submitButton is not { Interactable: true, Node.IsActive: true })
            return;
        AudioManager.Instance.PlayUIButton();
        Submit();
    }

    private void SetActiveInputfieldObject(UiNode? mark)
    {
        // The tween is cancelled before the scale is reset, or one still running could enlarge the
        // hidden mark again. Since the old mark returns to 0 even when it is also the new one, a
        // second failure in a row replays the animation.
        _activeInputfieldObject?.CancelTweens();
        _activeInputfieldObject?.Scaled(0).Hidden();
        _activeInputfieldObject = mark;
        mark?.SetActive(true);
        mark?.TweenScale(1, ScaleInSpeed).Eased(Ease.InBack);
    }
}
