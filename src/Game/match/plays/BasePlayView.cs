using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

/// <summary>
/// One down being played: the base of the four scenarios. It stands at the origin, unturned, and whichever side has
/// the ball attacks towards +z.
/// </summary>
public abstract partial class BasePlayView : View
{
    /// <summary>The yard line at the field's origin.</summary>
    public const int MIDDLE_YARDAGE_LINE = 55;

    private const float OrbitDistance = 6;

    public GameHUDView? gameHudView;

    protected GameSessionModel _session = null!;
    protected PlayData _offensivePlay = null!;
    protected PlayData _defensivePlay = null!;
    protected Field _field = null!;
    protected Football _football = null!;
    protected CameraFollow? _followCam;

    /// <summary>The z of the line of scrimmage.</summary>
    protected int _startingYardage;

    /// <summary>The next tackle will fail.</summary>
    protected bool _ghostingEnabled;

    protected bool _boomballEnabled;

    private readonly List<LineRenderer> _lineRenderers = [];

    public BasePlayActions actions { get; } = new();

    /// <summary>A screen that a scenario has opened over its down, and that closes with it.</summary>
    public ModelViewController? InterstitialMVC { get; protected set; }

    public PlayData OffensivePlay => _offensivePlay;

    public bool PassPlay => this is PassingPlayView;

    public bool RunPlay => this is RunningPlayView;

    public bool FieldGoalPlay => this is FieldGoalPlayView;

    public bool DefensivePlay => this is DefensivePlayView;

    protected static VirtualControls Controls => VirtualControls.Instance;

    protected static AudioManager Audio => AudioManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        _followCam = Camera.Main?.Node.Get<CameraFollow>();
        _session = DataManager.Instance.GameSession;
        _session.homeTeam ??= DataManager.Instance.GetTeamData(Team.Kingsbridge);
        _session.awayTeam ??= DataManager.Instance.GetTeamData(Team.Lakeshore);
        DataManager.Instance.CurrentPlayView = this;
        EnableRotationCamera(false, Vector3.Zero);

        actions.OnSetupComplete += _ => PlaySetupComplete();
        actions.OnBallSnapped += _ => HandleBallSnapped();
        SetupControls();
    }

    public void SetPlayData(PlayData offense, PlayData defense) =>
        (_offensivePlay, _defensivePlay) = (offense.Copy(), defense.Copy());

    /// <summary>Builds the down, after <see cref="Initialize"/> and <see cref="SetPlayData"/>.</summary>
    public void SetupPlay(Field field, Template playerTemplate, Position controlledPosition, BasePlayModel model)
    {
        _field = field;
        _startingYardage = _session.ballPositionYards - MIDDLE_YARDAGE_LINE;
        SetupPlayers(playerTemplate);
        SetPlayerReferences(controlledPosition, model);
        ApplyPowerups();
        ToggleUsersPlayerNames(true);
        actions.NotifySetupComplete(this);
        ShowPresnapBadges();
        _session.PlayStart();
        SetupCamera();
    }

    /// <summary>Switches between following the play and circling a point.</summary>
    public void EnableRotationCamera(bool on, Vector3 lookTarget)
    {
        if (_followCam?.Node.Get<CameraRotation>() is not { } orbit)
            return;

        (_followCam.Enabled, orbit.Enabled, orbit.LookTarget) = (!on, on, lookTarget);
        orbit.SetDistanceFromTarget(OrbitDistance);
    }

    /// <summary>A scenario's template: its view and its controller on an empty node.</summary>
    protected static Node Scenario<TView, TController>()
        where TView : BasePlayView, new() where TController : Controller, new() =>
        Mvc.Template<TView, TController>(_ => new Node(typeof(TView).Name));

    /// <summary>Both formations stand: the scenario finds its players.</summary>
    protected abstract void PlaySetupComplete();

    protected abstract void ShowPresnapBadges();

    protected abstract void SetupCamera();

    protected sealed override void OnUpdate() => HandleUpdate();

    protected sealed override void OnDestroy()
    {
        RemoveControls();
        Cleanup();
    }

    protected void CreateOffenseRouteRenderers(params IEnumerable<Player> runners) => _lineRenderers.AddRange(runners
        .Select(runner => runner.CurrentRoute?.CreateRenderer(_field.Node, runner.GetPosition(), runner.throwIndicator))
        .OfType<LineRenderer>());

    protected void ClearRouteRenderers()
    {
        _lineRenderers.ForEach(line => line.Node.Destroy());
        _lineRenderers.Clear();
    }

    private void ApplyPowerups()
    {
        foreach (var kind in Game.Instance.Powerups)
        {
            _ghostingEnabled |= kind == Powerup.Ghost;
            _boomballEnabled |= kind == Powerup.Boomball;
            var affected = kind switch
            {
                Powerup.Freeze => DefensePlayers,
                Powerup.Adrenaline => OffensePlayers,
                Powerup.Ghost when _offensivePlay.Category == PlayCategory.Run =>
                    OffensePlayers.FindAll(player => player.playerIndex == Players.Player3),
                _ => [],
            };
            affected.ForEach(player => player.ApplyPowerup(kind));
        }
    }

    private void Cleanup()
    {
        Text3D.Instance?.HideText();
        Game.Instance.ResetPowerups();
        ClearRouteRenderers();
        if (DataManager.Instance.CurrentPlayView == this)
            DataManager.Instance.CurrentPlayView = null;

        // The lists that outlive the down would otherwise hold its whole scene until the next one.
        if (BaseBrain.Offense == OffensePlayers)
            BaseBrain.SetupPlayerLists([], []);
        if (_session.offensePlayers.FirstOrDefault() is { } player && OffensePlayers.Contains(player))
            (_session.offensePlayers, _session.defensePlayers) = ([], []);
    }
}
