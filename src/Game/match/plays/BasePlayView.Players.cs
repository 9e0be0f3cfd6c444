/*
 * Spawns both teams for a down and keeps two references that the rest of the play reads: the
 * steered player and the ball carrier. SetupPlay calls SetupPlayers first, which builds the
 * formations, gives the ball to the centre and initialises the brains, and then
 * SetPlayerReferences, which passes the lists on and picks the user's man. SetControlledPlayer and
 * AssignBallCarrier move the two references, releasing the old player before they take on the new
 * one. The lookups and toggles read the formations, so they need SetupPlayers to have run.
 */
using IronCup.Enums;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

// The sixteen players: where they stand, whom the user steers and who has the ball.
public abstract partial class BasePlayView
{
    protected Formation _offense = null!;
    protected Formation _defense = null!;
    protected Player? _ballCarrier;

    private readonly List<Player> _wagglePlayers = [];
    private Player? _controlledPlayer;

    public List<Player> OffensePlayers => _offense.Players;

    public List<Player> DefensePlayers => _defense.Players;

    /// <summary>Those who set off before the snap.</summary>
    public List<Player> WagglePlayers => _wagglePlayers;

    public Player? ControlledPlayer => _controlledPlayer;

    /// <summary>There is none while a pass is in the air.</summary>
    public Player? BallCarrier => _ballCarrier;

    public Football Ball => _football;

    /// <summary>
    /// Null leaves the user with nobody. The man he already steers is released and taken on again,
    /// so his input ends up as andEnableMovement says.
    /// </summary>
    public void SetControlledPlayer(Player? player, bool andEnableMovement)
    {
        if (ControlledPlayer is { } previous)
        {
            previous.SetInputEnabled(false);
            previous.Badges.Hide();
            previous.SetPlayerControlled(false, BallSnapped);
        }

        _controlledPlayer = player;
        if (player is null)
            return;

        // Before the snap this badge is held back; OnBallSnapped shows it for whoever is steered
        // then.
        if (BallSnapped)
            player.Badges.ShowPrimary();
        player.SetPlayerControlled(true, BallSnapped);
        player.SetEnableCapsuleCollider(true);
        player.SetInputEnabled(andEnableMovement);
    }

    public void SetControlledMovements(bool enabled) => ControlledPlayer?.SetInputEnabled(enabled);

    public void AssignBallCarrier(Player? newPlayer, bool toRightHand = false)
    {
        // Hike gives the ball to a centre who may already hold it: the same man is not stripped,
        // but the ball is still fastened to his hand again below.
        if (BallCarrier is { } previous && previous != newPlayer)
        {
            previous.RemoveBall();
            previous.HighlightPlayer = false;
        }

        _ballCarrier = newPlayer;
        if (newPlayer is null)
        {
            _football.MatchTrans.SetMatchTransform(null);
            return;
        }

        _football.BallCaught(toRightHand ? newPlayer.RightHandSnapPoint : newPlayer.LeftHandSnapPoint);
        newPlayer.ReceiveBall(_football);
        newPlayer.Avatar.HighlightColor = Color.White;
        // The centre is left unlit, so giving him the ball at set-up highlights nobody.
        newPlayer.HighlightPlayer = newPlayer.formationPosition != Position.Center;
    }

    public void ToggleOffencePlayerNames(bool show) => ToggleNames(OffensePlayers, show);

    public void ToggleDefencePlayerNames(bool show) => ToggleNames(DefensePlayers, show);

    public void HidePresnapBadges()
    {
        foreach (var player in OffensePlayers.Concat(DefensePlayers))
            player.Badges.Hide();
    }

    public void DisableSelectionTriggers()
    {
        foreach (var player in OffensePlayers.Concat(DefensePlayers))
            player.Node.GetInChildren<BoxCollider>()?.Node.SetActive(false);
    }

    /// <summary>
    /// Matches come in the order of the formation, not of the arguments, and the list is empty if
    /// there are none.
    /// </summary>
    protected List<Player> Attackers(params Position[] positions) =>
        OffensePlayers.FindAll(player => positions.Contains(player.formationPosition));

    /// <summary>The first attacker at a position that the play cannot do without.</summary>
    protected Player Attacker(Position position) => Attackers(position).FirstOrDefault()
        ?? throw new InvalidDataException($"The play {_offensivePlay.LocalizationKey} has no {position}.");

