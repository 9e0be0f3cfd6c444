/*
 * Lays out costume pieces in a horizontally scrolling row with markers beneath. Build wires the
 * scroll callback, PopulateCategory fills the row, and the owner then reads allButtons to attach
 * clicks and calls LightMarker on a pick.
 */
using IronCup.Art;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>One scrolling row of costume pieces, with a mark below for each.</summary>
public sealed class EquipmentCategory : Component
{
    public const float BUTTON_WIDTH = 135;

    private RadialMarkers _radials = null!;

    public UiNode content { get; private set; } = Ui.Row(Space.S).Tall(250);

    /// <summary>
    /// Includes inactive buttons, so a row that is switched off still yields its pieces. The list
    /// is gathered again on each read.
    /// </summary>
    public List<EquipmentButton> allButtons => Node.GetAllInChildren<EquipmentButton>(includeInactive: true);

    public static UiNode Build(Action<Vector2> onScrolled) => Mvc.Widget<EquipmentCategory>(category => Ui.Group(
        Ui.ScrollX(category.content).Stretched(0, 0, 0, Space.L)
            .Do(row => row.Require<ScrollView>().ValueChanged += onScrolled),
        RadialMarkers.Build().At(Anchor.Bottom).As(out category._radials)));

    public void PopulateCategory(List<CostumeItem> pieces)
    {
        // Buttons are added to those already in the row; nothing is cleared first.
        foreach (var piece in pieces)
        {
            EquipmentButton.Build().As(out EquipmentButton button).SetParent(content);
            button.SetupButton(piece);
        }

        // One button's width more than the pieces need, which leaves room for the gaps: 4 pieces
        // give 5 * 135 = 675.
        content.Wide((pieces.Count + 1) * BUTTON_WIDTH);
        _radials.ReSize(pieces.Count);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public void LightMarker(int index) => _radials.SetCurrent(index);
}
