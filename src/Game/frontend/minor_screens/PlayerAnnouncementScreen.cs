using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The announcement keeps no data.</summary>
public sealed class PlayerAnnouncementScreenModel : Model;

/// <summary>Presents the player as the club's new signing.</summary>
public sealed class PlayerAnnouncementScreenView : View
{
    public event Action? OnContinueCallback;

    [Template(Constants.Screens.PlayerAnnouncement)]
    private static Node Build() => Mvc.Template<PlayerAnnouncementScreenView, PlayerAnnouncementScreenController>(
        view => Ui.Group(
            Theme.Rays(Palette.White.WithAlpha(0.25f), 1400).At(-300, 0),
            Ui.Image(AvatarStage.Picture(AvatarStage.MainMenu)).Sized(560, 700).At(-300, 0),
            Ui.Column(Space.M, FavouriteTeam.Crest(260), Theme.Hero("YOU'RE SIGNED!").AtMost(620))
                .At(270, 50).Entering(),
            Theme.PrimaryButton("CONTINUE", () => view.OnContinueCallback?.Invoke()).Named("Continue")
                .At(Anchor.BottomRight, -Space.Margin, Space.Margin)));
}

/// <summary>Leads from the announcement to the main menu.</summary>
public sealed class PlayerAnnouncementScreenController
    : Controller<PlayerAnnouncementScreenModel, PlayerAnnouncementScreenView>
{
    protected override void OnInitialize() =>
        View.OnContinueCallback += () => Transition.ToScreen(GameScreen.MainMenu, leaving: this);
}
