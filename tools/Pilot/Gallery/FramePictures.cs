/*
 * Brings the game to the intro, the main menu, a dialogue or a team's colours for the gallery.
 * Most methods start a game as a given team, open what is wanted and wait for it to settle,
 * leaving the picture to be taken after they return. Loading and Covered take several with Snap
 * along the way. Those that change DataManager's shared data do so before opening or building what
 * reads it.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Piloting;

/// <summary>The intro, the main menu, and what every screen shares.</summary>
internal static class FramePictures
{
    [Picture("Loading")]
    private static void Loading(Pilot pilot)
    {
        // The waits add up, so the first two pictures fall 1 and 2.25 seconds into the intro.
        pilot.Wait(1);
        pilot.Snap("Loading-Clubs");
        pilot.Wait(1.25f);
        pilot.Snap("Loading-Chase");
        pilot.Find("TapPrompt");
        pilot.Wait(0.1f);
        pilot.Snap("Loading");
    }

    [Picture("MainMenu")]
    private static void MainMenu(Pilot pilot) => pilot.StartAtMainMenu();

    /// <summary>The cover in each team's colours, ending with Riverton's.</summary>
    [Picture("Transition")]
    private static void Covered(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        // Riverton is filtered out and appended again, so it comes once and last, and its picture
        // takes the plain name "Transition".
        foreach (var team in Enum.GetValues<Team>().Where(team => team != Team.Riverton).Append(Team.Riverton))
        {
            // The team's data is replaced before the message goes out, so that whoever answers it
            // finds the new team there.
            DataManager.Instance.CurrentTeamData = DataManager.Instance.GetTeamData(team);
            MessageBus.Send(new TeamChangeSelected(team));
            pilot.Until(() => Transition.Instance.TransitionIn());
            pilot.Wait(0.8f);
            pilot.Snap(team == Team.Riverton ? "Transition" : $"Transition-{team}");
            Transition.Instance.TransitionOut();
        }
    }

    [Picture("GenericConfirmation")]
    private static void Confirmation(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Kingsbridge);
        GenericConfirmationModalController.Ask(Localiser.Get("NO INTERNET"));
        pilot.Wait(0.2f);
    }

    /// <summary>The one question whose main action stands on the right.</summary>
    [Picture("GenericConfirmation-NotEnough")]
    private static void ConfirmationOnTheRight(Pilot pilot)
    {
        // Ten gems leave the player short, so tapping Matchmaking brings up the question that is
        // waited for.
        pilot.StartOnline("GridironGhost", Team.Northfield, gems: 10);
        pilot.Tap("Matchmaking");
        pilot.Until<GenericConfirmationModalView>();
        pilot.Wait(0.2f);
    }

    [Picture("Halloween")]
    private static void Halloween(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Steelport);
        pilot.Open(Localiser.IsFrench ? Modals.HalloweenUpdateFrench : Modals.HalloweenUpdate);
    }

    [Picture("Holiday2018")]
    private static void SeasonalOffer(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Lakeshore);
        // The flag is cleared after the start and the main menu opened again, so that the menu
        // meets the offer as not yet seen.
        DataManager.Instance.FTUXData.Holiday2018Seen = false;
        pilot.Open(GameScreen.MainMenu);
        pilot.Wait(2);
    }

    /// <summary>The header bar of each team; the last three show its other states.</summary>
    [Picture("Teams")]
    private static void Teams(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        pilot.ClearStage();
        var sheet = Ui.Column(0).Stretched();
        Scene.Add(Ui.Canvas(0, Theme.Background(), sheet));
        foreach (var team in Enum.GetValues<Team>())
        {
            // Set before the row is built, since its background and header take their look from
            // the current team.
            DataManager.Instance.CurrentTeamData = DataManager.Instance.GetTeamData(team);
            var row = Ui.Group(Theme.Background(FavouriteTeam.Look)).Tall(72).Do(each => each.SetParent(sheet));
            var header = Utils.SpawnHeaderPrefab(row)!.View<HeaderBarView>()!;
            // Lakeshore shows the back button, Riverton the disabled buttons and Federation the
            // FTUX state; the other teams have none of these.
            header.ShowBackButton(team == Team.Lakeshore);
            header.ButtonInteractiveState(team != Team.Riverton);
            header.SetFTUXState(team == Team.Federation);
            // Lets the game advance after each row, before the next pass changes the current team.
            pilot.Step();
        }
    }
}
