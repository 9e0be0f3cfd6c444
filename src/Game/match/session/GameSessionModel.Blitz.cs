using IronCup.Enums;

namespace IronCup.Match;

// The more a side runs, the more often the defence blitzes. Chances are in percent.
public sealed partial class GameSessionModel
{
    public const int BASE_BLITZ_CHANCE = 20;
    public const int CONVERSION_BLITZ_CHANCE = 50;
    private const int MaxBlitzChance = 90;

    private const float BlitzChancePerRun = 20;

    /// <summary>The defence blitzes on the current play.</summary>
    public bool isBlitz;

    /// <summary>The chance that <see cref="isBlitz"/> was drawn with.</summary>
    public int chachedBlitzChance;

    // The plays of the current possession, counted by the scenarios.
    public int numberOfRunningPlays;
    public int numberOfPassingPlays;
    public int numberOfQBScrambles;

    public int blitzChance => Math.Min(
        (int)((CurrentRound.IsAttemptingConvert ? CONVERSION_BLITZ_CHANCE : BASE_BLITZ_CHANCE) + playTypeBlitzMofifier),
        MaxBlitzChance);

    public float playTypeBlitzMofifier =>
        (numberOfRunningPlays + 2f * numberOfQBScrambles) / (numberOfPassingPlays + 1) * BlitzChancePerRun;

    /// <summary>Opens a play, once both formations stand.</summary>
    public void PlayStart()
    {
        chachedBlitzChance = blitzChance;
        isBlitz = Rng.Range(0, 100) < chachedBlitzChance;

        // A touchdown stays the turn's result through the attempt to convert it.
        if (OnlineContext != OnlineGameContext.Touchdown)
            OnlineContext = OnlineGameContext.Turnover;
        _playComplete = false;
    }

    private void ResetPlayCounters() => numberOfRunningPlays = numberOfPassingPlays = numberOfQBScrambles = 0;
}
