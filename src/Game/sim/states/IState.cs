namespace IronCup.Sim;

/// <summary>One thing that a computer's player can be busy with.</summary>
public interface IState
{
    /// <summary>Whether another state may cover it; if not, the other has to queue.</summary>
    bool CanExitEarly();

    /// <summary>It has become the current state, for the first time or again.</summary>
    void OnEnter();

    /// <summary>It has been covered or popped.</summary>
    void OnExit();

    void UpdateFrame();

    void UpdatePhysics();

    string GetName();
}
