/*
 * Builds the button for one kind of power-up and fills in the fields that the rest of the class
 * draws on. The As calls store the nodes as the tree is made, and With ties the finished tree to
 * the component.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Match;

public sealed partial class PowerupButton
{
    /// <summary>
    /// The text starts 84 from the left of a 240 wide box, so at 134 it ends by 218 and stays
    /// inside the plate.
    /// </summary>
    private const float TextWidth = 134;

    public static UiNode Build(Powerup kind)
    {
        var button = new PowerupButton(kind);
        // The enum's name makes the localisation terms: Freeze gives POWERUP_FREEZE for the title
        // and POWERUP_FREEZE_EFFECT for the note. Renaming a member therefore means renaming its
        // terms.
        var term = "POWERUP_" + kind.ToString().ToUpperInvariant();
        return Ui.Box(240, 70,
                Ui.Group(
                        Theme.Plate(),
                        Ui.Box(56, 56, Theme.Icon(Backdrops.Rays, 92, Palette.White.WithAlpha(0.6f)).Turning(90))
                            .At(Anchor.Left, 20, 0).As(out button._highlight),
                        Theme.Picture(InventoryManager.Instance.GetPowerupSprite(kind)!, 56).At(Anchor.Left, 20, 0)
                            .Named("Icon").As(out button._icon),
                        Ui.Column(0,
                                Theme.Subheading(term).AtMost(TextWidth),
                                Theme.Note(term + "_EFFECT").AtMost(TextWidth))
                            .Aligned(Anchor.Left).At(Anchor.Left, 84, 0),
                        Theme.Badge(Palette.White, 28).At(Anchor.TopRight, 10, 10).As(out button._quantityLabel),

                        // The tick takes the count's corner: the other corners meet the neighbours' counts.
                        Ui.Group(
                                Theme.Selection(),
                                Theme.Badge(Palette.Volt, 28, Icons.Check).At(Anchor.TopRight, 10, 10))
                            .Hidden().Named("Checkmark").As(out button._checkmark))
                    .Pressable(button.OnButtonSelected).Named(kind.ToString()).As(out button._button))
            .With(button);
    }
}