    protected Player? AttackerIn(Players slot) => OffensePlayers.Find(player => player.playerIndex == slot);

    protected Player? Defender(Position position) =>
        DefensePlayers.Find(player => player.formationPosition == position);

    private static void SetLineupFormationAnim(Player player)
    {
        // The defence stands turned by 180 degrees, so left and right swap: at x = -10 a receiver
        // looks right and a cornerback left. At exactly 0 both look left.
        var x = player.GetPosition().X;
        var stance = player.formationPosition switch
        {
            Position.Quarterback => "StanceStates.StanceQuarterBack",
            Position.WideReceiver when x < 0 => "StanceStates.StanceReceiverLookRight",
            Position.Cornerback when x > 0 => "StanceStates.StanceReceiverLookRight",
            Position.WideReceiver or Position.Cornerback => "StanceStates.StanceReceiverLookLeft",
            Position.RunningBack or Position.OffensiveLine or Position.DefensiveEnd or Position.Linebacker
                or Position.Kicker => "StanceStates.StanceRunningBack",
            Position.Guard or Position.DefensiveTackle or Position.KickOffense or Position.KickDefense =>
                "StanceStates.StanceGuards",
            Position.Center => "StanceStates.StanceCenter",
            Position.Holder => "StanceStates.StanceHolder",
            _ => null,
        };
        if (stance is not null)
            player.PlayAnimation(stance);
    }

    private void SetupPlayers(Template playerTemplate)
    {
        // A formation turns its own position with its slots, so the defence ends up just beyond the line.
        _offense = Spawn(PlaySide.Offense, _offensivePlay, z: _startingYardage - 1, yaw: 0);
        CenterFootball();
        // With _startingYardage 10 the offence is placed at 9 and the defence at -11, which the
        // half turn carries to 11: one yard on each side of the line.
        _defense = Spawn(PlaySide.Defense, _defensivePlay, z: -_startingYardage - 1, yaw: 180);

        // These lists are static and outlive the down, so Cleanup empties them if they are still
        // this play's.
        BaseBrain.SetupPlayerLists(OffensePlayers, DefensePlayers);
        foreach (var player in OffensePlayers.Concat(DefensePlayers))
        {
            player.Brain?.Init(this);
            SetLineupFormationAnim(player);
        }

        Formation Spawn(PlaySide side, PlayData play, float z, float yaw)
        {
            new Node(side.ToString()).Placed(0, 0, z).Turned(yaw: yaw).With(new Formation(), out var formation)
                .SetParent(Node);
            // The home team takes the side that CurrentlyPlayingDefense names: if true, home gets
            // the defence and away the offence; if false, the reverse.
            var (team, roster) = _session.CurrentlyPlayingDefense == (side == PlaySide.Defense)
                ? (_session.homeTeam, _session.homeRoster)
                : (_session.awayTeam, _session.awayRoster);
            formation.SetFormationData(play);
            formation.SpawnPlayers(playerTemplate, team!, roster, side);
            return formation;
        }
    }

    private void CenterFootball()
    {
        _football = Assets.Require<Template>(Football.TemplatePath).Instantiate(Node).Require<Football>();
        AssignBallCarrier(Attackers(Position.Center).FirstOrDefault());
    }

    /// <summary>
    /// The model shares the formations' own lists while the session gets copies, which is why
    /// Cleanup recognises the session's by a player in them and not by the list itself.
    /// </summary>
    private void SetPlayerReferences(Position controlledPosition, BasePlayModel model)
    {
        (model.offensivePlayers, model.defensivePlayers) = (OffensePlayers, DefensePlayers);
        (_session.offensePlayers, _session.defensePlayers) = ([.. OffensePlayers], [.. DefensePlayers]);
        SetControlledPlayer(model.FindPlayer(controlledPosition), andEnableMovement: false);
    }

    private void ToggleUsersPlayerNames(bool show) =>
        ToggleNames(_session.CurrentlyPlayingDefense ? DefensePlayers : OffensePlayers, show);

    /// <summary>
    /// The steered man is passed over because OnBallSnapped gives him a label of his own, with a
    /// ring.
    /// </summary>
    private void ToggleNames(List<Player> side, bool show)
    {
        foreach (var player in side.Where(player => player != ControlledPlayer))
            player.Auras.ShowPlayersNameUI(show, player.Card, showRing: false);
    }
}
