/*
 * Builds a row of buttons from the skin colour assets, keeps them told which colour is chosen, and
 * passes a click on any of them out as one event.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>The row of skin colours. It marks the saved one when it first shows.</summary>
public sealed class SkinColorContent : Component
{
    private List<SkinColorButton> _buttons = [];

    public event Action<SkinColorItem>? OnSkinColorChanged;

    public static UiNode Build() =>
        Ui.Row(Space.M, Assets.LoadAll<SkinColorItem>(SkinColorItem.Folder).Select(SkinColorButton.Build))
            .With(new SkinColorContent());

    public void SelectButton(SkinColorItem item) => _buttons.ForEach(button => button.Select(item));

    protected override void OnStart()
    {
        // Until the buttons are gathered here the list is empty, so an earlier SelectButton marks
        // nothing.
        _buttons = Node.GetAllInChildren<SkinColorButton>();
        _buttons.ForEach(button => button.OnSkinColorButtonClicked += OnSkinColorSelected);
        SelectButton(Wardrobe.Appearance.SkinColor);
    }

    private void OnSkinColorSelected(SkinColorItem item)
    {
        SelectButton(item);
        OnSkinColorChanged?.Invoke(item);
    }
}
