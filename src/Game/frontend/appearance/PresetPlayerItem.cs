/*
 * Shows one preset avatar and toggles its highlight on a tap. The highlight's visibility is itself
 * the selection state; no separate flag has to be kept in step. Initialize supplies the data, and
 * SelectedEnabled sets the state without raising the event, so PagesContainer can clear the other
 * items without setting off another round.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>A ready-made avatar, as a choice that a tap switches on and off.</summary>
public sealed class PresetPlayerItem : Component
{
    private Image _icon = null!;
    private UiNode _highlight = null!;
    private PresetPlayerData? _playerItemData;

    public event Action<PresetPlayerItem>? PresetItemSelected;

    public bool IsSelected => _highlight.IsActive;

    public PresetPlayerData? PresetPlayerData => _playerItemData;

    public static UiNode Build() => Mvc.Widget<PresetPlayerItem>(item => Theme.Panel(
        Ui.Image().Stretched(Space.M).As(out item._icon),
        Theme.Selection(Form.Cut).Hidden().As(out item._highlight)).Sized(140).Pressable(item.OnItemSelected));

    public void Initialize(PresetPlayerData data) =>
        (_playerItemData, _icon.Sprite, Node.Name) = (data, data.icon, data.itemName);

    public void OnItemSelected()
    {
        // Switched before the event, so that listeners read the new IsSelected.
        SelectedEnabled(!IsSelected);
        PresetItemSelected?.Invoke(this);
    }

    public void SelectedEnabled(bool e) => _highlight.SetActive(e);
}
