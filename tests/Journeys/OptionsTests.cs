/*
 * Drives the running game through Pilot to check the options reached from pause and settings, and
 * each way a match can be left. The constructor brings every test to the main menu; xUnit makes a
 * new instance for each test case, so no Pilot is shared and Dispose ends it afterwards. Taps and
 * drags go through Pilot, while results are read from singletons such as AudioManager and from
 * views found in Scene. The tests that leave a match all pass through AssertMatchIsLeft.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Journeys;

/// <summary>Pause, settings and how to play, and the ways out of a match.</summary>
public sealed class OptionsTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public OptionsTests() => _pilot.StartAtMainMenu();

    /// <summary>
    /// Searches the audio node anew at each read, so the names are those of the clips looping at
    /// that moment.
    /// </summary>
    private static string[] Loops => [.. AudioManager.Instance.Node.GetAllInChildren<AudioSource>()
        .Where(source => source is { Loop: true, IsPlaying: true }).Select(source => source.Clip!.Name)];

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void QuittingClearsTheMatchAwayAndKeepsTheSoundSettings()
    {
        _pilot.StartPlay("DIVE");
        _pilot.Tap("Pause");
        _pilot.Tap("MUSIC");
        // Finding this text proves that the toggle took effect during the match, before quitting
        // could hide it.
        _pilot.Find("MUSIC OFF");
        _pilot.Tap("QUIT GAME");

        AssertMatchIsLeft();
        _pilot.Open(Modals.Settings);
        Assert.Equal(0, AudioManager.Instance.bgmVolume);
    }

    [Fact]
    public void ALanguageChangeFromPauseLeavesTheMatchAsQuittingDoes()
    {
        _pilot.StartPlay("DIVE");
        // Kept from before the change, because the rookie's last name must differ once the cards
        // are loaded in French.
        var rookie = CardManager.Instance.Rookie.lastName;
        _pilot.Tap("Pause");
        _pilot.Tap("LANGUAGE");
        _pilot.Tap("FRENCH");
        _pilot.Tap("OK");

        AssertMatchIsLeft();
        _pilot.Until<LoadingScreenView>();
        Assert.True(Localiser.IsFrench);
        Assert.NotEqual(rookie, CardManager.Instance.Rookie.lastName);
    }

    [Fact]
    public void TheEndOfAMatchClosesPauseAndWaitsForABusyTransition()
    {
        _pilot.StartMatch();
        _pilot.FinishMatch(homeScore: 0, awayScore: 8);
        // Starts a transition from the end event itself, so that leaving the match meets one that
        // is already running.
        _pilot.Match.OnGameEnd += () => Transition.Behind(() => { });
        _pilot.Tap("Pause");
        _pilot.Tap("HOW TO PLAY");

        AssertMatchIsLeft();
        Assert.DoesNotContain(_pilot.Views, view => view is PauseModalView or TutorialModalView);
        Assert.True(VirtualControls.Instance.Node.IsActive);
    }

    [Fact]
    public void ADismissedLanguageCanBeChosenAgainAndOutlastsARestartAsTheMusicDoes()
    {
        _pilot.Open(Modals.Settings);
        _pilot.Tap("MUSIC");
        // Both answers turn the language down or accept it in turn: after "Close" the same choice
        // must be on offer again, and after "Left" the game goes to its loading screen.
        foreach (var answer in new[] { "Close", "Left" })
        {
            _pilot.Tap("LANGUAGE");
            Assert.Equal(Localiser.Get("LANGUAGE"), _pilot.Find("Message").GetInChildren<Text>()!.Value);
            var looks = new[] { "Left", "Right" }.Select(button => _pilot.Find(button).Require<ButtonLook>()).ToList();
            Assert.Equal([false, false], looks.Select(look => look.IsSelected));
            // Distinct leaves a single entry only if both buttons share one style, so neither
            // answer looks preselected.
            Assert.Single(looks.Select(look => look.Style).Distinct());
            _pilot.Tap("FRANÇAIS");
            _pilot.Find(Localiser.Get("RELOAD CONFIRMATION"));
            _pilot.Tap(answer);
        }

        _pilot.Until<LoadingScreenView>();
        _pilot.Restart();
        _pilot.Find("TapPrompt");
        Assert.True(Localiser.IsFrench);
        var saved = DataManager.Instance.ReadSaveFile("SettingsData.save")!;
        Assert.Equal(("False", "True"), (saved["musicEnabled"], saved["languageOverriden"]));

        _pilot.PassTitle();
        _pilot.Open(GameScreen.GameSelector);
        var final = _pilot.Until<GameSelectorController>().Model.seasonGameBtns
            .Single(tile => tile.weekType == WeekEnum.Finals);
        Assert.Same(Assets.Load<Sprite>("UI/PostSeason/Playoff_Crest_FR"), final.logo);
        Assert.Equal(0, AudioManager.Instance.bgmVolume);
    }

    [Fact]
    public void ASeasonResetKeepsTheSoundSettings()
    {
        _pilot.Open(Modals.Settings);
        _pilot.Tap("SFX");
        _pilot.Tap("RESET SEASON");
        _pilot.Tap("YES");
        _pilot.Until(() => Scene.Find<SettingsModalView>() is null);

        _pilot.Open(Modals.Settings);
        Assert.Equal(0, AudioManager.Instance.sfxVolume);
    }

    [Theory]
    [InlineData(true, "POWER-UPS")]
    [InlineData(false, "KICKING")]
    public void HowToPlayPagesByArrowAndSwipeAsFarAsItIsAllowed(bool hasPowerups, string lastLesson)
    {
        _pilot.Open(Modals.Tutorial).View<TutorialModalView>()!.SetShowPowerup(hasPowerups);
        _pilot.Tap("Slides/Next");
        // Next leads to the second lesson, RUNNING. A drag of 45 pixels is too short to turn the
        // page, while 60 pixels the other way returns to PASSING, the first lesson, which has no
        // Back.
        Swipe(-45);
        Assert.True(_pilot.Sees("RUNNING"));
        Swipe(60);
        Assert.True(_pilot.Sees("PASSING") && !_pilot.Sees("Slides/Back"));

        for (var swipe = 0; swipe < 5; swipe++)
            Swipe(-60);
        Assert.True(_pilot.Sees(lastLesson) && !_pilot.Sees("Slides/Next"));
    }

    /// <summary>
    /// Drags sideways from the centre of the screen, to the left for negative values, and then
    /// gives the page 0.4 seconds to settle.
    /// </summary>
    private void Swipe(float pixels)
    {
        _pilot.DragAt(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0));
        _pilot.Wait(0.4f);
    }

    /// <summary>
    /// The HUD's disappearance marks the end of the match; one further step passes before players,
    /// controls and looping match sounds are checked.
    /// </summary>
    private void AssertMatchIsLeft()
    {
        _pilot.Until(() => Scene.Find<GameHUDView>() is null);
        _pilot.Step();
        Assert.Null(Scene.Find<Player>());
        Assert.False(_pilot.Sees("Snap") || _pilot.Sees("Joystick"));
        Assert.DoesNotContain(Loops, name => name.Contains("GamePlay"));
    }
}
