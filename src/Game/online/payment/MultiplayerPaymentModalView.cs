using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>The price of a game against a known opponent.</summary>
public sealed class MultiplayerPaymentModalView : PaymentModalView
{
    /// <summary>For a challenge that does not exist yet: runs once, in place of the payment.</summary>
    public Action? OverrideButtonAction { get; set; }

    public ChallengeInfo? CurrentChallenge { get; private set; }

    public void SetCurrentChallenge(ChallengeInfo challenge)
    {
        CurrentChallenge = challenge;
        SetCurrentChallengeWithTeamData(DataManager.Instance.GetTeamData(challenge.OpponentTeam), challenge.OpponentName);
    }

    public void SetCurrentChallengeWithTeamData(TeamData? opponentTeam, string opponentName)
    {
        if (opponentTeam is null)
            OpponentPlate.ShowLeague(opponentName);
        else
            OpponentPlate.ShowContender(opponentTeam, opponentName);
    }

    [Template(Constants.Modals.PayForMatch)]
    private static Node Build() => Mvc.Template<MultiplayerPaymentModalView, MultiplayerPaymentModalController>(view =>
        view.Layout("HEAD TO HEAD", "PAY AND PLAY", hasOpponent: true));
}
