namespace IronCup.Online;

/// <summary>Shares a rectangle's width between two buttons, once the layout has settled.</summary>
public sealed class MultiplayerButtonFit(UiNode area, UiNode leftButton, UiNode rightButton) : Component
{
    private const float Delay = 0.1f;
    private const float Inset = 14;

    protected override void OnStart() => CallAfter(Delay, () =>
    {
        var width = area.Rect.Width / 2 - Inset;
        leftButton.Wide(width);
        rightButton.Wide(width);
    });
}
