/*
 * Plays the header bar of the main menu through a Pilot, which starts a game, taps nodes by name
 * and reads the texts on show. Each test makes its own pilot, brings it to the main menu, then
 * sends a message or taps and looks at what the bar or the next view holds.
 */
using IronCup.CardsUi;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Frame.Tests;

public sealed class HeaderBarTests
{
    [Theory]
    [InlineData("en", "<size=19>BELCOURT</size>\nCOMETS")]
    [InlineData("fr", "COMÈTES\n<size=19>DE\u00A0BELCOURT</size>")]
    public void ItNamesTheTeamOnTwoLinesAndFollowsTheGems(string language, string name)
    {
        using var pilot = new Pilot(new PilotOptions { Language = language });
        pilot.StartAtMainMenu(Team.Belcourt, gems: 125);
        Assert.Contains(name, pilot.Texts);
        Assert.Contains("125", pilot.Texts);

        // The bar has to show start plus difference, 125 + 400 = 525, and the test waits for
        // nothing in between although the message carries a duration of 1.
        MessageBus.Send(new Coins(default, start: 125, difference: 400, duration: 1));
        Assert.Contains("525", pilot.Texts);
    }

    [Fact]
    public void APlayersOwnNameIsNeverReadAsAFormatOrAsMarkup()
    {
        using var pilot = new Pilot();
        pilot.StartAtMainMenu();
        pilot.Until<HeaderBarView>().SetTeamName("{<b>Al", pOverrideForMultiplayer: true);
        // The team change comes after the override, so it would put the team's own name back if
        // the override did not hold.
        MessageBus.Send(new TeamChangeSelected(Team.Redrock));

        var name = pilot.Find("TeamName").Require<Text>();
        // An open brace breaks a format string and <b> opens a tag, so the value must come back
        // unchanged and with markup off.
        Assert.Equal(("{<b>Al", false), (name.Value, name.HasMarkup));
    }

    [Fact]
    public void WithoutAConnectionTheGemStoreStaysShut()
    {
        using var pilot = new Pilot();
        pilot.StartAtMainMenu();
        pilot.Server!.Stop();

        pilot.Tap("GetGems");

        pilot.Find(Localiser.Get("NO INTERNET"));
        // Neither a second answer beside the message nor a transition towards the store may follow
        // the tap.
        Assert.False(pilot.Sees("Right") || Transition.Instance.IsTransitioning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyDevelopersCanPressTheLogo(bool developer)
    {
        using var pilot = new Pilot(new PilotOptions { Developer = developer });
        pilot.StartAtMainMenu();
        Assert.Equal(developer, pilot.Find("HeaderBar/Logo").Get<Button>() is not null);
    }

    [Fact]
    public void OverAPackTheSettingsOpenWithEveryWayOutDisabled()
    {
        using var pilot = new Pilot();
        pilot.StartAtMainMenu(gems: 1000);
        pilot.Tap("GetCards");
        pilot.Tap("Snap Pack/Buy");
        pilot.Until<OpenCardpackScreenView>();

        pilot.Tap("HeaderBar/Menu");

        var buttons = pilot.Until<SettingsModalView>().Node.GetAllInChildren<Button>();
        Assert.Equal(6, buttons.Count(button => !button.Interactable));
    }
}
