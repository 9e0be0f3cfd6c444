/*
 * Sends the results of a down to two places: statistics to the session and metrics to the
 * analytics manager. CreditGain, CreditPassBreakups and CreditTouchdown decide who earned what and
 * pass it to Credit, the gate that drops anything once the session counts the play as complete.
 * HandleEndOfPlayAnalytics describes the whole play from the session's down and ball position.
 * Both kinds of record must therefore be made before the session moves on, or credits vanish and
 * the metrics may describe the wrong down.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

// What a down leaves behind: points towards most outstanding player, and analytics.
public abstract partial class BasePlayView
{
    /// <summary>The analytics' name for a blitz chance in percent.</summary>
    internal static string BlitzBucket(int chance) => chance switch
    {
        <= 30 => "25-30",
        <= 35 => "31-35",
        <= 40 => "36-40",
        <= 45 => "41-45",
        <= 50 => "46-50",
        <= 55 => "51-55",
        <= 60 => "56-60",
        <= 65 => "61-65",
        <= 70 => "66-70",
        <= 75 => "71-75",
        <= 80 => "76-80",
        <= 85 => "81-85",
        <= 90 => "86-90",
        _ => "N/A",
    };

    /// <summary>Nothing counts after the whistle, by when the ball may be the other side's.</summary>
    /// <param name="yards">For what is paid by the yard, and the length of a field goal.</param>
    protected void Credit(Player player, MOPStatistics statistic, int yards = 1)
    {
        // A player without a card has no guid to file points under, so he earns none.
        if (_session.IsPlayComplete || player.Card is not { } card)
            return;

        // Field goals are stored by their length alone: 30 yards gives 30. Anything else
        // multiplies the points table's entry, so 12 yards earn it twelve times and the default of
        // 1 earns it once.
        var value = statistic == MOPStatistics.FieldGoal ? yards : yards * Constants.PlayerMOPPoints[statistic];
        _session.AddMOPStat(card.guid, statistic, value, offense: !player.IsDefense);
    }

    /// <summary>A gain is the carrier's, and also the quarterback's if it came from his pass.</summary>
    protected void CreditGain(Player carrier, int yards)
    {
        // A loss is credited to nobody; otherwise it would reach Credit as a negative multiplier.
        if (yards <= 0)
            return;

        if (IsReceiver(carrier))
        {
            Credit(carrier, MOPStatistics.PassingYards, yards);
            Credit(Attacker(Position.Quarterback), MOPStatistics.QBPassingYards, yards);
        }
        else
        {
            Credit(carrier, IsQuarterback(carrier) ? MOPStatistics.QBRushingYards : MOPStatistics.RushingYards, yards);
        }
    }

    /// <summary>Credits an incompletion to every defender who is close to the attacker nearest the ball.</summary>
    protected void CreditPassBreakups()
    {
        var ball = _football.Node.Position;
        // The nearest attacker stands in for the intended receiver, so there must be at least one
        // player on offence.
        var intended = OffensePlayers.MinBy(player => player.DistanceSquaredTo(ball))!.GetPosition();
        foreach (var defender in DefensePlayers)
        {
            if (defender.DistanceSquaredTo(intended) < Balancing.statControls.passInterferenceRadiusSQRD)
                Credit(defender, MOPStatistics.BlockedPass);
        }
    }

    protected static bool IsQuarterback(Player player) => player.formationPosition == Position.Quarterback;

    protected void LogMetric(AnalyticsKeys offline, AnalyticsKeys online, Dictionary<string, string> parameters) =>
        AnalyticsManager.Instance.LogMetric(_session.isNetGame ? online : offline, parameters);

    /// <summary>To be called before the match records the play.</summary>
    protected void HandleEndOfPlayAnalytics(int yardsGained)
    {
        var toGo = _session.ballPositionYardsFirstDown - _session.ballPositionYards;
        // The user's position comes out empty if he steers nobody.
        var (leadingKey, leadingValue) = _session.CurrentlyPlayingDefense
            ? ("user_position", $"{ControlledPlayer?.formationPosition}")
            : ("play", Localiser.Get(_offensivePlay.LocalizationKey));
        Dictionary<string, string> result = new()
        {
            [leadingKey] = leadingValue,
            ["play_type"] = $"{_offensivePlay.Category}",
            ["down"] = $"{_session.down}",
            ["distance"] = $"{toGo}",
            ["1st_down"] = $"{yardsGained > toGo}",
            ["yards_gained"] = $"{yardsGained}",
            ["touchdown"] = $"{_touchdownComplete}",
        };
        // Defence has one key for offline and net games alike, and leaves before the blitz
        // entries.
        if (_session.CurrentlyPlayingDefense)
        {
            AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Gameplay_DefencePlayResult, result);
            return;
        }

        result["blitz"] = $"{_session.isBlitz}";
        LogMetric(AnalyticsKeys.Gameplay_OffencePlayResult, AnalyticsKeys.MP_Gameplay_OffencePlayResult, result);
        if (!_session.isBlitz)
            return;

        // Success is the defence's: 0 or -3 yards count, 1 does not. A chance of 33 is sent as
        // 31-35.
        LogMetric(AnalyticsKeys.Gameplay_Blitz, AnalyticsKeys.MP_Gameplay_Blitz, new()
        {
            ["success"] = $"{yardsGained <= 0}",
            ["chance"] = BlitzBucket(_session.chachedBlitzChance),
            ["yards_gained"] = $"{yardsGained}",
        });
    }

    /// <summary>
    /// Goes by the category of the play, not by a throw: on a pass play anybody but the quarterback
    /// counts as a receiver.
    /// </summary>
    private bool IsReceiver(Player carrier) => _offensivePlay.Category == PlayCategory.Pass && !IsQuarterback(carrier);

    private void CreditTouchdown(Player scorer, int yards)
    {
        // On a convert, Conversion replaces the touchdown statistic for the scorer and the passing
        // quarterback alike; the yards are still credited as usual.
        var isConversion = _session.CurrentRound.IsAttemptingConvert;
        if (IsReceiver(scorer))
        {
            CreditScore(scorer, MOPStatistics.PassingTD);
            CreditScore(Attacker(Position.Quarterback), MOPStatistics.QBPassingTD);
        }
        else
        {
            CreditScore(scorer, IsQuarterback(scorer) ? MOPStatistics.QBRushingTD : MOPStatistics.RushingTD);
        }

        CreditGain(scorer, yards);

        void CreditScore(Player player, MOPStatistics touchdown) =>
            Credit(player, isConversion ? MOPStatistics.Conversion : touchdown);
    }
}
