using IronCup.Art;

namespace IronCup.Frame;

/// <summary>A text with one or two buttons and a dismiss control.</summary>
public sealed partial class GenericConfirmationModalView : View
{
    public event Action? OnLeftButtonPressed;

    public event Action? OnRightButtonPressed;

    public event Action? OnDismissButtonPressed;

    public void OneButtonModalSetup(string leftButtonLabel, string text)
    {
        (_leftButtonText.Value, _textField.Value) = (leftButtonLabel, text);
        _rightButtonObject.SetActive(false);
    }

    public void TwoButtonModalSetup(string leftButtonLabel, string rightButtonLabel, string text)
    {
        (_leftButtonText.Value, _rightButtonText.Value, _textField.Value) = (leftButtonLabel, rightButtonLabel, text);
        PlaceMainActionLast();
    }

    /// <summary>Offers two answers of equal weight under a title, and marks the one that holds now.</summary>
    public void ChoiceModalSetup(string leftButtonLabel, string rightButtonLabel, string title, bool isLeftChosen)
    {
        TwoButtonModalSetup(leftButtonLabel, rightButtonLabel, text: "");
        (_title.Value, _leftButtonLook.Style) = (title, ButtonStyle.Secondary);
        _title.Node.SetActive(true);
        _badge.SetActive(false);
        _textField.Node.SetActive(false);
        (_leftButtonLook.IsSelected, _rightButtonLook.IsSelected) = (isLeftChosen, !isLeftChosen);
        PlaceMainActionLast();
    }

    /// <summary>
    /// Makes the right button the main one, for a question whose way out stands on the left, such as CANCEL.
    /// </summary>
    public void HighlightRightButton()
    {
        (_leftButtonLook.Style, _rightButtonLook.Style) = (ButtonStyle.Secondary, ButtonStyle.Primary);
        PlaceMainActionLast();
    }

    /// <summary>
    /// The left and right buttons are the first and second answers. The main one is drawn on the right, as on every
    /// screen; two answers of equal weight keep their reading order.
    /// </summary>
    private void PlaceMainActionLast()
    {
        var isLeftMain = _leftButtonLook.Style == ButtonStyle.Primary;
        (isLeftMain ? _leftButtonLook : _rightButtonLook).Node.MoveToLast();
    }

    private static void Press(Action? handlers)
    {
        AudioManager.Instance.PlayUIDoneButton();
        handlers?.Invoke();
    }

    private void LeftButtonPressed() => Press(OnLeftButtonPressed);

    private void RightButtonPressed() => Press(OnRightButtonPressed);

    private void OnDismissPressed() => Press(OnDismissButtonPressed);
}
