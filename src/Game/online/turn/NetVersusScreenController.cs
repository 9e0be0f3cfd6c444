/*
 * Fills the versus card from the session's teams and the two players' names, then waits for the
 * view's continue callback. That callback starts the match timer, clears the views and hands the
 * session's challenge to NetGame, which opens the turn.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Online;

public sealed class NetVersusScreenModel : Model;

/// <summary>Introduces an online turn, and then starts it.</summary>
public sealed class NetVersusScreenController : Controller<NetVersusScreenModel, NetVersusScreenView>
{
    private static GameSessionModel Session => DataManager.Instance.GameSession;

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnContinueCallback += ContinueToMatch;
        PregameAd.CheckForAdView(PregameAd.OnlineTurn);
        View.SetHomeTeam(Session.homeTeam?.teamID ?? Team.Kingsbridge, ChallengeManager.Instance.Username ?? "");
        View.SetAwayTeam(Session.awayTeam?.teamID ?? Team.Lakeshore, Session.challenge?.OpponentName ?? "");
        Field.PrepareStadium(isFinal: false);
    }

    private static void ContinueToMatch()
    {
        Session.StartMatchTimer();
        ViewManager.PopViews();
        if (Session.challenge is { } challenge)
            NetGame.LaunchGameplay(challenge);
    }
}
