using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The game intro reads its teams from the match.</summary>
public sealed class GameIntroScreenModel : Model;

/// <summary>A plain card that names the two clubs of a match.</summary>
public sealed class GameIntroScreenView : View
{
    public const string Path = "UI/Screens/GameIntroScreen";

    private TeamMatchup _playerTeam = null!;
    private TeamMatchup _oppositionTeam = null!;

    public event Action? OnContinue;

    public void SetMatchup(TeamData? playerTeam, TeamData? oppositionTeam)
    {
        if (playerTeam is not null)
            _playerTeam.SetTeam(playerTeam.teamID);
        if (oppositionTeam is not null)
            _oppositionTeam.SetTeam(oppositionTeam.teamID);
    }

    [Template(Path)]
    private static Node Build() => Mvc.Template<GameIntroScreenView, GameIntroScreenController>(view =>
        Ui.Group(
            Theme.Background(),
            Theme.Rays(Palette.White.WithAlpha(0.15f), 1500),
            Club(out view._playerTeam).At(-340, 30).Entering(from: Entrance.FromLeft),
            Theme.Hero("VS").Tinted(Palette.Volt).At(0, 50),
            Club(out view._oppositionTeam).At(340, 30).Entering(),
            Theme.PrimaryButton("CONTINUE", () => view.OnContinue?.Invoke()).Named("Continue")
                .At(Anchor.BottomRight, -Space.Margin, Space.Margin)));

    private static UiNode Club(out TeamMatchup matchup) => Ui.Column(Space.XS,
            Ui.Image().Sized(320).As(out Image logo),
            Theme.Label().FontSize(30).As(out Text city),
            Theme.Title().FontSize(64).AtMost(460).As(out Text name))
        .With(new TeamMatchup(logo, city, name), out matchup);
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
