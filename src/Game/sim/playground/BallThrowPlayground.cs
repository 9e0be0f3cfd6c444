/*
 * Lets a click on the field launch a ball from the quarterback, as a pass or a kick depending on
 * the mode. OnFieldClicked finds the spot and calls ThrowBallTo or KickBallTo. A kick creates its
 * ball at once, while a pass goes through the quarterback and gets its ball only when his
 * OnBallThrown event reaches HandleBallThrown. OnStart must have prepared both players and made
 * that subscription first.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Sim;

/// <summary>
/// A developers' field for trying out the ball's flight: a click sends a pass or a kick to that spot.
/// </summary>
public sealed partial class BallThrowPlayground : Component
{
    private const float ClickReach = 100;
    private const int Rating = 80;

    private Player _qb = null!;
    private Player _targetPlayer = null!;
    private Text _toggleText = null!;
    /// <summary>
    /// Must agree with the label that Build gives the button, which offers the kick first.
    /// </summary>
    private bool _isThrowMode = true;

    public void ThrowBallTo(Vector3 point)
    {
        // The receiver is moved to the spot first, since the pass is aimed at a player and not at
        // a point.
        _targetPlayer.Node.Position = point;
        _qb.ThrowBallToPlayer(_targetPlayer);
    }

    public void KickBallTo(Vector3 point) => NewBall().Kick(point, kickSuccess: Rng.Value > 0.5f);

    public void ToggleBallMode()
    {
        _isThrowMode = !_isThrowMode;
        // The label names the mode that the next press will bring, the opposite of the current
        // one.
        _toggleText.Value = Localiser.Get(_isThrowMode ? "SWITCH TO KICK" : "SWITCH TO THROW");
    }

    protected override void OnStart()
    {
        var teams = DataManager.Instance.GetAllTeamsData();
        var team = teams.PickRandom();
        Prepare(_qb, "Hollis Renders", FormationPositionNew.QB, team);
        Prepare(_targetPlayer, "Max Mower", FormationPositionNew.WR, team);
        _targetPlayer.teamData = teams.PickRandom();
        _qb.OnBallThrown += HandleBallThrown;
    }

    /// <summary>
    /// Uses Avatar, so the player's OnCreate must have run. At rating 80 a QB gets passing 80 and
    /// speed 40, for a top speed of 3.95 + 0.4 * 0.9 = 4.31.
    /// </summary>
    private static void Prepare(Player player, string name, FormationPositionNew position, TeamData team)
    {
        player.Node.Name = name;
        (player.formationPosition, player.teamData) = (Enums.FormationPosition.Quarterback, team);
        player.Avatar.Init(team.teamID, Gender.Male);
        player.Stats.Assign(position, Rating);
    }

    private void OnFieldClicked()
    {
        // A click whose ray meets nothing within ClickReach is ignored.
        if (Physics.Raycast(Camera.Main!.ScreenToRay(Mouse.Position), ClickReach) is not { } hit)
            return;
        if (_isThrowMode)
            ThrowBallTo(hit.Point);
        else
            KickBallTo(hit.Point);
    }

    private void HandleBallThrown(Player player, Vector3 destination)
    {
        var ball = NewBall();
        // Measured from the new ball, which is why it is created first. At 50 yards or more it is
        // not thrown and stays where it was placed.
        if (Vector3.Distance(ball.Node.Position, destination) < Balancing.statControls.maxThrowDistance)
            ball.ThrowPass(destination);
    }

    private Football NewBall()
    {
        var ball = Assets.Require<Template>(Football.TemplatePath).Instantiate(Node);
        ball.Position = _qb.GetPosition();
        return ball.Require<Football>();
    }
}
