namespace IronCup.Sim;

/// <summary>The streaks behind a player who is faster than usual.</summary>
public sealed class PlayerTrailRenderers : Component
{
    private List<TrailRenderer> _trailRenderers = [];
    private List<float> _originalTrailTimes = [];

    public void Init()
    {
        _trailRenderers = Node.GetAllInChildren<TrailRenderer>(includeInactive: true);
        _originalTrailTimes = _trailRenderers.ConvertAll(trail => trail.Lifetime);
    }

    /// <param name="degradeTimerPercent">How much of a timed bonus is spent; the streaks shorten with it.</param>
    public void UpdateTrailRenderers(bool show, float degradeTimerPercent)
    {
        for (var i = 0; i < _trailRenderers.Count; i++)
        {
            _trailRenderers[i].Lifetime = _originalTrailTimes[i] * (1 - degradeTimerPercent);
            _trailRenderers[i].Enabled = show;
        }
    }

    public void EnableTrailRenderers(bool show) => UpdateTrailRenderers(show, degradeTimerPercent: 0);
}
