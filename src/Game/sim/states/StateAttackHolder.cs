using IronCup.Art.Characters;

namespace IronCup.Sim;

/// <summary>
/// The rush at a field goal: round the edge of the line, in towards the holder, and a dive that is too late.
/// </summary>
public sealed class StateAttackHolder(Player pHost, IBoid? pTarget) : BaseState(pHost, AIState.Running)
{
    private const float _lerpTime = 1.5f;
    private const float TurnInDistanceSQRD = 10;
    private const float DiveDistanceSQRD = 1;

    /// <summary>From the holder: where the rusher turns in, and where he ends up.</summary>
    private readonly Vector3 _offsetA = new(pHost.GetPosition().X < 0 ? -4.25f : 4.25f, 0, 3.5f),
        _offsetB = new(pHost.GetPosition().X < 0 ? -1.25f : 0, 0, 1.5f);

    private float _elapsedTime;

    public override void UpdatePhysics()
    {
        if (pTarget is null)
            return;

        var approach = pTarget.GetPosition() + _offsetA;
        if (_elapsedTime == 0 && Self.DistanceSquaredTo(approach) > TurnInDistanceSQRD)
            Steering.Seek(approach);
        else
            CloseIn(pTarget.GetPosition());
        Steering.Separation(Defenders);
    }

    public override void OnExit()
    {
        base.OnExit();
        LetGo();
        Steering.Stop();
    }

    private void CloseIn(Vector3 holder)
    {
        _elapsedTime += Time.Delta;
        var point = holder + Vector3.Lerp(_offsetA, _offsetB, Maths.Clamp01(_elapsedTime / _lerpTime));
        Steering.Seek(point);
        if (Self.DistanceSquaredTo(point) >= DiveDistanceSQRD)
            return;
        Self.Avatar.AnimatorSetTrigger(PlayerParameters.TriggerTackle);
        Self.boidFSM.PopState();
    }
}
