using System.Runtime.CompilerServices;

namespace IronCup.Engine;

/// <summary>Behaviour attached to a node. The engine calls the hooks; a failure in one is logged and skipped.</summary>
public abstract class Component : SceneObject
{
    private List<Subscription>? _subscriptions;
    private bool _isCreated;
    private bool _isRetiring;

    public Node Node { get; private set; } = null!;

    /// <summary>The node as a rectangle of the interface, for components that only ever sit on one.</summary>
    public UiNode UiNode => (UiNode)Node;

    /// <summary>A disabled component loses its per-frame steps; its handlers and routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsAwaitingStart { get; set; }

    /// <summary>Counts deactivations, each of which ends the routines started before it.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from there while the node stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, [CallerArgumentExpression(nameof(steps))] string call = "") =>
        World.Current.Scheduler.Start(this, steps, call);

    /// <summary>Stops the routines that were started as <c>StartRoutine(Name(…))</c>.</summary>
    public void StopRoutine(string name) => World.Current.Scheduler.StopRoutines(this, name);

    /// <summary>A timed call: it survives deactivation and dies with the component.</summary>
    public void CallAfter(float seconds, Action call) => World.Current.Scheduler.Schedule(this, seconds, null, call);

    public void CallEvery(float interval, Action call, float firstAfter) =>
        World.Current.Scheduler.Schedule(this, firstAfter, interval, call);

    /// <summary>Cancels the timed calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => World.Current.Scheduler.CancelCalls(this, call);

    /// <summary>
    /// Adds a handler to an event for as long as this component lives, as in
    /// <c>Subscribe(OnScored, h => match.Scored += h, h => match.Scored -= h)</c>. Destroying the component removes
    /// it, after <c>OnDestroy</c>; a destroyed component adds nothing. The handler runs in the event's own order,
    /// among those added by hand.
    /// </summary>
    public Subscription Subscribe<T>(T handler, Action<T> add, Action<T> remove) where T : Delegate
    {
        if (_isRetiring)
            return new Subscription(null, null);
        add(handler);
        var subscription = new Subscription(this, () => remove(handler));
        (_subscriptions ??= []).Add(subscription);
        return subscription;
    }

    public sealed override void DestroyNow()
    {
        Retire();
        Node.ComponentList.Remove(this);
    }

    /// <summary>The node joined the scene, switched on or not. The template has filled every field by now.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Once, before the first per-frame step, and never while the node is inactive.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Whenever <see cref="IsRunning"/> turns true, the first time straight after creation.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After everything has moved and been animated in this frame.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>The game came to the foreground or left it.</summary>
    protected internal virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>The window is closing; nothing has been destroyed yet.</summary>
    protected internal virtual void OnQuit()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The component has its node, which may not be in the scene yet.</summary>
    private protected virtual void OnAttach()
    {
    }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Node.Path}\".");
        Node = node;
        if (node is UiNode rectangle && this is IPointerHandler)
            rectangle.TakesInput = true;
        OnAttach();
    }

    internal void Create()
    {
        if (_isCreated || _isRetiring)
            return;
        _isCreated = true;
        World.Current.Lifecycle.Enlist(this);
        Log.Guard(this, static component => component.OnCreate());
        RefreshRunning();
    }

    internal void Retire()
    {
        if (_isRetiring)
            return;
        _isRetiring = true;
        RefreshRunning();
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroy());
        while (_subscriptions?.Count > 0)
        {
            var last = _subscriptions[^1];
            _subscriptions.RemoveAt(_subscriptions.Count - 1);
            last.End();
        }

        IsDestroyed = true;
    }

    internal void Forget(Subscription subscription) => _subscriptions?.Remove(subscription);

    internal void RefreshRunning()
    {
        if (!_isCreated)
            return;
        if (!Node.IsActiveInHierarchy)
            RoutineGeneration++;
        else if (!HasStarted)
            World.Current.Lifecycle.RequestStart(this);

        var running = Enabled && Node.IsActiveInHierarchy && !_isRetiring;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
