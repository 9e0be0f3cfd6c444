/*
 * Sets up a field and one camera on a cleared stage, then lets callers place players and props and
 * frame them. The constructor goes through the main menu first, which resets the saved game, and
 * only then puts in its own nodes. Scrimmage and Add both place things under one cast node, and
 * the next Scrimmage destroys all of it. Watch aims the follow camera and waits for it to settle.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Piloting;

/// <summary>
/// The stadium with a camera and posed players, but no match: for pictures and for timing the renderer.
/// </summary>
internal sealed class Showground
{
    /// <summary>The animator is told the square of a player's speed.</summary>
    private const float RunningSpeed = 21;

    private const float SettlingSeconds = 3;

    /// <summary>Across, along from the line of scrimmage, and heading; the passer is the first.</summary>
    private static readonly Vector3[] Attackers =
    [
        new(0.5f, -5, 5), new(-2.4f, -1, -20), new(0, -0.6f, 0), new(2.4f, -1.2f, 25), new(-6, -3, -60),
        new(-9, 9, 20), new(4, 13, -30), new(11, 7, 10),
    ];

    /// <summary>
    /// Laid out like Attackers: the first stands 0.3 beyond the line and is turned 160 degrees,
    /// roughly back towards the attack.
    /// </summary>
    private static readonly Vector3[] Defenders =
    [
        new(-2.9f, 0.3f, 160), new(0, 0.8f, 180), new(3, 0, 205), new(5.5f, -4, 260), new(-3, 9, 170),
        new(-12, 12, 120), new(7, 16, 250), new(13, 11, 200),
    ];

    private readonly Pilot _pilot;
    private readonly Team _home;
    private readonly Team _away;
    private readonly Node _cast = new("Cast");

    public Showground(Pilot pilot, Team home, Team away, bool isFinal = false)
    {
        (_pilot, _home, _away) = (pilot, home, away);
        pilot.StartAtMainMenu(home);
        DataManager.Instance.GameSession.PopulateTeams(home, away, GameType.Season);
        pilot.ClearStage();
        Field = (isFinal ? Field.BuildIronCup() : Field.Build()).Require<Field>();
        Eye = new Node("Camera").With(new Camera()).With(Follow).With(Orbit);
        Scene.Root.Holding(Field.Node, Eye, _cast);
        pilot.Step();
    }

    public Field Field { get; }

    public Node Eye { get; }

    public CameraFollow Follow { get; } = new();

    /// <summary>
    /// Off at first, because it shares the camera node with Follow and only one should steer it.
    /// </summary>
    public CameraRotation Orbit { get; } = new() { Enabled = false };

    /// <summary>Sixteen players in the middle of a pass play, the attack first.</summary>
    public Player[] Scrimmage(int yard)
    {
        _cast.DestroyChildrenNow();
        Field.SetMarkers(yard, yard + 10);
        // The spreads build the players at once, so indexes 0 to 7 are the home attack and 8 to 15
        // the away defence.
        return [.. Attackers.Select(spot => Runner(_home, spot)), .. Defenders.Select(spot => Runner(_away, spot))];

        Player Runner(Team team, Vector3 spot)
        {
            // The spot's Y runs along the field and its Z is a heading: at yard 42 the passer
            // stands 5 units short of that line.
            var player = Add(Player.TemplatePath, new(spot.X, 0, Field.YardToZ(yard) + spot.Y)).Require<Player>();
            (player.Enabled, player.Node.EulerAngles) = (false, new(0, spot.Z, 0));
            player.Avatar.Init(team, Gender.Male);
            player.Avatar.SetJerseyNumber(Rng.Range(1, 100));
            player.Avatar.Refresh();
            player.Avatar.AnimatorSetFloat("Speed", RunningSpeed);
            // Time runs on between players, so their strides differ; sixteen of them take about
            // 1.12 seconds.
            _pilot.Wait(0.07f);
            return player;
        }
    }

    public Node Add(string template, Vector3 place) =>
        Assets.Require<Template>(template).Build().Do(node => node.LocalPosition = place)
            .Do(node => node.SetParent(_cast));

    public void Watch(Node target, float fieldOfView, Vector3 offset, Vector3 angles)
    {
        Follow.SetVisibleTargets(target);
        Follow.SetFOV(fieldOfView);
        Follow.SetOffset(offset);
        Follow.SetTargetRotation(angles);
        Settle();
    }

    public void Settle() => _pilot.Wait(SettlingSeconds);
}
