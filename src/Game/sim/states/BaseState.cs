using IronCup.Art.Characters;
using IronCup.Data;

namespace IronCup.Sim;

/// <summary>What all states share: their player, and the kind of activity that others see him at.</summary>
public abstract class BaseState(Player pHost, BaseState.AIState activity = BaseState.AIState.None) : IState
{
    /// <summary>The tag of the players' bodies.</summary>
    public const string COLLIDER_TAG = "YardCollision";

    /// <summary>The x of each sideline, as the defence sees them.</summary>
    protected const float LEFT_FIELD = Constants.Field.halfWidth, RIGHT_FIELD = -LEFT_FIELD;

    [Flags]
    public enum LogLevel
    {
        None = 0,
        EnterState = 1,
        ExitState = 2,
        All = EnterState | ExitState,
    }

    [Flags]
    public enum AIState
    {
        None = 0,
        Tackling = 1,
        Running = 2,
        Holding = 4,
        All = Tackling | Running | Holding,
    }

    /// <summary><see cref="AIState.None"/> unless the state is entered.</summary>
    public AIState aiState { get; private set; }

    /// <summary>Raise it to trace one state's comings and goings in the log.</summary>
    public LogLevel LOG_LEVEL { get; init; }

    protected static IReadOnlyList<IBoid> Attackers => DataManager.Instance.GameSession.offensePlayers;

    protected static IReadOnlyList<IBoid> Defenders => DataManager.Instance.GameSession.defensePlayers;

    protected string STATE_NAME => GetType().Name;

    protected Player Self => pHost;

    protected SteeringManager Steering => pHost.boidAgent;

    protected IReadOnlyList<IBoid> TeamMates => pHost.IsDefense ? Defenders : Attackers;

    public virtual bool CanExitEarly() => true;

    public virtual void OnEnter()
    {
        Trace(LogLevel.EnterState, "<color=green><b>{0}</b> {1} <b>entered</b> {2}</color>");
        aiState = activity;
    }

    /// <summary>Also frees a body that the state had pinned.</summary>
    public virtual void OnExit()
    {
        pHost.PlayerRigidbody.IsKinematic = false;
        Trace(LogLevel.ExitState, "<color=red><b>{0}</b> {1} <b>exited</b> {2}</color>");
        aiState = AIState.None;
    }

    public virtual void UpdateFrame()
    {
    }

    public virtual void UpdatePhysics()
    {
    }

    public string GetName() => STATE_NAME;

    /// <summary>
    /// The state's own job is done: lets the brain send its player after the ball carrier, if it knows one.
    /// </summary>
    protected bool CheckBallCarrierState() => pHost.Brain?.CheckForBallCarrier() ?? false;

    /// <summary>Pins the player to the spot, face to face with another.</summary>
    protected void Grapple(Player other)
    {
        pHost.PlayerRigidbody.IsKinematic = true;
        pHost.Avatar.AnimatorSetBool(PlayerParameters.IsColliding, true);
        pHost.Node.LookAt(other.GetPosition());
        other.Node.LookAt(pHost.GetPosition());
    }

    protected void LetGo() => pHost.Avatar.AnimatorSetBool(PlayerParameters.IsColliding, false);

    private void Trace(LogLevel level, string format)
    {
        if ((LOG_LEVEL & level) != 0 && pHost.Node.IsActive)
            Log.Info(string.Format(format, pHost.Side, pHost.playerIndex, STATE_NAME));
    }
}
