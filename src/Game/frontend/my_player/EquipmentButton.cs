/*
 * Shows one costume piece as a pressable tile with a picture, a name and a highlight. Build makes
 * an empty tile, and SetupButton must then fill it from a CostumeItem. Clicks are not handled
 * here: the owner subscribes to the button, reads costumeType and switches the highlight through
 * SetActive.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>One costume piece, pictured in the favourite club's colours.</summary>
public sealed class EquipmentButton : Component
{
    private Image _equipmentIcon = null!;
    private Text _name = null!;
    private UiNode _highlight = null!;

    public Button button => Node.Require<Button>();

    public Costumes costumeType { get; private set; }

    public static UiNode Build() => Mvc.Widget<EquipmentButton>(piece => Ui.Box(EquipmentCategory.BUTTON_WIDTH, 210,
        FavouriteTeam.Surface(team => Surfaces.Tile(team, Form.Cut, footer: 44)),
        Ui.Image().Sized(140).At(0, 22).As(out piece._equipmentIcon),
        Theme.Subheading().FontSize(21).AtMost(116).At(Anchor.Bottom, 0, 10).As(out piece._name),
        Theme.Selection(Form.Cut).Hidden().As(out piece._highlight)).Pressable(null));

    public void SetupButton(CostumeItem piece)
    {
        costumeType = piece.costumeType;
        Node.Name = piece.id;
        // The text term is built from the enum member's name in capitals, so a member called Visor
        // would look up COSTUME_VISOR. Renaming a member changes the term it needs.
        _name.Term = $"COSTUME_{costumeType}".ToUpperInvariant();
        _equipmentIcon.Sprite = piece.ThumbnailForTeam(DataManager.Instance.PlayerData.favoriteTeam, pIsLocked: false);
    }

    /// <summary>
    /// Switches the selection frame; the tile itself stays visible either way.
    /// </summary>
    public void SetActive(bool active) => _highlight.SetActive(active);
}
