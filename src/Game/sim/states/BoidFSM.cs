namespace IronCup.Sim;

/// <summary>A player's stack of states. The top one drives him; those below resume when it is popped.</summary>
public sealed class BoidFSM
{
    private readonly Stack<IState> _states = [];
    private readonly Queue<IState> _queuedStates = [];

    /// <summary>The state that was stepped last, which may since have been popped or covered.</summary>
    private IState? _currentState;

    public IState? GetCurrentState() => _states.TryPeek(out var top) ? top : null;

    public string GetCurrentStateName() => GetCurrentState()?.GetName() ?? "";

    /// <summary>Covers the stack with a new state, exiting the one that was stepped last.</summary>
    public void PushState(IState pNewState)
    {
        if (_currentState?.CanExitEarly() == false)
        {
            QueueState(pNewState);
            return;
        }

        _currentState?.OnExit();
        _states.Push(pNewState);
        pNewState.OnEnter();
    }

    /// <summary>Ends the top state. A queued state follows it, or else the one below.</summary>
    public IState? PopState()
    {
        if (!_states.TryPop(out var popped))
            return null;
        popped.OnExit();
        if (_queuedStates.TryDequeue(out var queued))
            PushState(queued);
        else
            GetCurrentState()?.OnEnter();
        return popped;
    }

    public void QueueState(IState pNewState) => _queuedStates.Enqueue(pNewState);

    /// <summary>No state is exited, so whatever one did to the player stays done.</summary>
    public void RemoveAllStates()
    {
        _currentState = null;
        _states.Clear();
        _queuedStates.Clear();
    }

    public void UpdateFrame() => (_currentState = GetCurrentState())?.UpdateFrame();

    public void UpdatePhysics() => (_currentState = GetCurrentState())?.UpdatePhysics();
}
