/*
 * Lays out the reward panel, with the result at the top, the title and gems in the middle and the
 * buttons at the bottom. Build stores the screen and fills the node fields as the tree is made.
 * The panel starts hidden, and UpdateVisuals shows it for the types of reward that it can pay.
 */
using IronCup.Art;

namespace IronCup.Online;

public sealed partial class RewardInformationTab
{
    private MultiplayerScreenView _multiplayerScreenView = null!;
    private UiNode _claimPrizePanel = null!;
    private UiNode _claimPrizeButton = null!;
    private UiNode _claimRefundPanel = null!;
    private UiNode _scorePanel = null!;
    private UiNode _tagPanel = null!;
    private PlayerPlate _leftPlate = null!;
    private PlayerPlate _rightPlate = null!;
    private Text _mainPanelText = null!;
    private Text _gemAmountText = null!;
    private Text _buttonText = null!;
    private Text _tagText = null!;

    public static UiNode Build(MultiplayerScreenView screen) => Mvc.Widget<RewardInformationTab>(tab =>
    {
        tab._multiplayerScreenView = screen;
        return Ui.Group(Theme.Showcase(Palette.Gem, new(0.5f, 0.4f),
                tab.Result().At(Anchor.Top, 0, -Space.L),
                Theme.Title().FontSize(58).AtMost(680).At(0, 38).As(out tab._mainPanelText),
                Ui.Row(Space.M,
                        Theme.Picture(Pictures.Gem, 124),
                        Theme.Hero().AsTyped().Named("Amount").As(out tab._gemAmountText))
                    .At(0, -72),
                tab.Buttons().At(Anchor.Bottom, 0, Space.Margin))
            .Blocking().Hidden().As(out tab._claimPrizePanel)).Named("RewardTab");
    });

    /// <summary>
    /// The scores and the tag share one box, and SetContext shows one or the other.
    /// </summary>
    private UiNode Result() => Ui.Box(680, 160,
        Ui.Row(Theme.SlantGap(160),
                PlayerPlate.Result(isLeft: true).As(out _leftPlate),
                PlayerPlate.Result(isLeft: false).As(out _rightPlate))
            .As(out _scorePanel),
        Theme.Strip(Theme.Title().FontSize(72).AtMost(540).Tinted(Palette.Gold).As(out _tagText))
            .Sized(640, 124).As(out _tagPanel));

    /// <summary>
    /// The claim button and the video button both call RedeemPrize, which decides by itself whether
    /// a video comes first. Refusing also uses up the reward, but for 0 gems.
    /// </summary>
    private UiNode Buttons() => Ui.Row(0,
        Theme.PrimaryButton(null, RedeemPrize, Icons.Gift).Sized(380, 64).Named("Claim")
            .As(out _claimPrizeButton).As(out _buttonText),
        Ui.Row(Space.M,
                Theme.Button("NO THANKS", RefusePrize).Sized(230, 56).Named("Refuse"),
                Theme.PrimaryButton("WATCH AN AD", RedeemPrize, Icons.Video).Sized(360, 64).Named("WatchAd"))
            .As(out _claimRefundPanel));
}
