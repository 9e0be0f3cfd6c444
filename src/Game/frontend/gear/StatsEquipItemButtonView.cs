/*
 * Draws one gear button and turns a press into OnSelected;
 * StatsEquipItemButtonController.RefreshButton drives its setters. Build fills the private element
 * fields through its As calls, so the setters work only once the template has run.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>One item of gear in the stats screen's pages.</summary>
public sealed class StatsEquipItemButtonView : View
{
    private Image _itemIcon = null!;
    private UiNode _lockedIcon = null!;
    /// <summary>
    /// Sits in the same corner as the padlock and is switched independently of it.
    /// </summary>
    private UiNode _equippedIcon = null!;
    private UiNode _price = null!;
    private Text _cost = null!;

    public event Action? OnSelected;

    public static Node Build() => Mvc.Template<StatsEquipItemButtonView, StatsEquipItemButtonController>(view =>
        Ui.Box(190, 230,
            FavouriteTeam.Surface(team => Surfaces.Tile(team, Form.Cut, footer: 52)),
            Ui.Image().Sized(110).At(0, 26).As(out view._itemIcon),
            Theme.Picture(Pictures.Padlock, 40).At(Anchor.TopRight, -Space.S, -Space.S).As(out view._lockedIcon),
            Theme.Badge(Palette.Volt, 32, Icons.Check).At(Anchor.TopRight, -Space.S, -Space.S)
                .As(out view._equippedIcon),
            Theme.GemAmount().At(Anchor.Bottom, 0, Space.S).As(out view._price).As(out view._cost))
                .Pressable(view.OnButtonSelected));

    public void SetCost(int cost) => _cost.Value = cost.ToString();

    public void SetIsEquipped(bool isEquipped) => _equippedIcon.SetActive(isEquipped);

    /// <summary>
    /// The padlock and the price go together: a locked item shows both, an unlocked one neither.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked)
    {
        _lockedIcon.SetActive(!isUnlocked);
        _price.SetActive(!isUnlocked);
    }

    public void SetItemIcon(Sprite? icon) => _itemIcon.Sprite = icon;

    private void OnButtonSelected() => OnSelected?.Invoke();
}
