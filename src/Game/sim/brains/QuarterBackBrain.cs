/*
 * Runs the computer's quarterback as a small state machine. Init wraps receivers, backs and
 * defenders in candidates, and being given the ball starts a delayed first look. From then on each
 * Think moves one step while he holds the ball untackled: PollReceivers scores the passes,
 * PollDefense scores the rushers, and MakePlayChoice throws, scrambles or goes back to the
 * receivers. The scores stay on the candidates between thinks, so a choice rests on the two polls
 * before it. Scramble and Assist end the cycle.
 */
using IronCup.Data;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>
/// The computer's quarterback. Over three thinks he looks at his receivers, then at the rush, and then throws,
/// scrambles or looks again, tiring all the while.
/// </summary>
public sealed class QuarterBackBrain : BaseBrain
{
    private const float FirstLookDelay = 0.75f;

    /// <summary>A receiver this far up the field from him is taken to be past the line.</summary>
    private const float PastLineDepth = 4;

    /// <summary>
    /// Compared with a fresh roll only when the rush is too close and there is somebody to throw
    /// to; a roll above it means a scramble.
    /// </summary>
    private const float ThrowUnderPressureChance = 0.8f;
    /// <summary>
    /// Above 1, so a scramble starts with a burst. The modifier reaches its floor once 0.6 of
    /// Time.Delta has been taken off.
    /// </summary>
    private const float ScrambleFatigue = 1.1f;
    private const float SlowestModifier = 0.5f;

    private List<PassCandidate> _passCandidates = [];
    private List<SackCandidate> _sackCandidates = [];
    private QuarterBackState _state;

    /// <summary>His speed modifier, which falls as he tires.</summary>
    private float _fatigue = 1;

    private enum QuarterBackState
    {
        /// <summary>
        /// The zero value, so he starts here; Think leaves it alone until DelayedStart moves him
        /// on.
        /// </summary>
        Setup,
        WatchDefense,
        ConsiderPass,
        MakeACall,
        Scramble,
        Assist,
    }

    public override void Init(BasePlayView view)
    {
        base.Init(view);
        _passCandidates = view.OffensePlayers
            .FindAll(each => each.formationPosition
                is Enums.FormationPosition.WideReceiver or Enums.FormationPosition.RunningBack)
            .ConvertAll(receiver => new PassCandidate(receiver));
        _sackCandidates = view.DefensePlayers.ConvertAll(defender => new SackCandidate(defender));
    }

    /// <summary>Adds a target who has only now come open.</summary>
    public void HandleReceiverReady(Player pReceiver)
    {
        // Too late for a pass, so the target is neither added nor unsubscribed.
        if (_state is QuarterBackState.Scramble or QuarterBackState.Assist)
            return;
        pReceiver.OnReadyForPass -= HandleReceiverReady;
        _passCandidates.Add(new PassCandidate(pReceiver));
    }

    protected override void HandleBallAssigned()
    {
        // Only the away side's quarterback decides for himself. With no away team the comparison
        // is also unequal, so he assists.
        if (DataManager.Instance.GameSession.awayTeam?.teamID != Owner.teamData.teamID)
            _state = QuarterBackState.Assist;
        else if (_state != QuarterBackState.Scramble)
            StartRoutine(DelayedStart());
    }

    protected override void Think()
    {
        base.Think();
        if (Owner is { IsBallCarrier: true, IsTackled: false })
        {
            _state = _state switch
            {
                QuarterBackState.ConsiderPass => PollReceivers(),
                QuarterBackState.WatchDefense => PollDefense(),
                QuarterBackState.MakeACall => MakePlayChoice(),
                _ => _state,
            };
        }

        // Tiring goes on in every state, with or without the ball. Only the modifier is floored;
        // _fatigue itself keeps falling.
        _fatigue -= Time.Delta;
        Owner.Stats.SetSpeedModifier(MathF.Max(_fatigue, SlowestModifier));
    }

    /// <summary>The first of the highest scorers; null if there is nobody.</summary>
    private static T? Highest<T>(List<T> candidates, Func<T, float> score) where T : class
    {
        T? highest = null;
        foreach (var candidate in candidates)
        {
            if (highest is null || score(candidate) > score(highest))
                highest = candidate;
        }

        return highest;
    }

    private IEnumerable<Wait> DelayedStart()
    {
        yield return Wait.Seconds(FirstLookDelay);
        _state = QuarterBackState.ConsiderPass;
    }

    private QuarterBackState PollReceivers()
    {
        foreach (var candidate in _passCandidates)
        {
            var receiver = candidate.player;
            foreach (var defender in _sackCandidates)
            {
                var gap = defender.player.DistanceSquaredTo(receiver);
                if (gap >= candidate.coverPlayerDistance)
                    continue;
                // The speed flag changes only together with a smaller gap, so it always speaks of
                // the defender who set that gap.
                candidate.coverPlayerDistance = gap;
                candidate.hasSpeedAdvantage =
                    receiver.GetVelocity().LengthSquared() > defender.player.GetVelocity().LengthSquared();
            }

            candidate.playerDistance = Owner.DistanceSquaredTo(receiver);
            // Plain yards along z, unlike the squared distances around it: from z -5 a receiver at
            // 0 is 5 ahead and counts, one at -1 does not.
            candidate.isPastLOS = receiver.GetPosition().Z - Owner.GetPosition().Z > PastLineDepth;
            candidate.UpdatePotential(Owner.Stats.PassSKL);
        }

        return QuarterBackState.WatchDefense;
    }

    private QuarterBackState PollDefense()
    {
        foreach (var candidate in _sackCandidates)
        {
            // Both inputs must be fresh before UpdateThreat divides them: squared speed 36 at
            // squared distance 9 gives a threat of 4.
            candidate.playerDistance = Owner.DistanceSquaredTo(candidate.player);
            candidate.playerSpeed = candidate.player.GetVelocity().LengthSquared();
            candidate.UpdateThreat();
        }

        return QuarterBackState.MakeACall;
    }

    private QuarterBackState MakePlayChoice()
    {
        var best = DetermineBestPassCandidate();
        // With no defenders the threat is null, the comparison is false, and the choice falls to
        // the ideal-pass test below.
        if (DetermineGreatestSackThreat()?.ThreatLevel > Balancing.statControls.AI_qbTackleThreshold)
            return best is null || Rng.Value > ThrowUnderPressureChance ? Scramble() : PassTo(best);
        return best?.PassPotential > Balancing.statControls.AI_qbIdealPassThreshold
            ? PassTo(best)
            : QuarterBackState.ConsiderPass;
    }

    private PassCandidate? DetermineBestPassCandidate() => Highest(_passCandidates, static each => each.PassPotential);

    private SackCandidate? DetermineGreatestSackThreat() => Highest(_sackCandidates, static each => each.ThreatLevel);

    private QuarterBackState PassTo(PassCandidate candidate)
    {
        // The ball leaves only after his turn, so he is still the carrier for a moment. Returning
        // Assist at once keeps the next think from choosing again.
        Owner.ThrowBallToPlayer(candidate.player);
        _passCandidates.Clear();
        return QuarterBackState.Assist;
    }

    private QuarterBackState Scramble()
    {
        RunForEndzone();
        _fatigue = ScrambleFatigue;
        return QuarterBackState.Scramble;
    }
}
