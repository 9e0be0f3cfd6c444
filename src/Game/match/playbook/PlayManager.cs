using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

/// <summary>The catalogue of attacking plays, which the user and the computer both draw from.</summary>
public sealed class PlayManager : Manager
{
    private List<PlayData> _plays = [];

    public static PlayManager Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        _plays = Assets.LoadAll<PlayData>("Data/Plays/Offense");
    }

    public List<PlayData> GetPlays(PlayCategory category) => _plays.FindAll(play => play.Category == category);

    /// <summary>A play for the situation; null when the catalogue has none of the kind that it calls for.</summary>
    public PlayData? GetSuggestedPlay(SuggestedPlayData playInfo)
    {
        var category = playInfo.validPlayCategories.PickRandom();
        if (CallsForKick(playInfo))
            category = PlayCategory.Kick;
        if (category is PlayCategory.None or PlayCategory.Defense)
        {
            Log.Warning("PlayManager: Suggested invalid play type, falling back to Kick");
            category = PlayCategory.Kick;
        }

        if (GetPlays(category) is { Count: > 0 } plays)
            return plays[Rng.Range(0, plays.Count)];
        Log.Error("PlayManager: Failed to find suggested play");
        return null;
    }

    private static bool CallsForKick(SuggestedPlayData situation) =>
        situation is { isAttemptingConvert: false, currentDown: Balancing.maxDowns }
        && situation.scoreDifferential switch
        {
            >= 0 => true,
            >= -Constants.Gameplay.POINTS_FOR_FIELDGOAL => situation.roundNumber == 1 || situation.hasOpponentPlayed,
            _ => false,
        };
}
