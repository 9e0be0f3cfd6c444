namespace IronCup.Frame;

/// <summary>Veils a button that cannot be pressed.</summary>
/// <param name="selfHandled">Whether the veil also shows for as long as its node is pressed.</param>
public sealed class ButtonBlocker(Node? blocker, Text? buttonText, bool selfHandled = false)
    : Component, IPointerHandler
{
    private readonly Node? _blocker = blocker;
    private readonly Text? _buttonText = buttonText;
    private readonly bool _selfHandled = selfHandled;

    public void SetupButton(bool pInteractable, string pButtonText)
    {
        if (_blocker is null || _buttonText is null)
            return;
        _blocker.SetActive(!pInteractable);
        _buttonText.Value = pButtonText;
    }

    public void ToggleBlocker() => _blocker?.SetActive(!_blocker.IsActiveInHierarchy);

    void IPointerHandler.OnPress(PointerEvent press) => ShowPressed(true);

    void IPointerHandler.OnRelease(PointerEvent release) => ShowPressed(false);

    private void ShowPressed(bool pressed)
    {
        if (_selfHandled)
            _blocker?.SetActive(pressed);
    }
}
