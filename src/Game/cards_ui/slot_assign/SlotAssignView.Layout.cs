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
            Ui.Column(0, Theme.Heading().FontSize(42).As(out view._headerText), Theme.Note("SLOT_ASSIGN_HINT")),
            Theme.ScrollX(Ui.Row(Space.L).Padded(Space.L, 0).As(out view._content)).Tall(376).As(out view._scroll)
                .Do(_ => view._content.At(Anchor.Center))));

    private static UiNode BuildChoice(bool isCurrent) => PlayerCardAssignRosterCard.Build()
        .Sized(CardArt.Width * CardScale, CardArt.Height * CardScale)
        .Holding(isCurrent ? Theme.Chip("IN_LINEUP", Palette.Volt, 26).At(Anchor.Bottom, 0, -24) : null)
        .Do(choice => choice.GetInChildren<Button>()!.Node.Add(new PressMotion(choice)));
}
