using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The game intro reads its teams from the match.</summary>
public sealed class GameIntroScreenModel : Model;

/// <summary>A card that names the two clubs of a match, each on a wall in its colours, until the player goes on.</summary>
public sealed class GameIntroScreenView : View
{
    public const string Path = "UI/Screens/GameIntroScreen";

    private readonly VersusSide _home = new(isHome: true, namesCity: true);
    private readonly VersusSide _away = new(isHome: false, namesCity: true);
    private TeamMatchup _playerTeam = null!;
    private TeamMatchup _oppositionTeam = null!;

    public event Action? OnContinue;

    public void SetMatchup(TeamData? playerTeam, TeamData? oppositionTeam)
    {
        if (playerTeam is not null)
            Show(_home, _playerTeam, playerTeam);
        if (oppositionTeam is not null)
            Show(_away, _oppositionTeam, oppositionTeam);
    }

    [Template(Path)]
    private static Node Build() => Mvc.Template<GameIntroScreenView, GameIntroScreenController>(view =>
    {
        view._home.Pose(1, 1, 1);
        view._away.Pose(1, 1, 1);
        return Ui.Group(
            Theme.Background(),
            // Raised from where the versus card has them, to leave the corner to the button.
            Ui.Group(
                view._home.Root.With(Matchup(view._home), out view._playerTeam).Entering(from: Entrance.FromLeft),
                view._away.Root.With(Matchup(view._away), out view._oppositionTeam).Entering(),
                VersusCardView.Seam(Palette.Volt),
                VersusCardView.VersusEmblem().At(0, 20).Entering(1)).Do(sides => sides.AnchoredPosition = new(0, 56)),
            Theme.PrimaryButton("CONTINUE", () => view.OnContinue?.Invoke()).Sized(280, 64).Named("Continue")
                .At(Anchor.BottomRight, -Space.Margin, Space.Margin));
    });

    private static TeamMatchup Matchup(VersusSide side) => new(null, side.City, side.Name);

    private static void Show(VersusSide side, TeamMatchup matchup, TeamData team)
    {
        side.Paint(team.teamID);
        matchup.SetTeam(team.teamID);
    }
}

/// <summary>Takes the game intro away when asked to, or after a while.</summary>
public sealed class GameIntroScreenController : Controller<GameIntroScreenModel, GameIntroScreenView>
{
    private const float ShownSeconds = 4;

    protected override void OnInitialize()
    {
        var session = DataManager.Instance.GameSession;
        View.OnContinue += OnContinue;
        View.SetMatchup(session.homeTeam, session.awayTeam);
        StartRoutine(AnimatedMatchup());
    }

    private IEnumerable<Wait> AnimatedMatchup()
    {
        yield return Wait.Seconds(ShownSeconds);
        OnContinue();
    }

    private void OnContinue()
    {
        StopRoutine(nameof(AnimatedMatchup));
        ViewManager.Close(this);
    }
}
