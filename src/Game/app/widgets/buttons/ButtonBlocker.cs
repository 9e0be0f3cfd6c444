namespace IronCup.Frame;

/// <summary>Veils a button that cannot be pressed.</summary>
/// <param name="selfHandled">Whether the veil also shows for as long as its node is pressed.</param>
public sealed class ButtonBlocker(Node? blocker, Text? buttonText, bool selfHandled = false)
    : Component, IPointerHandler
{
    public void SetupButton(bool pInteractable, string pButtonText)
    {
        if (blocker is null || buttonText is null)
            return;
        blocker.SetActive(!pInteractable);
        buttonText.Value = pButtonText;
    }

    public void ToggleBlocker() => blocker?.SetActive(!blocker.IsActiveInHierarchy);

    void IPointerHandler.OnPress(PointerEvent press) => ShowPressed(true);

    void IPointerHandler.OnRelease(PointerEvent release) => ShowPressed(false);

    private void ShowPressed(bool pressed)
    {
        if (selfHandled)
            blocker?.SetActive(pressed);
    }
}
