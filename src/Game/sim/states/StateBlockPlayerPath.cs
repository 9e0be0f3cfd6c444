/*
 * Works the midpoint out afresh each physics step, then either seeks it or, once near enough,
 * stops and turns to the player being blocked.
 */
namespace IronCup.Sim;

/// <summary>Standing midway between a player and the one whom he must not reach.</summary>
public sealed class StateBlockPlayerPath(Player pHost, Player pPlayerToBlock, IBoid pPlayerToBlockPathTo)
    : BaseState(pHost)
{
    private const float PERC_ALONG_VECTOR = 0.5f;
    /// <summary>
    /// Squared, so he counts as in place within about 1.41 units of the point.
    /// </summary>
    private const float InPlaceSQRD = 2;

    private readonly Player _playerToBlock = pPlayerToBlock;
    private readonly IBoid _playerToBlockPathTo = pPlayerToBlockPathTo;

    public override void UpdatePhysics()
    {
        var point = Vector3.Lerp(_playerToBlockPathTo.GetPosition(), _playerToBlock.GetPosition(), PERC_ALONG_VECTOR);
        if (Self.DistanceSquaredTo(point) < InPlaceSQRD)
        {
            Steering.Stop();
            Self.Node.LookAt(_playerToBlock.GetPosition());
        }
        else
        {
            Steering.Seek(point);
            Steering.Separation(Defenders);
        }
    }
}
