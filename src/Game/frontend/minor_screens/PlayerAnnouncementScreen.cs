using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The announcement keeps no data.</summary>
public sealed class PlayerAnnouncementScreenModel : Model;

/// <summary>Presents the player as the club's new signing, on a wall in the club's colours.</summary>
public sealed class PlayerAnnouncementScreenView : View
{
    private readonly VersusSide _club = new(isHome: true, namesCity: true);
    private TeamMatchup _team = null!;

    public event Action? OnContinueCallback;

    public void ShowTeam(Team team)
    {
        _club.Paint(team);
        _team.SetTeam(team);
    }

    [Template(Constants.Screens.PlayerAnnouncement)]
    private static Node Build() => Mvc.Template<PlayerAnnouncementScreenView, PlayerAnnouncementScreenController>(
        view =>
        {
            // The player stands where the club's own would, and its crest goes over to the announcement.
            var club = view._club;
            club.Pose(1, 1, 1);
            club.Player.SetActive(false);
            club.Logo.SetActive(false);
            return Ui.Group(
                club.Root.With(new TeamMatchup(null, club.City, club.Name), out view._team)
                    .Entering(from: Entrance.FromLeft),
                // He stands on the club's name.
                Ui.Image(AvatarStage.Picture(AvatarStage.MainMenu)).Sized(400, 500).At(-330, 40).Entering(1),
                Ui.Column(Space.M, FavouriteTeam.Crest(220), Theme.Hero("YOU'RE SIGNED!").AtMost(560))
                    .At(320, 60).Entering(2),
                Theme.PrimaryButton("CONTINUE", () => view.OnContinueCallback?.Invoke()).Sized(280, 64)
                    .Named("Continue").At(Anchor.BottomRight, -Space.Margin, Space.Margin));
        });
}

/// <summary>Leads from the announcement to the main menu.</summary>
public sealed class PlayerAnnouncementScreenController
    : Controller<PlayerAnnouncementScreenModel, PlayerAnnouncementScreenView>
{
    protected override void OnInitialize()
    {
        View.ShowTeam(FavouriteTeam.Id);
        View.OnContinueCallback += () => Transition.ToScreen(GameScreen.MainMenu, leaving: this);
    }
}
