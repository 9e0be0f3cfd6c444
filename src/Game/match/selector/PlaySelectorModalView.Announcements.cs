/*
 * Announces the turn, the first down, the conversion attempt or the final result, and then moves
 * the selector on. ShowTurnInterstitial picks the announcement, which returns how long it stays,
 * and HideTurnInterstitial runs after that time. It either refreshes the selector, which now goes
 * past the announcement, or ends the match and closes the view.
 */
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

public sealed partial class PlaySelectorModalView
{
    // Seconds.
    private const float TURN_INTERSTITIAL_DURATION = 3;
    /// <summary>
    /// This comes to 6 seconds, and a defeat stays for 4.5.
    /// </summary>
    private const float VictoryDuration = TURN_INTERSTITIAL_DURATION + 3;
    private const float DefeatDuration = TURN_INTERSTITIAL_DURATION + 1.5f;

    /// <summary>
    /// The tens digit is checked first because the teens are irregular: 1 and 21 take ST, while 11
    /// and 111 have a 1 in the tens and take TH.
    /// </summary>
    private static string Ordinal(int number) => number + Localiser.Get((number / 10 % 10, number % 10) switch
    {
        (not 1, 1) => "SUFFIX ST",
        (not 1, 2) => "SUFFIX ND",
        (not 1, 3) => "SUFFIX RD",
        _ => "SUFFIX_TH",
    });

    private static void Cheer() => AudioManager.Instance.PlaySound("38_New_Touchdown_01");

    private void ShowTurnInterstitial(bool pIsHomeTeam)
    {
        AudioManager.Instance.PlaySound("15_Play_Transition_Turn");
        var round = Session.CurrentRound;
        var duration = round.triggerGameCompleteRibbon ? AnnounceResult(round) : AnnounceTurn(round, pIsHomeTeam);
        CallAfter(duration, HideTurnInterstitial);
    }

    /// <returns>How long the announcement stays.</returns>
    private float AnnounceTurn(GameRoundData round, bool isHomeTeam)
    {
        // Set before the banner goes up, because the refresh that follows it reads this flag and
        // would otherwise announce the same turn again.
        round.ShowedTurnInterstitial = true;
        var text = $"{Ordinal(round.roundNumber)} {Localiser.Get("TURN")}";
        // The flag is used up only on the user's first down. In other cases it stays set, and the
        // text names the turn.
        if (round.triggerFirstDownRibbon && round.isCurrentPossessionHomeTeam && Session.down == 1)
        {
            round.triggerFirstDownRibbon = false;
            text = $"{Ordinal(1)} {Localiser.Get("DOWN")}";
        }

        Announce(isHomeTeam ? Session.homeTeam : Session.awayTeam,
            _isAttemptingConvert ? Localiser.Get("GOING FOR 2") : text);
        return TURN_INTERSTITIAL_DURATION;
    }

    /// <inheritdoc cref="AnnounceTurn"/>
    private float AnnounceResult(GameRoundData round)
    {
        round.triggerGameCompleteRibbon = false;
        // Any result other than a win is announced as a loss.
        if (Session.Result != GameResult.Win)
        {
            AudioManager.Instance.PlaySound("25_AMB_Crowd_FAIL");
            Announce(Session.homeTeam, Localiser.Get("YOU LOST"));
            return DefeatDuration;
        }

        Cheer();
        // With the cheer just before, the crowd is heard at 0, 2.4 and 4.8 seconds of the 6.
        CallAfter(0.4f * VictoryDuration, Cheer);
        CallAfter(0.8f * VictoryDuration, Cheer);
        if (Session.IsIronCup)
        {
            AnnounceChampions();
        }
        else
        {
            Announce(Session.homeTeam, Localiser.Get("YOU WON"));
            _confetti.SetActive(true);
        }

        return VictoryDuration;
    }

    private void AnnounceChampions()
    {
        if (Session.homeTeam?.LogoInGame is not { } logo)
        {
            Log.Error("Missing Iron Cup Winner Logo!");
            // No page is shown in this case, but the time still runs out and the match still ends.
            return;
        }

        _ironCupWinnerLogo.Sprite = logo;
        ShowOnly(_ironCupWinnerInterstitial);
    }

    private void Announce(TeamData? team, string text)
    {
        _turnInterstitial.Dress(team, text);
        ShowOnly(_turnInterstitial.Node);
    }

    private void HideTurnInterstitial()
    {
        if (!Session.IsGameComplete)
        {
            RefreshPlaySelectorView();
            return;
        }

        Session.GameEnd();
        ViewManager.PopView(ViewManager.FindView(this));
    }
}
