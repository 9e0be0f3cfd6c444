/*
 * Builds the match tab and keeps hold of the nodes that the rest of the class writes to. Build
 * stores the screen, lists, hint and arrows that it is given, picks the crest, and then lays out
 * two scoreboards, the medal between them and the bar of buttons. The fields are filled while the
 * tree is being made, so none of the tab's state methods may run before Build has.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Online;

public sealed partial class MatchInformationTab
{
    public const float Width = 760;
    public const float Height = 550;

    private MultiplayerScreenView _multiplayerScreenView = null!;
    /// <summary>
    /// The left plate is the player's whether they are home or away in the challenge; only the
    /// notches tell the sides apart.
    /// </summary>
    private PlayerPlate _leftPlate = null!;
    private PlayerPlate _rightPlate = null!;
    private RoundNotches _myRoundNotchs = null!;
    private RoundNotches _opponentRoundNotchs = null!;
    private Text _matchInfoText = null!;
    private Button _playButton = null!;
    /// <summary>
    /// SetupPlayButon sets this together with the button's Interactable, and the two must agree.
    /// </summary>
    private ButtonBlocker _playButtonBlocker = null!;
    private Text _playButtonText = null!;
    /// <summary>
    /// Shown only in the states where a fee is due, which are a rematch and the first turn of a
    /// game.
    /// </summary>
    private UiNode _playButtonPayPanel = null!;
    private Text _playPayPanelCostText = null!;
    private Button _trashCanButton = null!;
    /// <summary>
    /// These lists and the hint below belong to the screen. ShowFirstTimeHint switches them in
    /// opposite directions, so one is hidden while the other is shown.
    /// </summary>
    private UiNode _scrollView = null!;
    private UiNode _scrollViewText = null!;
    /// <summary>
    /// Empty until Build, so switching the arrows before then touches nothing.
    /// </summary>
    private UiNode[] _ftuxArrows = [];
    private readonly Sprite _tgxLogo = Pictures.LeagueCrest;
    private readonly Sprite _xgtLogo = Pictures.LeagueCrestFrench;

    /// <summary>The league's crest in the language that was chosen when the tab was made.</summary>
    private Sprite _tgxAppLogo = null!;

    /// <param name="lists">The screen's lists, which give way to the hint while there is nothing in them.</param>
    /// <param name="arrows">Point at the ways to start a game.</param>
    public static UiNode Build(MultiplayerScreenView screen, UiNode lists, UiNode hint, UiNode[] arrows) =>
        Mvc.Widget<MatchInformationTab>(tab =>
        {
            (tab._multiplayerScreenView, tab._ftuxArrows) = (screen, arrows);
            (tab._scrollView, tab._scrollViewText) = (lists, hint);
            // Canadian French takes the French crest, and every other language takes the standard
            // one.
            tab._tgxAppLogo = Localiser.Language == Constants.Languages.FRENCH_CA ? tab._xgtLogo : tab._tgxLogo;
            return Ui.Group(
                PlayerPlate.Scoreboard(RoundNotches.Build().As(out tab._myRoundNotchs))
                    .At(Anchor.TopLeft, 2, -2).Named("Mine").As(out tab._leftPlate),
                PlayerPlate.Scoreboard(RoundNotches.Build().As(out tab._opponentRoundNotchs))
                    .At(Anchor.TopRight, -2, -2).Named("Theirs").As(out tab._rightPlate),
                PlayerPlate.VersusMedal(92).At(14, 146),
                tab.ActionBar()).Named("MatchTab");
        });

    /// <summary>
    /// The veil comes after the button in the same box, so that it can cover it. Both the label and
    /// the veil are assigned before the argument of With is evaluated, so the blocker gets finished
    /// nodes, and _playButtonText is the same text that the blocker holds.
    /// </summary>
    private UiNode ActionBar() => Ui.Row(Space.M,
            Theme.IconButton(Icons.Trash, OnTrashCanPressed, ButtonStyle.Danger).Named("Delete").As(out _trashCanButton),
            Theme.Subheading().Verbatim().Stretched().Wrapped().Aligned(Anchor.Left).Named("Message")
                .As(out _matchInfoText),
            Theme.GemAmount(38).As(out _playButtonPayPanel).As(out _playPayPanelCostText),
            Ui.Box(220, 62,
                    Theme.PrimaryButton(null, OnMainButtonPressed, Icons.Play).Stretched().Named("Main")
                        .As(out _playButton).As(out Text label),
                    Ui.Group().Blocking().As(out UiNode veil))
                .With(new ButtonBlocker(veil, _playButtonText = label), out _playButtonBlocker))
        .Padded(Space.Margin, Space.M, Space.Margin, Space.Padding).Sized(Width - Space.XS, 106).At(Anchor.Bottom, 0, 2)
        .Backed(Surfaces.Panel(Form.Slant));
}
