using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;

namespace IronCup.Piloting;

/// <summary>
/// Plays matches about as well as a practised person. It may look at anything on the field, but it acts only through
/// the pointer and the keys, and it is a little slow and a little off in everything that it does.
/// </summary>
public sealed partial class Bot(Pilot pilot)
{
    /// <summary>A down that is still live this many seconds after its snap has hung.</summary>
    public const float LongestDown = 60;

    /// <summary>Its own, so that the game's chances do not depend on how often it makes up its mind.</summary>
    private readonly Random _random = new(pilot.Options.Seed);

    public List<DownReport> Downs { get; } = [];

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    private static BasePlayView? CurrentDown => DataManager.Instance.CurrentPlayView.OrNull();

    private static VirtualControls Controls => VirtualControls.Instance;

    /// <summary>Plays the match in progress until its screen has gone.</summary>
    public void PlayMatch()
    {
        var match = pilot.Until<GameplayView>();
        while (!Session.IsGameComplete)
            PlayDown();
        pilot.Until(() => !match.IsAlive(), what: "the match to close");
    }

    /// <summary>
    /// Calls a play if the user has the ball and none has been called, and plays the down to its end.
    /// </summary>
    /// <param name="play">The name of the play to call; none leaves the choice to the bot.</param>
    public DownReport PlayDown(string? play = null)
    {
        if (CurrentDown is null && !Session.CurrentlyPlayingDefense)
            CallPlay(play is null ? ChoosePlay() : Playbook().Single(each => each.LocalizationKey == play));
        pilot.Until(() => CurrentDown is not null, what: "the next down");

        var down = CurrentDown!;
        var report = new DownReport(down);
        Downs.Add(report);
        _hasBall = down is PassingPlayView or RunningPlayView;
        using var moves = Play(down).GetEnumerator();
        for (var lineUp = Time.Now; down.IsAlive(); pilot.Step())
        {
            if (report.Outcome != DownOutcome.Live || !moves.MoveNext())
                LetGo();
            MoveFingers();
            report.Watch();
            if (Time.Now - (report.SnappedAt ?? lineUp) > LongestDown)
                throw new HungDownException(pilot.Failure($"{report} never ended.").Message);
        }

        LetGo();
        report.Close();
        return report;
    }

    /// <summary><c>autoplay [POINTS]</c>: with points, it stops as soon as the user has that many.</summary>
    [Step("autoplay")]
    private static void Autoplay(Pilot pilot, string[] words)
    {
        if (words is not [var points])
        {
            new Bot(pilot).PlayMatch();
            return;
        }

        var (bot, wanted) = (new Bot(pilot), int.Parse(points));
        pilot.Until<GameplayView>();
        while (pilot.Match.homeScore < wanted && !Session.IsGameComplete)
            bot.PlayDown();
        if (pilot.Match.homeScore < wanted)
            throw pilot.Failure($"The match ended with {pilot.Match.homeScore}, short of {wanted}.");
    }

    private static IEnumerable<PlayData> Playbook() =>
        new[] { PlayCategory.Pass, PlayCategory.Run, PlayCategory.Kick }.SelectMany(PlayManager.Instance.GetPlays);

    /// <summary>What it does in a down: each element is one frame.</summary>
    private IEnumerable<Wait> Play(BasePlayView down) => down switch
    {
        PassingPlayView => Snap(down).Concat(Pass(down)).Concat(Carry(down)),
        RunningPlayView => Snap(down).Concat(FollowRoute(down)).Concat(Carry(down)),
        FieldGoalPlayView => Kick(),
        { OffensivePlay.Category: PlayCategory.Kick } => MakeNoise(down),
        _ => ChooseDefender(down).Concat(Snap(down)).Concat(Pause(Between(0.3f, 0.9f))).Concat(Defend(down)),
    };

    private IEnumerable<Wait> Snap(BasePlayView down)
    {
        while (Controls.SnapButton.IsRunning && !down.BallSnapped)
        {
            foreach (var frame in Pause(Between(0.6f, 1)).Concat(Click(Controls.SnapButton)))
                yield return frame;
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}

/// <summary>A down went on for longer than any down can.</summary>
public sealed class HungDownException(string message) : PilotException(message);
