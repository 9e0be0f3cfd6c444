/*
 * Lays out the stats screen, with the avatar's picture on one side and a tab for each
 * EquipLocation above the paged gear on the other. It assigns equipmentPagedRect and _pageDots,
 * which the paging methods need.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class StatsScreenView
{
    /// <summary>
    /// The popup is built with the screen but hidden, so that InitGearPopup can find it by name and
    /// bind it.
    /// </summary>
    [Template(Path)]
    private static Node Build() => Mvc.Template<StatsScreenView, StatsScreenController>(view => Ui.Group(
        FavouriteTeam.Background(),
        Theme.Rays(Palette.White.WithAlpha(0.2f), 820, turns: false).At(-384, -34),
        Ui.Image(AvatarStage.Picture(AvatarStage.Stats)).Sized(480, 600).At(-384, -34),
        Ui.Column(Space.M,
            Theme.Tabs([.. Enum.GetNames<EquipLocation>().Select(location =>
                Theme.Tab($"GEAR_{location}".ToUpperInvariant(), () => view.OnEquipTypeToggled(location)).Wide(180))]),
            Theme.Panel(
                Ui.Pages(Ui.Row(0)).Stretched(Space.M).As(out view.equipmentPagedRect),
                Theme.PageDots(1).At(Anchor.Bottom, 0, Space.L).As(out view._pageDots)).Sized(730, 360)).At(236, 10),
        Theme.PrimaryButton("DONE", view.OnCloseButtonSelected).Sized(280, 64)
            .At(Anchor.BottomRight, -Space.XL, Space.Margin),
        StatsGearPopupView.Build().Hidden()));
}
