namespace IronCup.Match;

/// <summary>A match control that acts as it is pressed, without waiting for the release.</summary>
/// <param name="targetImage">The button's picture.</param>
/// <param name="overlayImage">A radial fill over it.</param>
public class VirtualButton(Image? targetImage, Image? overlayImage = null) : Component, IPointerHandler
{
    private static readonly Color _onColor = Color.White;
    private static readonly Color _offColor = new(0.5f, 0.5f, 0.5f);

    private readonly Image? _targetImage = targetImage;
    private readonly Image? _overlayImage = overlayImage;
    private bool _isButtonEnabled = true;
    private bool _buttonPressed;

    /// <summary>Only while nobody listens to <see cref="OnButtonPressedWithArgument"/>.</summary>
    public event Action? OnButtonPressed;

    public event Action<VirtualButton>? OnButtonPressedWithArgument;

    public event Action? OnButtonReleased;

    public event Action? OnButtonPressedAndReleased;

    public void SetEnabled(bool e)
    {
        if (_isButtonEnabled == e)
            return;

        _isButtonEnabled = e;
        if (_overlayImage is null)
            _targetImage?.Color = e ? _onColor : _offColor;
    }

    /// <param name="amount">From 0, which hides the overlay, to 1.</param>
    public void SetFillRate(float amount)
    {
        _overlayImage?.Node.SetActive(amount > 0);
        _overlayImage?.FillAmount = amount;
    }

    /// <summary>
    /// Presses and releases it for a key that stands in for it. A button that is not shown does nothing.
    /// </summary>
    public void Press()
    {
        if (!Node.IsActiveInHierarchy)
            return;

        OnPress(default);
        OnRelease(default);
    }

    public void OnPress(PointerEvent press)
    {
        if (!_isButtonEnabled)
            return;

        _buttonPressed = true;
        if (OnButtonPressedWithArgument is { } listeners)
            listeners(this);
        else
            OnButtonPressed?.Invoke();
    }

    public void OnRelease(PointerEvent release)
    {
        if (!_isButtonEnabled)
            return;

        OnButtonReleased?.Invoke();
        if (!_buttonPressed)
            return;

        _buttonPressed = false;
        OnButtonPressedAndReleased?.Invoke();
    }
}
