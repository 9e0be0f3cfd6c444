namespace IronCup.Frame;

/// <summary>A button that shows one of two images, as its owner says.</summary>
public sealed class CustomToggleButton(Image? activeImage, Image? inActiveImage) : Button
{
    private readonly Image? _activeImage = activeImage;
    private readonly Image? _inActiveImage = inActiveImage;

    public void SetActiveState(bool enabled)
    {
        _activeImage?.Node.SetActive(enabled);
        _inActiveImage?.Node.SetActive(!enabled);
    }
}
