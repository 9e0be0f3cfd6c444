using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Piloting;

// The way through the menus to a match, and back.
public sealed partial class Pilot
{
    /// <summary>Records 14-8 wins for the season's first games.</summary>
    public void WinSeasonGames(int count)
    {
        foreach (var game in SeasonData.OfFavouriteTeam().seasonGames.Take(count))
            DataManager.Instance.PlayerData.scoreData.AddEntry(game.date, 14, 8);
    }

    /// <summary>Taps a week's tile, which must be on the screen.</summary>
    public void TapWeek(int week) => Tap($"Week{week}/Tile");

    /// <summary>Sits through the versus card and any advert, and closes how-to-play if it opens.</summary>
    public void AwaitKickOff()
    {
        Until<GameplayView>();
        if (Scene.Find<TutorialModalView>() is null)
            return;
        Tap(Localiser.Get("CONTINUE"));
        Until(() => Scene.Find<TutorialModalView>() is null);
    }

    /// <summary>Ends the coming match at a score, and waits until the post-match screen takes input.</summary>
    public GameStatsScreenView SkipMatch(int homeScore, int awayScore)
    {
        AwaitKickOff();
        FinishMatch(homeScore, awayScore);
        return AwaitPostMatch();
    }

    public GameStatsScreenView AwaitPostMatch()
    {
        const float Entrance = 2.1f;
        var screen = Until<GameStatsScreenView>();
        Wait(Entrance);
        return screen;
    }

    /// <summary>Collects the reward and leaves the post-match screen, turning the welcome bundle down.</summary>
    /// <returns>Whether the bundle was offered.</returns>
    public bool CollectReward()
    {
        var screen = Until<GameStatsScreenView>();
        Tap("Continue");
        Until(() => screen.IsDestroyed || Sees("BuyBundle"));
        var wasOffered = !screen.IsDestroyed;
        if (wasOffered)
            Tap("Close");
        Until(() => screen.IsDestroyed && !Transition.Instance.IsTransitioning);
        return wasOffered;
    }

    /// <summary>
    /// Plays a first run through real input, from the title to the coach's send-off on the play menu. A run that was
    /// closed on the way is taken up where the game resumes it.
    /// </summary>
    /// <param name="onText">As for <see cref="PlayCardTutorial"/>.</param>
    public void Onboard(Team team = Team.Kingsbridge, Action<string, int>? onText = null)
    {
        PassTitle();
        var progress = DataManager.Instance.FTUXData;
        if (!progress.TeamSelected)
        {
            CentreTeam(team);
            Tap("Continue");
        }

        if (!progress.AvatarCreated)
            CreateAvatar();
        if (!progress.Holiday2018Seen && TryUntil(() => progress.Holiday2018Seen, seconds: 5))
            Tap("OK");
        Tap("MyTeam");
        PlayCardTutorial(onText);
        PlayMenuTutorial(onText);
    }

    /// <inheritdoc cref="PlayCardTutorial" path="/param"/>
    public void PlayMenuTutorial(Action<string, int>? onText = null)
    {
        const int Texts = 5;
        Until<PlayMenuView>();
        for (var text = 1; text <= Texts; text++)
        {
            onText?.Invoke(TutorialSteps.PlayMenu, text);
            Tap(TutorialContinue);
        }

        Until(() => DataManager.Instance.FTUXData.MyTeamFTUXCompleted);
    }

    /// <summary><c>onboard [TEAM]</c></summary>
    [Step("onboard")]
    private static void OnboardStep(Pilot pilot, string[] words) =>
        pilot.Onboard(words is [var team] ? Enum.Parse<Team>(team, ignoreCase: true) : Team.Kingsbridge);
}
