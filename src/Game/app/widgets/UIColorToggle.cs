namespace IronCup.Frame;

/// <summary>Switches its node's image, or else its text, between two colours.</summary>
public sealed class UIColorToggle(Color? enabledColor = null, Color? disabledColor = null) : Component
{
    private readonly Color _enabledColor = enabledColor ?? Color.White;
    private readonly Color _disabledColor = disabledColor ?? new Color(1, 0, 0);

    public void SetEnabled(bool enabled) =>
        (Node.Get<Image>() ?? Node.Get<Graphic>())?.Color = enabled ? _enabledColor : _disabledColor;
}
