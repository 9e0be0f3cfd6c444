/*
 * Writes the names and scores of one challenge into four texts that it is given; it follows no
 * events, so UpdateVisuals must be called again when a score changes.
 */
namespace IronCup.Online;

/// <summary>The names and scores of a challenge, and nothing more.</summary>
public sealed class PlayerInformationTab(Text leftPlayerName, Text leftScore, Text rightPlayerName, Text rightScore)
    : Component
{
    private ChallengeInfo? _challengeInfo;

    public void Initialize(ChallengeInfo pInfo) => SetCurrentChallenge(pInfo);

    public void SetCurrentChallenge(ChallengeInfo pCurrentChallenge)
    {
        _challengeInfo = pCurrentChallenge;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        // Until a challenge is set, the texts stay as they are.
        if (_challengeInfo is not { } challenge)
            return;
        // Players' names are shown as typed, without markup or forced capitals.
        foreach (var name in (ReadOnlySpan<Text>)[leftPlayerName, rightPlayerName])
            (name.HasMarkup, name.Style) = (false, name.Style with { Uppercase = false });
        (leftPlayerName.Value, leftScore.Value) = (ChallengeManager.Instance.Username ?? "", $"{challenge.GetMyScore()}");
        (rightPlayerName.Value, rightScore.Value) = (challenge.OpponentName, $"{challenge.GetOppScore()}");
    }
}
