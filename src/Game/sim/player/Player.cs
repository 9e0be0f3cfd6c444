/*
 * Drives one player through a down, with either the user or his own states and steering deciding
 * how he moves. OnCreate collects the components from his node tree and initialises them, and must
 * run before the rest is used. SetPlayerControlled hands him over by adding or destroying a
 * PlayerControls, and the frame and physics callbacks check for it to choose between the user's
 * direction and boidFSM with boidAgent. Timers, trails and auras advance each frame whoever is in
 * charge.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>One player in one down, moved either by the user or by his own states and steering.</summary>
public sealed partial class Player : Component, IBoid
{
    private const float CrossFadeSeconds = 0.2f;
    private const int CelebrationCount = 5;

    public readonly BoidFSM boidFSM = new();
    public SteeringManager boidAgent = null!;
    public PlayerData.State startState;
    public PlayerData.State routeCompleteState;
    public Players playerIndex;
    public Enums.FormationPosition formationPosition;
    public UIThrowIndiciator throwIndicator;
    public TeamData teamData = null!;

    /// <summary>A scripted sequence is moving him, and tells the animator how fast.</summary>
    public bool autopilot;

    public bool isCelebrating;

    private PlayerControls? _playerControls;
    private PlayerSpinMove _playerSpinMove = null!;
    private PlayerAnimationEvents _animationEvents = null!;
    /// <summary>
    /// Starts false, so a player under the user ignores the stick until SetInputEnabled(true).
    /// Until then the physics step does not brake him either, and his velocity is left as it was.
    /// </summary>
    private bool _handleInput;

    public PlayerAvatar Avatar { get; private set; } = null!;

    public PlayerSkillBadges Badges { get; private set; } = null!;

    public PlayerAuras Auras { get; private set; } = null!;

    public PlayerEffects SpecialEffects { get; set; } = null!;

    public PlayerTrailRenderers TrailRenderers { get; private set; } = null!;

    public PlayerSpinMove SpinMove => _playerSpinMove;

    public PlayerAnimationEvents AnimationEvents => _animationEvents;

    public Body PlayerRigidbody { get; private set; } = null!;

    public PlayerStats Stats { get; set; } = new();

    /// <summary>
    /// Looked up on each read, and null while no brain is attached to his node.
    /// </summary>
    public BaseBrain? Brain => Node.Get<BaseBrain>();

    /// <summary>
    /// A card redraws the badges from its rarity and overall rating, so OnCreate must have found
    /// Badges first. Null clears the card but leaves the badges as they were.
    /// </summary>
    public PlayerCard? Card
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Badges.SetupBadge(value.rarity, value.overall);
        }
    }

    public PlaySide Side { get; set; }

    public bool IsDefense => Side == PlaySide.Defense;

    /// <summary>The user's own avatar, or an online opponent's.</summary>
    public bool isRookie { get; set; }

    public bool IsUserControlled => _playerControls is not null;

    /// <summary>Whom he blocks, chases or covers.</summary>
    public Player? TargetPlayer { get; set; }

    public PlayerStates PlayerState { get; private set; }

    public bool HighlightPlayer
    {
        set => Avatar.Highlight = value;
    }

    private static BasePlayView? Play => DataManager.Instance.CurrentPlayView;

    /// <summary>
    /// Repeating a call with the same value adds no second PlayerControls and does not clear his
    /// states again, but it still refreshes the name display and the brain. Release pushes no state
    /// onto boidFSM here.
    /// </summary>
    public void SetPlayerControlled(bool controlled, bool ballSnapped)
    {
        if (!controlled)
        {
            _playerControls?.Destroy();
            // IsUserControlled and the physics step test this reference, so it has to be cleared
            // as well as destroyed.
            _playerControls = null;
        }
        else if (_playerControls is null)
        {
            _playerControls = Node.Add<PlayerControls>();
            // States and steering are not updated while the user has him, so anything left in them
            // would resume on release.
            boidFSM.RemoveAllStates();
            boidAgent.Stop();
        }

        Auras.ShowPlayersNameUI(controlled, Card, controlled && ballSnapped);
        Brain?.Enabled = !controlled;
    }

    public void SetInputEnabled(bool enabled) => _handleInput = enabled;

    public void Refresh() => Avatar.Refresh();

    public void PlayAnimation(string animation)
    {
        foreach (var animator in Avatar.Animators)
            animator.CrossFade(animation, CrossFadeSeconds);
    }

    public void SetState(PlayerStates state)
    {
        PlayerState = state;
        Avatar.AnimatorSetInteger("State", (int)state);
    }

    public void DoTouchdownCelebration()
    {
        // The cast comes before the division, which in integers would give 0 for rolls below 5; a
        // roll of 3 becomes 0.6. The choice is set before the fade into the celebration starts.
        var choice = (float)Rng.Range(0, CelebrationCount) / CelebrationCount;
        Avatar.AnimatorSetFloat(PlayerParameters.CelebrationState, choice);
        PlayAnimation("Touchdown Celebration");
    }

    protected override void OnCreate()
    {
        Avatar = Part<PlayerAvatar>();
        Badges = Part<PlayerSkillBadges>();
        Auras = Part<PlayerAuras>();
        SpecialEffects = Part<PlayerEffects>();
        TrailRenderers = Part<PlayerTrailRenderers>();
        _playerSpinMove = Part<PlayerSpinMove>();
        _animationEvents = Part<PlayerAnimationEvents>();
        PlayerRigidbody = Part<Body>();
        Capsule = Part<CapsuleCollider>();

        boidAgent = new SteeringManager(this);
        // Hooks the Stats object held at this moment; the subscription belongs to that object, not
        // to the property.
        Stats.OnPowerupComplete += OnPowerupComplete;
        _playerSpinMove.Init(Avatar);
        Auras.Init();
        Badges.Init();
        TrailRenderers.Init();
        SpecialEffects.Init();

        // Hidden nodes are searched too. A missing part stops creation with an exception that
        // names it, rather than leaving a null to fail later.
        T Part<T>() where T : class => Node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"A player needs a {typeof(T).Name}.");
    }

    protected override void OnUpdate()
    {
        _playerSpinMove.HandleUpdate();
        // The animator gets the squared speed, so 4 yards a second arrives as 16 and thresholds on
        // it must be squared too. On autopilot the script supplies the value, which this line
        // would overwrite each frame.
        if (!autopilot)
            Avatar.AnimatorSetFloat(PlayerParameters.Speed, GetVelocity().LengthSquared());
        if (!IsUserControlled)
            boidFSM.UpdateFrame();
        // Runs before the trails are updated, so a bonus that ends in this frame no longer counts
        // towards showing them.
        Stats.UpdateFrame();
        TackleInvulnTimer = MathF.Max(TackleInvulnTimer - Time.Delta, 0);
        TrailRenderers.UpdateTrailRenderers(Stats.IsSpeedBuffed, Stats.DegradeTimerPercent);
        Auras.HandleUpdate();
    }

    protected override void OnPhysicsStep()
    {
        if (_playerControls is null)
        {
            boidFSM.UpdatePhysics();
            boidAgent.UpdatePhysics();
        }
        else if (_handleInput)
        {
            // A zero direction is passed on too, because that is what makes SetVelocity brake him.
            SetVelocity(_playerControls.MoveDirection());
        }

        // The clamp returns a height of 0, so this brings him back to the ground as well as inside
        // the lines.
        if (ClampPositionToField(Node.Position) is var onField && onField != Node.Position)
            Node.Position = onField;
    }
}
