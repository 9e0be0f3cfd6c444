/*
 * Builds a skater in black with glowing trim, on the open helmet borrowed from
 * LeagueCostume.Shell, so a change to that dome moves what is fitted round it here. A loop fans
 * the crest over the head, and the rings on the headphones and wrists come from Light. Hoops lie
 * flat until turned, which is why some are wrapped in Within.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A night skater: black lacquer, a crest of light, headphones and glowing wheels.</summary>
internal sealed class NeonCostume : Costume
{
    private static readonly Paint Black = Paint.Of("#23203E").Glossy(0.9f);
    private static readonly Paint Pink = Paint.Of("#FF2EB8").Glowing;
    private static readonly Paint Cyan = Paint.Of("#19E8FF").Glowing;
    private static readonly Paint Lime = Paint.Of("#C4FF1E").Glowing;

    public override float Headroom => 0.42f;

    protected override void Helmet(Tailor t)
    {
        LeagueCostume.Shell(t, Black, Cyan);
        t.Grin();
        t.Ponytail(Pink, new(0, -0.1f, -0.38f));
        // The visor's band covers 0.42 of a turn, about 76 degrees to either side of the front, at
        // 0.385 from the middle.
        t.Inlay(() => t.Tube(
            along => t.Around((along - 0.5f) * 0.42f) * 0.385f + new Vector3(0, 0.02f, 0.03f),
                _ => 0.035f, Cyan, 8, 6, flatness: 2.6f));
        foreach (var (index, paint) in new[] { Lime, Pink, Lime, Pink, Lime }.Index())
        {
            // Tilts from the vertical, forwards first: 38, 9, -20, -49 and -78 degrees. The sine
            // goes to z and the cosine to y, so an angle of 0 would point straight up.
            var (z, y) = MathF.SinCos(float.DegreesToRadians(38 - index * 29));
            var way = new Vector3(0, y, z);
            // The tips lie 0.76, 0.80, 0.80, 0.76 and 0.72 from the centre, longest near the top.
            // The roots start at 0.36, within the dome.
            t.Horn([way * 0.36f, way * (0.82f - MathF.Abs(index - 1.5f) * 0.04f)], 0.17f, paint, 6, flatness: 0.45f);
        }

        t.BothSides(() =>
        {
            t.Ball(new(0.43f, -0.06f, 0), new(0.11f, 0.2f, 0.2f), Paint.Primary.Glossy(0.8f), 9, 0.7f);
            // Turned by 90 degrees about z so that the ring faces sideways from the earpiece.
            t.Within(new(0.525f, -0.06f, 0), new(0, 0, 90), () => Light(t, default, 0.125f, Pink));
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Paint.Primary.Darker(0.2f).Glossy(0.6f), yoke: Black);
        t.Collar(Cyan);
        t.Inlay(() => t.Hoop(
            new(0, 1.31f, 0.005f), t.IsFemale ? 0.33f : 0.385f, t.IsFemale ? 0.25f : 0.295f, 0.028f, Pink, 16, 0.8f));
        t.BothSides(() =>
        {
            t.On(Bone.Clavicle);
            t.Horn([new(0.4f, 1.78f, 0), new(0.74f, 1.86f, 0), new(1.08f, 2.1f, 0)], 0.29f, Black, 9, flatness: 1.15f);
            t.Within(new(0.68f, 1.84f, 0), new(0, 0, -66), () =>
                t.Inlay(() => t.Hoop(default, 0.2f, 0.235f, 0.03f, Cyan)));
            t.Arm(Black);
            t.On(Bone.Forearm);
            // The rings scale with the arm's girth, so they neither sink into a thick arm nor
            // float round a thin one.
            Light(t, new(ShoulderX, WristY + 0.06f, 0), 0.145f * t.Girth, Lime);
            Light(t, new(ShoulderX, WristY + 0.2f, 0), 0.175f * t.Girth, Pink);
            t.Glove(Cyan);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Black, Lime);
        t.BothSides(() =>
        {
            t.Thigh(Black with { Finish = Finish.SideStriped }, knee: Cyan);
            t.BootLeg(Black, Pink, flare: 0.19f);
            t.On(Bone.Foot);
            t.Ball(new(HipX, 0.2f, 0.1f), new(0.14f, 0.11f, 0.29f), Paint.White.Glossy(0.8f), 10, 0.7f);
            // The wheels' centres are as high as their radius, 0.085, so they just touch the
            // ground.
            foreach (var z in new[] { -0.06f, 0.26f })
                t.Ball(new(HipX, 0.085f, z), new(0.185f, 0.085f, 0.085f), Lime, 7, 0.6f);
        });
    }

    private static void Light(Tailor t, Vector3 center, float radius, Paint paint) =>
        t.Inlay(() => t.Hoop(center, radius, radius, 0.028f, paint, segments: 10));
}
