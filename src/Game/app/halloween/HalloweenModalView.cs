namespace IronCup.Frame;

/// <summary>Announces the Halloween costumes. Each language has a template of its own.</summary>
public sealed partial class HalloweenModalView : PopupModal
{
    public event Action? OnOKCallback;

    private void OnOKPressed()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnOKCallback?.Invoke();
    }
}
