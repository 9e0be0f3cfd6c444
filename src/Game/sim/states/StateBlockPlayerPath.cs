namespace IronCup.Sim;

/// <summary>Standing midway between a player and the one whom he must not reach.</summary>
public sealed class StateBlockPlayerPath(Player pHost, Player pPlayerToBlock, IBoid pPlayerToBlockPathTo)
    : BaseState(pHost)
{
    private const float PERC_ALONG_VECTOR = 0.5f;
    private const float InPlaceSQRD = 2;

    public override void UpdatePhysics()
    {
        var point = Vector3.Lerp(pPlayerToBlockPathTo.GetPosition(), pPlayerToBlock.GetPosition(), PERC_ALONG_VECTOR);
        if (Self.DistanceSquaredTo(point) < InPlaceSQRD)
        {
            Steering.Stop();
            Self.Node.LookAt(pPlayerToBlock.GetPosition());
        }
        else
        {
            Steering.Seek(point);
            Steering.Separation(Defenders);
        }
    }
}
