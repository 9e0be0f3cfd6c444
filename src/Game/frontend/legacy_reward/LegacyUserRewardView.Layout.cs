/*
 * Lays out the legacy gift's dialog, whose gem picture is where the shower of gems starts and
 * whose button begins the claim.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class LegacyUserRewardView
{
    /// <summary>
    /// No close action is given, so collecting is the way on. The amount shown is the same constant
    /// that is paid.
    /// </summary>
    [Template(Constants.Modals.LegacyUserReward)]
    private static Node Build() => Mvc.Template<LegacyUserRewardView, LegacyUserRewardController>(view =>
        Theme.Dialog("LEGACY_REWARD_TITLE", width: 640, onClose: null,
            Theme.Body("LEGACY_REWARD_TEXT"),
            Theme.Showcase(Palette.Gem, new(0.32f, 0.5f),
                Ui.Row(Space.M,
                    Theme.Picture(Pictures.Gem, 124).As(out view._gemPoint),
                    Theme.Hero().FontSize(96).AsTyped().Reading($"x {Gift}"))).Tall(200),
            Theme.PrimaryButton("LEGACY_REWARD_COLLECT", view.OnConfirmPressed, Icons.Gift).Sized(280, 56)
                .Named("Confirm").As(out view._confirmButton)));
}
