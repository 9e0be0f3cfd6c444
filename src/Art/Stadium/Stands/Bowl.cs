namespace IronCup.Art.Stadium;

/// <summary>A bank of seats. Depth is measured outwards from the boards round the field.</summary>
internal sealed record Tier(int Rows, float FrontDepth, float FrontHeight, float Rise)
{
    public const float Tread = 1.45f;

    public static Tier Lower { get; } = new(Rows: 11, FrontDepth: 0.6f, FrontHeight: 3.8f, Rise: 0.87f);

    public static Tier Upper { get; } = new(Rows: 10, FrontDepth: 16, FrontHeight: 17.5f, Rise: 1.1f);

    public (float Depth, float Height) Row(int row) => (FrontDepth + row * Tread, FrontHeight + row * Rise);
}

/// <summary>One slice of the bowl, between two ribs. Left and right are as seen from the field.</summary>
internal sealed record Bay(int Index, Ray Left, Ray Right)
{
    private const float AisleWidth = 1.5f;

    /// <summary>Behind the goals there is a screen in place of an upper tier.</summary>
    public bool IsOpenEnd => MathF.Abs(Left.Direction.Z + Right.Direction.Z) > 1.999f;

    public Tier[] Tiers => IsOpenEnd ? [Tier.Lower] : [Tier.Lower, Tier.Upper];

    /// <param name="across">From 0 at the left rib to 1 at the right.</param>
    public Vector3 At(float across, float depth, float height) =>
        Vector3.Lerp(Left.At(depth), Right.At(depth), across) with { Y = height };

    public float WidthAt(float depth) => Vector3.Distance(At(0, depth, 0), At(1, depth, 0));

    /// <summary>The share of its width, on the left, that is stairs.</summary>
    public float AisleAt(float depth) => Index % 2 == 0 ? AisleWidth / WidthAt(depth) : 0;
}

/// <summary>The plan of the stands: a rounded rectangle of bays, clockwise from above.</summary>
internal static class Bowl
{
    public const float HalfWidth = 41;
    public const float HalfLength = 81;

    private const float CornerRadius = 19;
    private const int BaysInCorner = 4;
    private const int BaysAlongSide = 12;
    private const int BaysAcrossEnd = 4;
    private const int BaysInSector = 4;

    public static Bay[] Bays { get; } = LayOut();

    /// <summary>Runs of bays that are drawn, or culled, together.</summary>
    public static Bay[][] Sectors { get; } = [.. Bays.Chunk(BaysInSector)];

    private static Bay[] LayOut()
    {
        var (x, z) = (HalfWidth - CornerRadius, HalfLength - CornerRadius);
        Vector3[] pivots = [new(x, 0, z), new(x, 0, -z), new(-x, 0, -z), new(-x, 0, z)];
        List<Ray> ribs = [];
        foreach (var (quarter, pivot) in pivots.Index())
        {
            for (var i = 0; i < BaysInCorner; i++)
                ribs.Add(Rib(pivot, (quarter + (float)i / BaysInCorner) * 90));
            var straight = quarter % 2 == 0 ? BaysAlongSide : BaysAcrossEnd;
            for (var i = 0; i < straight; i++)
                ribs.Add(Rib(Vector3.Lerp(pivot, pivots[(quarter + 1) % 4], (float)i / straight), (quarter + 1) * 90));
        }

        return [.. ribs.Select((rib, index) => new Bay(index, rib, ribs[(index + 1) % ribs.Count]))];

        static Ray Rib(Vector3 pivot, float yaw)
        {
            var outwards = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, yaw, 0));
            return new Ray(pivot + outwards * CornerRadius, outwards);
        }
    }
}
