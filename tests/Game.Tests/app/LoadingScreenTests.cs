/*
 * Plays the intro that a returning player gets. StartAtMainMenu has to come before Restart, since
 * the second start works from what the first one saved, and a setting changed between the two is
 * saved before the restart. The tests then look at the film, the prompt, the scale and the menu
 * that follows.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Frame.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void AReturningPlayerSitsThroughTheIntroAndReachesTheMenuOverOneCrowd()
    {
        using var pilot = new Pilot();
        pilot.StartAtMainMenu(Team.Steelport, gems: 400);
        pilot.Restart();

        pilot.Wait(2);
        pilot.TapAt(Screen.Size / 2);
        Assert.False(Transition.Instance.IsTransitioning || pilot.Sees("TapPrompt"));

        pilot.Find("TapPrompt");
        pilot.TapAt(Screen.Size / 2);
        pilot.Until<MainMenuScreenView>(seconds: 1.6f);
        pilot.Find("400");

        Assert.Single(ViewManager.Stack);
        Assert.Contains(pilot.Texts, text => text.Contains("SMELTERS"));
        // Intro and menu share one crowd, so a second looping source playing here would mean that
        // the menu had started its own on top.
        Assert.Single(
            AudioManager.Instance.Node.GetAllInChildren<AudioSource>(),
            source => source is { Loop: true, IsPlaying: true });
    }

    [Theory]
    [InlineData("fr", null, "IntroFrench")]
    [InlineData("de", null, "IntroEnglish")]
    [InlineData("en", Localiser.French, "IntroFrench")]
    [InlineData("fr", Localiser.English, "IntroEnglish")]
    public void TheIntroSpeaksTheChosenLanguageOrElseTheSystems(string system, string? chosen, string film)
    {
        using var pilot = new Pilot(new PilotOptions { Language = system });
        pilot.StartAtMainMenu();
        // With no choice made, the saved language is deliberately the opposite of the system's.
        // For "fr" English is saved with the override flag off, and IntroFrench is still expected,
        // which fails if the saved value is used without its flag.
        Localiser.Language = chosen ?? (system == "fr" ? Localiser.English : Localiser.French);
        DataManager.Instance.SettingsData.languageOverriden = chosen is not null;
        DataManager.Instance.Save();
        pilot.Restart();

        Assert.Equal(film, Scene.Find<VideoPlayer>()!.Node.Name);
        Assert.Equal(film == "IntroFrench", Localiser.IsFrench);
        Assert.Equal(Localiser.Get("ROOKIE"), CardManager.Instance.Rookie.lastName);
        Assert.Equal(Localiser.Get("TAP TO CONTINUE"), pilot.Find("TapPrompt").GetInChildren<Text>()!.Value);
    }

    /// <summary>
    /// The second case is the plain ratio to 16:9, (2048 / 1536) / (1920 / 1080) = 0.75. The first
    /// is not: 2436 / 1125 would give about 1.22, yet 1.25 is expected.
    /// </summary>
    [Theory]
    [InlineData(2436, 1125, 1.25f)]
    [InlineData(2048, 1536, 0.75f)]
    [InlineData(1920, 1080, 1)]
    public void TheIntroIsScaledToTheScreensShape(int width, int height, float scale)
    {
        using var pilot = new Pilot(new PilotOptions { Size = new(width, height) });
        pilot.StartAtMainMenu();
        pilot.Restart();

        Assert.Equal(new Vector3(scale), Scene.Find<VideoPlayer>()!.Node.LocalScale);
    }
}
