using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>One game of the season, as its tile shows it.</summary>
public sealed class SeasonGameButtonModel : Model
{
    /// <summary>The tile's label, such as "Week 7".</summary>
    public string date = "";

    /// <summary>The key under which the game's result is saved.</summary>
    public string dateUnformatted = "";

    public DateTime utcDateTime;
    public int week;
    public WeekEnum weekType;
    public Team homeTeam;
    public Team awayTeam;
    public TeamData? opponent;

    /// <summary>Empty for a post-season game, whose opponent is kept a secret.</summary>
    public string teamText = "";

    public Sprite? background;
    public Sprite? logo;
    public int gems;
    public ScoreEntry? score;
    public bool isPlayable;
}
