using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Piloting;

// Ways into a match or a chosen down, and the gestures that have no named control to tap.
public sealed partial class Pilot
{
    /// <summary>Long enough for the selector to slide away and the camera to arrive.</summary>
    private const float DownSettleSeconds = 1.5f;

    private const float LongestDown = 60;

    public GameSessionModel Match => DataManager.Instance.GameSession;

    /// <summary>The down that is being played.</summary>
    public BasePlayView Down => DataManager.Instance.CurrentPlayView ?? throw Failure("No down is being played.");

    /// <summary>Launches a match as the menus would, choosing a club first if the player has none.</summary>
    public GameplayView StartMatch(Team opponent = Team.Redrock, GameType type = GameType.Quickplay)
    {
        if (DataManager.Instance.CurrentTeamData is null)
            StartAtMainMenu();
        ViewManager.PopViews();
        Match.PopulateTeams(DataManager.Instance.CurrentTeamData!.teamID, opponent, type);
        Match.StartMatchTimer();
        Game.LaunchGameplay();
        return Until<GameplayView>();
    }

    /// <summary>
    /// Puts the ball on a yard line, starting a match if there is none, and opens the selector anew without its banner.
    /// </summary>
    public GameplayView PlaceBall(int yard = 55, bool isDefending = false, int down = 1)
    {
        var screen = Views.OfType<GameplayView>().FirstOrDefault() ?? StartMatch();
        var round = Match.CurrentRound;
        round.isCurrentPossessionHomeTeam = !isDefending;
        round.ShowedTurnInterstitial = true;
        (Match.ballPositionYards, Match.down) = (yard, down);
        Match.ballPositionYardsFirstDown = Match.DetermineFirstDownPosition();

        screen.ShowBetweenDowns();
        MessageBus.Send(MessageNames.ForceModelChanged);
        return screen;
    }

    /// <summary>Lines up a play of the catalogue, by its name, and lets the camera settle.</summary>
    /// <param name="isDefending">The computer runs the play, and the user defends.</param>
    public BasePlayView StartPlay(string name, int yard = 55, bool isDefending = false, Powerup? powerup = null)
    {
        var play = Enum.GetValues<PlayCategory>().SelectMany(PlayManager.Instance.GetPlays)
            .FirstOrDefault(each => each.LocalizationKey.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw Failure($"There is no play called \"{name}\".");
        var screen = PlaceBall(yard, isDefending);
        if (powerup is { } kind)
            Game.Instance.AddPowerup(kind);
        if (isDefending)
        {
            screen.StartDefenseGameplay(play);
        }
        else
        {
            Step();
            screen.OnPlaySelected(play);
        }

        Wait(DownSettleSeconds);
        return Down;
    }

    /// <summary>Blows the final whistle on the running match, so that the selector announces the result.</summary>
    public void FinishMatch(int homeScore, int awayScore)
    {
        (Match.homeScore, Match.awayScore, Match.timeClock) = (homeScore, awayScore, 0);
        Match.CurrentRound.triggerGameCompleteRibbon = true;
        PlaceBall();
    }

    /// <summary>Taps the first defender at a position who is on the screen.</summary>
    public Player TapDefender(Position position = Position.Linebacker)
    {
        foreach (var defender in Down.DefensePlayers.Where(each => each.formationPosition == position))
        {
            var point = Utils.CalculateWorldToScreenPos(defender.Node, Vector3.UnitY).XY();
            if (point != Vector2.Clamp(point, Vector2.Zero, Screen.Size))
                continue;

            TapAt(point);
            return defender;
        }

        throw Failure($"No {position} is on the screen.");
    }

    /// <summary>Plays the kick meter. An inaccurate kick is one whose third tap never comes.</summary>
    /// <param name="strength">The share of the bar at which the needle is stopped.</param>
    public void Kick(float strength, bool isAccurate = true)
    {
        var meter = VirtualControls.Instance.KickingController;
        TapAt(Screen.Size / 2);
        Until(() => meter.NeedleX >= InputControllerKicking.MaxPosition * strength);
        TapAt(Screen.Size / 2);
        if (!isAccurate)
            return;

        Until(() => meter.NeedleX <= InputControllerKicking.StartingPosition + 10);
        TapAt(Screen.Size / 2);
    }

    /// <summary>Holds a key down until something has happened.</summary>
    public void Hold(Key key, Func<bool> until, float seconds = Patience)
    {
        World.Input.ReportKey(key, isDown: true);
        Until(until, seconds);
        World.Input.ReportKey(key, isDown: false);
    }

    /// <summary>Waits until the down has been cleared away, and returns how many seconds that took.</summary>
    public float FinishDown()
    {
        var (down, start) = (Down, Time.Now);
        Until(() => down.IsDestroyed, LongestDown);
        return Time.Now - start;
    }

    /// <summary><c>match [OPPONENT]</c></summary>
    [Step("match")]
    private static void MatchStep(Pilot pilot, string[] words) =>
        pilot.StartMatch(words is [var team] ? Enum.Parse<Team>(team, ignoreCase: true) : Team.Redrock);

    /// <summary><c>play NAME [YARD [POWERUP]]</c></summary>
    [Step("play")]
    private static void PlayStep(Pilot pilot, string[] words) => pilot.StartPlay(
        words[0], YardIn(words),
        powerup: words is [_, _, var kind] ? Enum.Parse<Powerup>(kind, ignoreCase: true) : null);

    /// <summary><c>defend NAME [YARD]</c></summary>
    [Step("defend")]
    private static void DefendStep(Pilot pilot, string[] words) =>
        pilot.StartPlay(words[0], YardIn(words), isDefending: true);

    /// <summary><c>defender POSITION</c></summary>
    [Step("defender")]
    private static void DefenderStep(Pilot pilot, string[] words) =>
        pilot.TapDefender(Enum.Parse<Position>(words[0], ignoreCase: true));

    private static int YardIn(string[] words) =>
        words is [_, var yard, ..] ? int.Parse(yard) : Constants.Gameplay.ROUND_START_YARDAGE;
}
