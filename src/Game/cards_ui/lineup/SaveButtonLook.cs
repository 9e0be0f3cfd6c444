using IronCup.Art;

namespace IronCup.CardsUi;

internal static class SaveButtonLook
{
    private const float UnavailableOpacity = 0.4f;

    extension(Button button)
    {
        /// <summary>Switches it on or off, and fades its label while it is off.</summary>
        public void SetAvailable(bool isAvailable)
        {
            button.Interactable = isAvailable;
            var look = button.Node.Require<ButtonLook>();
            look.Label.UiNode.Opacity = look.Icon.UiNode.Opacity = isAvailable ? 1 : UnavailableOpacity;
        }
    }
}
