namespace IronCup.Frame;

/// <summary>
/// Switches its node's image, or else its text, between two colours: white and red unless told otherwise.
/// </summary>
public sealed class UIColorToggle(Color? enabledColor = null, Color? disabledColor = null) : Component
{
    public void SetEnabled(bool enabled) => (Node.Get<Image>() ?? Node.Get<Graphic>())?.Color =
        enabled ? enabledColor ?? Color.White : disabledColor ?? new Color(1, 0, 0);
}
