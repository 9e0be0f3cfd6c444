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

    public void TwoButtonModalSetup(string leftButtonLabel, string rightButtonLabel, string text) =>
        (_leftButtonText.Value, _rightButtonText.Value, _textField.Value) = (leftButtonLabel, rightButtonLabel, text);

    /// <summary>
    /// Makes the right button the main one, for a question whose way out stands on the left, such as CANCEL. Each
    /// button stays on its side.
    /// </summary>
    public void HighlightRightButton() =>
        (_leftButtonLook.Style, _rightButtonLook.Style) = (ButtonStyle.Secondary, ButtonStyle.Primary);

    /// <summary>Gives both buttons one face, for a choice in which neither answer is the expected one.</summary>
    public void LevelButtons() =>
        (_leftButtonLook.Style, _rightButtonLook.Style) = (ButtonStyle.Secondary, ButtonStyle.Secondary);

    private static void Press(Action? handlers)
    {
        AudioManager.Instance.PlayUIDoneButton();
        handlers?.Invoke();
    }

    private void LeftButtonPressed() => Press(OnLeftButtonPressed);

    private void RightButtonPressed() => Press(OnRightButtonPressed);

    private void OnDismissPressed() => Press(OnDismissButtonPressed);
}
