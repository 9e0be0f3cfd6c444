namespace IronCup.Frame;

/// <summary>A button that shows one of two images, as its owner says.</summary>
public sealed class CustomToggleButton(Image? activeImage, Image? inActiveImage) : Button
{
    public void SetActiveState(bool enabled)
    {
        activeImage?.Node.SetActive(enabled);
        inActiveImage?.Node.SetActive(!enabled);
    }
}
