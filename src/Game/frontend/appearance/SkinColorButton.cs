/*
 * Shows a skin colour as a round swatch that reports clicks and can be marked as chosen. A click
 * changes nothing here: the owner handles OnSkinColorButtonClicked and calls Select with the
 * chosen item on the swatches, so that the old one shrinks and the new one grows.
 */
using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>A swatch of one skin colour, which grows while it is the chosen one.</summary>
public sealed class SkinColorButton(SkinColorItem skinColor) : Component
{
    private const float SCALE_TIME = 0.25f;
    private const float SCALE_SIZE = 1.25f;
    private const float Side = 80;

    private UiNode _ring = null!;
    private bool _isSelected;

    public event Action<SkinColorItem>? OnSkinColorButtonClicked;

    public SkinColorItem SkinColor => skinColor;

    public static UiNode Build(SkinColorItem skin)
    {
        var swatch = new SkinColorButton(skin);
        return Ui.Box(Side, Side, Ui.Fitted(Side, Side,
                Ui.Image(Surfaces.Badge(skin.color, rim: Palette.White)).Stretched(),
                Theme.Selection(Form.Round).Hidden().As(out swatch._ring)))
            .Pressable(() => swatch.OnSkinColorButtonClicked?.Invoke(skin)).Named($"Skin{skin.id}").With(swatch);
    }

    public void Select(SkinColorItem item)
    {
        // The swatch is already in the right state, so its tween is not started again.
        if (_isSelected == (item == skinColor))
            return;
        _isSelected = !_isSelected;
        _ring.SetActive(_isSelected);
        // The side goes from 80 to 100 when chosen, and back to 80 after.
        UiNode.TweenSizeDelta(new Vector2(_isSelected ? Side * SCALE_SIZE : Side), SCALE_TIME);
    }
}
