/*
 * Builds a dialog with a heading over a row that scrolls sideways, and hands both to the fields
 * that SetupCardView fills. Closing the dialog goes through the view's OnModalPressed, which the
 * controller hears as OnModalAction.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class SlotAssignView
{
    private const float CardScale = 1.08f;

    private Text _headerText = null!;
    private ScrollView _scroll = null!;
    private UiNode _content = null!;

    [Template(Constants.Modals.SlotAssign)]
    private static Node Build() => Mvc.Template<SlotAssignView, SlotAssignController>(view =>
        Theme.Dialog(null, width: 1140, view.OnModalPressed,
            Theme.Heading().FontSize(42).As(out view._headerText),
            Theme.ScrollX(Ui.Row(Space.L).Padded(Space.L, 0).As(out view._content)).Tall(376).As(out view._scroll)
                .Do(_ => view._content.At(Anchor.Center))));

    /// <summary>
    /// The motion is added to the inner button's node but is given the whole choice.
    /// </summary>
    private static UiNode BuildChoice() => PlayerCardAssignRosterCard.Build()
        .Sized(CardArt.Width * CardScale, CardArt.Height * CardScale)
        .Do(choice => choice.GetInChildren<Button>()!.Node.Add(new PressMotion(choice)));
}
