namespace IronCup.Engine;

/// <summary>The path that its node has lately taken; the start of the line is at the node.</summary>
public sealed class TrailRenderer(Material? material = null) : LineRenderer(material)
{
    private const float Spacing = 0.08f;

    private readonly List<float> _times = [];

    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public void Clear()
    {
        Points.Clear();
        _times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        while (_times.Count > 0 && Time.Now - _times[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }

        if (Points.Count > 0 && Vector3.Distance(Points[0], Node.Position) < Spacing)
            return;
        Points.Insert(0, Node.Position);
        _times.Insert(0, Time.Now);
    }
}
