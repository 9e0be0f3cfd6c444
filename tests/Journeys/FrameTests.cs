/*
 * Tests what the screens share: the modal stack with its dimmer, the audio sources and the
 * language. Every test begins at the main menu, which the constructor reaches, and works through
 * taps. Dimmer, Heard and IsMusicHeard look up the live scene at each use, so they stay valid
 * after a restart.
 */
using IronCup.CardsUi;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Journeys;

/// <summary>What every screen stands on: the stack of modals, the sound and the language.</summary>
public sealed class FrameTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public FrameTests() => _pilot.StartAtMainMenu();

    private static UiNode Dimmer => (UiNode)Scene.Root.Find("Main/ViewManager/Modals/Blocker")!;

    /// <summary>
    /// A source counts only if its own volume and its output's gain are both above zero, so one
    /// that plays into a silenced output is not heard.
    /// </summary>
    private static List<AudioSource> Heard => AudioManager.Instance.Node.GetAllInChildren<AudioSource>()
        .FindAll(source => source is { IsPlaying: true, Volume: > 0, Output.Gain: > 0 });

    private static bool IsMusicHeard => Heard.Exists(source => source.Clip!.Name.StartsWith("MUS_"));

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void ARefusedResetUncoversTheSettingsWhoseMusicSwitchOutlastsARestart()
    {
        _pilot.Tap("HeaderBar/Menu");
        var settings = _pilot.Until<SettingsModalView>().Node;
        // Read as soon as the modal is there: it is still growing, but the dimmer is already at
        // its full 0.8.
        Assert.True(settings.LocalScale.X < 1);
        Assert.Equal(0.8f, Dimmer.Opacity);

        _pilot.Tap("RESET SEASON");
        var question = _pilot.Until<GenericConfirmationModalView>().Node;
        // Later children are drawn over earlier ones. The dimmer therefore has to move up between
        // the settings and the question, and back below the settings after NO.
        Assert.Equal([settings, Dimmer, question], Dimmer.Parent!.Children);
        _pilot.Tap("NO");
        Assert.Equal([Dimmer, settings], Dimmer.Parent.Children);

        Assert.True(IsMusicHeard);
        _pilot.Tap("MUSIC");
        _pilot.Tap("Close");
        // The fallback of 1 makes a missing preference fail, so the 0 must really have been
        // stored.
        Assert.Equal(0, Preferences.GetFloat("BGM_VOLUME", 1));

        _pilot.Restart();
        Assert.False(_pilot.TryUntil(() => IsMusicHeard, seconds: 3));
        // Something must still sound, or a game that is wholly silent would pass the check for
        // music.
        Assert.NotEmpty(Heard);
    }

    [Fact]
    public void MoreTripsToThePlayMenuThanThereAreSourcesLeaveClicksOverOneCrowd()
    {
        for (var trip = 0; trip < 8; trip++)
        {
            _pilot.Tap("Play");
            _pilot.Until<PlayMenuView>();
            _pilot.Tap("HeaderBar/Back");
            _pilot.Until<MainMenuScreenView>();
        }

        _pilot.Tap("HeaderBar/Menu");

        Assert.Contains(Heard, source => source.Clip!.Name == "7_UI_Click_CustomizePage");
        // Single fails on a second loop, so repeated trips must not stack up crowds or leave music
        // looping.
        Assert.Equal("2_AMB_Crowd_Standard_LOOP", Assert.Single(Heard, source => source.Loop).Clip!.Name);
    }

    [Fact]
    public void FrenchReachesTheIntroThePositionsAndTheRookieAndOutlastsARestart()
    {
        foreach (var control in new[] { "HeaderBar/Menu", "LANGUAGE", "FRANÇAIS", "Left" })
            _pilot.Tap(control);
        // The check starts at the title and ends in a slot's view. It can follow the taps directly
        // because the change of language leads back to the title, but a second round needs the
        // restart.
        AssertEverythingIsFrench();

        _pilot.Restart();
        AssertEverythingIsFrench();

        void AssertEverythingIsFrench()
        {
            _pilot.Find("IntroFrench");
            _pilot.PassTitle();
            _pilot.Tap("MyTeam");
            _pilot.Find("Recrue");
            _pilot.Tap("SlotQB");
            _pilot.Until<SlotAssignView>();
            _pilot.Find("Quart-arrière");
        }
    }
}
