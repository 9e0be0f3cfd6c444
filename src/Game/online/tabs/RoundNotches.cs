/*
 * Shows how far one side has got in a challenge. Build lays out a regulation row and a hidden
 * overtime row, with every mark unlit, and Show works out the whole display from the round number
 * alone, so it can be called in any order.
 */
using IronCup.Art;
using IronCup.Protocol;

namespace IronCup.Online;

/// <summary>One side's turns, lit as they are reached: two in regulation, then one for overtime.</summary>
public sealed class RoundNotches : Component
{
    private readonly UiNode[] _marks = new UiNode[2];
    private UiNode _regulation = null!;
    private UiNode _overtime = null!;
    private UiNode _overtimeMark = null!;

    public static UiNode Build() => Mvc.Widget<RoundNotches>(notches => Ui.Box(140, 16,
        Ui.Row(Space.XS, Socket(Palette.Volt, out notches._marks[0]), Socket(Palette.Volt, out notches._marks[1]))
            .Named("Regulation").As(out notches._regulation),
        Ui.Row(Space.S,
                Theme.Label("OVERTIME_SHORT").Tinted(Palette.Gold),
                Socket(Palette.Gold, out notches._overtimeMark))
            .Named("Overtime").Hidden().As(out notches._overtime)));

    /// <param name="isHome">Whether this side plays the odd rounds.</param>
    public void Show(int round, bool isHome)
    {
        // Integer division counts the turns: in round 3 the home side has (3 + 1) / 2 = 2 marks
        // lit and the other side 3 / 2 = 1.
        var turnsReached = (isHome ? round + 1 : round) / 2;
        // Two marks for each side make four regulation rounds, so round 5 is the first of
        // overtime.
        var isOvertime = round > 2 * _marks.Length;
        _regulation.SetActive(!isOvertime);
        _overtime.SetActive(isOvertime);
        _overtimeMark.SetActive(isHome || !ChallengeRules.IsHomeRound(round));
        foreach (var (turn, mark) in _marks.Index())
            mark.SetActive(turn < turnsReached);
    }

    private static UiNode Socket(Color color, out UiNode mark) =>
        Ui.Box(56, 14, Theme.Shape(Form.Slant, color).Named("Lit").Hidden().As(out mark)).Backed(Surfaces.Well());
}
