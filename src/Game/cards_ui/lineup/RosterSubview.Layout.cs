/*
 * Builds the editor's node tree: the skill panel on the left, the host's board at the top right
 * and its buttons below. Build also stores the board, the figure, the Save button and the toggle
 * in fields that the rest of the class uses without null checks, so the component has to be made
 * through Build.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.CardsUi;

public sealed partial class RosterSubview
{
    private const float SidePanelWidth = 214;

    private FormationBoard _board = null!;
    private Text _averageDisplay = null!;
    private Button _saveLineupObj = null!;
    private Button _defenceToggle = null!;

    /// <summary>Lays out its host's board and buttons beside the team's skill.</summary>
    /// <param name="defenceToggle">The host's own, for the tutorial to point at.</param>
    public static UiNode Build(UiNode board, UiNode bestButton, UiNode saveButton, Button defenceToggle) =>
        Mvc.Widget<RosterSubview>(roster =>
        {
            roster._defenceToggle = defenceToggle;
            return Ui.Group(
                roster.SidePanel().Wide(SidePanelWidth).At(Anchor.Left).Entering(from: Entrance.FromLeft),
                board.Sized(FormationBoard.Width, FormationBoard.Height).At(Anchor.TopRight).As(out roster._board),
                Ui.Row(Space.XS, bestButton, saveButton.As(out roster._saveLineupObj)).At(Anchor.BottomRight, 0, 4))
                .Named("Lineup");
        });

    /// <summary>
    /// Also sets _averageDisplay, so UpdateAverage depends on this panel having been built.
    /// </summary>
    private UiNode SidePanel() => Theme.Panel(
        Theme.Glow(FavouriteTeam.Look.Primary.WithAlpha(0.7f), SidePanelWidth, 240).At(Anchor.Top),
        FavouriteTeam.Crest(150).At(Anchor.Top, 0, -30),
        Theme.Hero().FontSize(132).At(Anchor.Top, -4, -226).Named("TeamSkill").As(out _averageDisplay));
}
