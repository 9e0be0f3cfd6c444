/*
 * Builds the widget of a challenge entry: a body with team logo, opponent's name and status box,
 * over a drawer with three figures and two buttons. Build creates the nodes and stores those that
 * change in the fields, while the base class's Layout joins body and drawer. No challenge is known
 * at that point, so Initialize has to follow to fill the entry in.
 */
using IronCup.Art;

namespace IronCup.Online;

public sealed partial class ChallengeContainer
{
    /// <summary>
    /// The three pictures that the action image can take, one for each list. They are static, so
    /// the entries share them.
    /// </summary>
    private static readonly Sprite MyTurnMark = Emblems.Token(Icons.Play, Palette.Volt);
    private static readonly Sprite TheirTurnMark = Emblems.Token(Icons.Clock, Palette.Sky);
    private static readonly Sprite RematchMark = Emblems.Token(Icons.Refresh, Palette.Win);

    /// <summary>
    /// These fields are null until Build has run, because its out arguments assign them.
    /// </summary>
    private Text _challengerName = null!;
    private Text _SKLValueText = null!;
    private Text _wonValueText = null!;
    private Text _lostValueText = null!;
    private Image _teamImage = null!;
    private Image _teamImageBackground = null!;
    private Image _actionImage = null!;
    private Button _trashCan = null!;
    /// <summary>
    /// The same chip as _timeRemainingText: this field shows or hides it, the other writes its
    /// hours.
    /// </summary>
    private UiNode _timeRemainingSprite = null!;
    private Text _timeRemainingText = null!;
    private UiNode _myTurnOvertimeSprite = null!;
    private UiNode _theirTurnOvertimeSprite = null!;

    /// <summary>
    /// The status box stacks the turn image and three covers of its own size, 92 by 40, which start
    /// hidden. UpdatePositionInList then leaves one of the four showing.
    /// </summary>
    public static UiNode Build() => Mvc.Widget<ChallengeContainer>(entry => entry.Layout(
        body:
        [
            Patch(Palette.Slate, Ui.Image().Sized(58).As(out entry._teamImage)).As(out entry._teamImageBackground),
            Lines(Theme.Subheading().As(out entry._challengerName)),
            Ui.Box(92, 40,
                    Ui.Image().Sized(38).Named("Turn").As(out entry._actionImage),
                    Cover("OVERTIME_SHORT", Palette.Volt).Named("Overtime").As(out entry._myTurnOvertimeSprite),
                    Cover("OVERTIME_SHORT", Palette.Sky).Named("Overtime").As(out entry._theirTurnOvertimeSprite),
                    Cover(null, Palette.Loss).Named("HoursLeft").As(out entry._timeRemainingSprite)
                        .As(out entry._timeRemainingText))
                .At(Anchor.Right, -Space.M),
        ],
        drawer:
        [
            Figure("SKL", Palette.White, out entry._SKLValueText),
            Figure("WON", Palette.Win, out entry._wonValueText),
            Figure("LOST", Palette.Loss, out entry._lostValueText),
            Ui.Spacer(),
            Theme.Button("TEAM", entry.OnActiveTeamButtonSelected, Icons.Cards).Sized(116, 34),
            TrashCan(entry.DeleteContainer).As(out entry._trashCan),
        ]).Named("Challenge"));

    /// <summary>A mark shown in the action image's place.</summary>
    private static UiNode Cover(string? term, Color color) =>
        Theme.Chip(term, color, height: 34).Sized(92, 40).Hidden();

    private static UiNode Figure(string term, Color color, out Text value) =>
        Ui.Column(-2, Theme.Subheading().Tinted(color).As(out value), Theme.Caption(term).FontSize(13).AtMost(56))
            .Wide(56).Named(term);
}
