using IronCup.Data;

namespace IronCup.Frontend;

/// <summary>Pays a match's reward as a shower, and returns to where the match was started.</summary>
public sealed class GameResultsScreenController : ResultsController<GameResultsScreenView>
{
    // Seconds.
    private const float ShowerDelay = 0.5f;
    private const float ShowerLength = 2;

    /// <summary>What the match was worth, as its end has settled it.</summary>
    public int CalculateReward() => Session.gemsForMatch;

    protected override void RewardPlayer()
    {
        var gems = CalculateReward();
        CallAfter(ShowerDelay, () => View.MakeItRain(gems));
        CallAfter(ShowerDelay + ShowerLength, () => DataManager.Instance.Save());
    }

    protected override void OnContinue()
    {
        DataManager.Instance.Save();
        LeaveFor(AfterMatch.NextScreen(Session.gameType));
    }
}
