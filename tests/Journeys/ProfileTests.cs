/*
 * Checks that a player's look, jersey number and gems reach the club's save file, last through a
 * restart and go along to another club, and that the parental gate accepts only the right digits.
 * Profile reads a club's file from disk, so the assertions see what was really saved, as text.
 * There is no common start: the first-run test passes the title and picks a club itself, while the
 * others begin at the main menu.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Journeys;

public sealed class ProfileTests : IDisposable
{
    private readonly Pilot _pilot = new();

    private static Dictionary<string, string> Profile(Team team) =>
        DataManager.Instance.ReadSaveFile($"PlayerData_{team}.save")!;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void AFirstRunClosedInTheCreatorResumesThereAndPaysItsGemsOnce()
    {
        _pilot.PassTitle();
        _pilot.CentreTeam(Team.Steelport);
        _pilot.Tap("Continue");
        _pilot.Until<AvatarCreatorScreenView>();

        _pilot.Restart();
        // No club is chosen again here: the game has to return to the creator on its own for
        // CreateAvatar to work.
        _pilot.PassTitle();
        _pilot.CreateAvatar();
        // The second restart would show gems paid again at each start; the balance must still be
        // 400.
        _pilot.Restart();
        _pilot.PassTitle();

        _pilot.Until<MainMenuScreenView>();
        var saved = Profile(Team.Steelport);
        Assert.Equal(("400", "-1", "07", "false", "3"),
            (saved["currency"], saved["coins"], saved["jerseyNumber"], saved["genderIsMale"], saved["skinId"]));
    }

    [Fact]
    public void ANewLookIsSavedByDoneAndFollowsThePlayerToAnUnplayedClub()
    {
        _pilot.StartAtMainMenu(Team.Kingsbridge, gems: 475);
        // The order follows the screens: the helmet is picked before the profile tab opens, and
        // the jersey wheels come after JERSEY. One step up on the tens turns 07 into 17.
        foreach (var control in new[] { "MyPlayer", "Knight_Helmet", "ProfileTab", "JERSEY", "Tens/Higher" })
            _pilot.Tap(control);
        _pilot.Wait(0.2f);
        _pilot.Tap("Done");
        _pilot.Until<MainMenuScreenView>();
        _pilot.Wait(2);

        _pilot.Open(GameScreen.TeamSelection);
        _pilot.CentreTeam(Team.Redrock);
        _pilot.Tap("Continue");
        _pilot.Until<MainMenuScreenView>();

        Assert.All([Profile(Team.Kingsbridge), Profile(Team.Redrock)], saved =>
            Assert.Equal(("Knight", "17", "475"), (saved["costumeHelmet"], saved["jerseyNumber"], saved["currency"])));
    }

    [Fact]
    public void ALookChosenInMyPlayerIsTheOneDrawnAfterARestartAndGoesWithThePlayerToAnotherClub()
    {
        _pilot.StartAtMainMenu(Team.Kingsbridge);
        // Names a third club, so that the last assertion can show that changing team removes the
        // preference.
        Preferences.Set(Constants.General.PLAYOFF_TEAM, $"{Team.Steelport}");
        foreach (var control in new[] { "MyPlayer", "Knight_Helmet", "ProfileTab", "Skin5", "GENDER", "Female" })
            _pilot.Tap(control);
        _pilot.Tap("JERSEY");
        // From 07, two steps up on the tens give 27, and four steps down on the ones give 23.
        string[] toTwentyThree = ["Tens/Higher", "Tens/Higher", "Ones/Lower", "Ones/Lower", "Ones/Lower", "Ones/Lower"];
        foreach (var wheel in toTwentyThree)
        {
            _pilot.Tap(wheel);
            // Lets the wheel finish one step before the next tap.
            _pilot.Wait(0.2f);
        }

        _pilot.Tap("Done");
        _pilot.Until<MainMenuScreenView>();
        _pilot.Restart();
        _pilot.PassTitle();
        _pilot.Until<MainMenuScreenView>();
        _pilot.Wait(1);

        var saved = Profile(Team.Kingsbridge);
        Assert.Equal(("Knight", "5", "false", "23"),
            (saved["costumeHelmet"], saved["skinId"], saved["genderIsMale"], saved["jerseyNumber"]));
        // The saved values alone do not show what is on screen, so the turntable's draw calls are
        // searched for the female jersey mesh and the colour of skin 5.
        var jersey = Costume.League.MeshOf(BodyPart.Torso, Physique.Female, isFine: true);
        var drawn = AvatarStage.Find(AvatarStage.Turntable)!.Texture!.Picture.Calls;
        Assert.Contains(drawn, call => call.Mesh == jersey);
        Assert.Contains(drawn, call => call.Material.Color == SkinColorItem.Find("5").color);

        _pilot.Open(GameScreen.TeamSelection);
        _pilot.CentreTeam(Team.Redrock);
        _pilot.Tap("Continue");
        _pilot.Until<MainMenuScreenView>();
        var carried = Profile(Team.Redrock);
        // The look goes along to the new club, but its scores start empty.
        Assert.Equal(("Knight", "5", "false", "23", ""),
            (carried["costumeHelmet"], carried["skinId"], carried["genderIsMale"], carried["jerseyNumber"],
                carried["scores"]));
        Assert.False(Preferences.Has(Constants.General.PLAYOFF_TEAM));
    }

    [Fact]
    public void TheParentalGateOpensOnlyToTheDigitsThatItSpellsOut()
    {
        _pilot.StartAtMainMenu();
        var gate = _pilot.Open(Modals.ParentalGate).View<ParentalGateModalView>()!;
        List<bool> verdicts = [];
        gate.OnPassedParentalGateCallBack += () => verdicts.Add(true);
        gate.OnFailedParentalGateCallBack += () => verdicts.Add(false);

        // The first round enters wrong digits and the second the right ones, so the gate must also
        // stay usable after a failure.
        foreach (var error in new[] { 1, 0 })
        {
            // The text with two commas holds the three spelled digits; it is read again in each
            // round in case they have changed.
            var words = _pilot.Texts.Single(text => text.Count(',') == 2).Split(", ");
            foreach (var digit in words.Select(ParentalGateModalView.GetNumberValueFromString))
                _pilot.Tap($"Digit{(digit + error - 1) % 9 + 1}");
            _pilot.Wait(1.5f);
        }

        Assert.Equal([false, true], verdicts);
    }
}
