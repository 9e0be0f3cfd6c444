using IronCup.Sim;

namespace IronCup.Match;

/// <summary>Reports the ball in the trigger on its node, between the posts. The score does not depend on it.</summary>
public sealed class FieldGoalTargetCollider : Component
{
    public event Action? OnFieldGoalSuccess;

    public void FieldGoalSuccess() => OnFieldGoalSuccess?.Invoke();

    protected override void OnCreate()
    {
        var collider = Node.Require<Collider>();
        collider.TouchedTag = Football.Tag;
        collider.Touched += _ => FieldGoalSuccess();
    }
}
