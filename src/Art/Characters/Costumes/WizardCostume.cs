/*
 * Makes a crooked starry hat, a robe with a standing collar and wide sleeves, and shoes with
 * curled toes. Helmet sets the hat in a tilted frame of its own within that of the head, so brim,
 * cone and stars lean as one. Torso and Legs use model heights, and add their loose shapes
 * straight after the shared cut whose bone they need.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A tall starry hat, long white hair and a robe with bell sleeves.</summary>
internal sealed class WizardCostume : Costume
{
    private static readonly Paint Robe = Paint.Primary;
    private static readonly Paint Snow = Paint.Of("#EEF1FA");
    private static readonly Paint Starlight = Paint.Of("#FFD94A").Glowing;

    public override float Headroom => 0.72f;

    protected override void Helmet(Tailor t)
    {
        t.BareHead(Snow);
        // For a woman the null brow makes Eye fall back to its own dark colour.
        t.BothSides(() => t.Eye(frown: 8, t.IsFemale ? null : Snow));
        t.Grin();
        t.Beard(Snow, length: 0.34f);
        t.Tresses(Snow, Paint.Gold);
        t.Within(new(0, 0.19f, 0), new(-10, 0, 4), () =>
        {
            t.Ball(default, new(0.68f, 0.045f, 0.68f), Robe, 16);
            t.Loft(default, 12, 1,
            [
                new(0, 0.38f, 0.39f, Paint.Gold),
                new(0.1f, 0.345f, 0.355f, Robe),
                new(0.38f, 0.225f, 0.23f, Robe, -0.02f),
                new(0.62f, 0.14f, 0.14f, Robe, -0.07f),
            ]);
            // Begins inside the cone. At a height of 0.56 a straight line between the last two
            // rings gives a radius of about 0.16 and an offset of about -0.06, which the bent tip
            // matches, so no step shows.
            t.Horn([new(0, 0.56f, -0.06f), new(0.03f, 0.8f, -0.12f), new(0.18f, 0.9f, -0.22f), new(0.36f, 0.8f, -0.3f)],
                0.16f, Robe, 9);
            t.Star(new(0, 0.28f, 0.265f), 0.12f, Starlight, new(-24, 0, 0));
            t.BothSides(() => t.Star(new(0.17f, 0.44f, -0.15f), 0.08f, Starlight, new(-20, 125, 0)));
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Robe);
        // Round the body 0 is the front and 0.5 the back, so the collar's span of 0.24 to 0.76
        // leaves the front open. Its radius grows with the square of v, from 0.32 to 0.54, so it
        // flares mostly near the top.
        t.On(Bone.Chest);

        // A stiff collar that stands up behind the head.
        t.Cloth(
            (u, v) => t.Around(0.24f + u * 0.52f) * (0.32f + 0.22f * v * v) + new Vector3(0, 1.94f + v * 0.34f, 0.02f),
            columns: 8, rows: 2, Robe.Darker(0.25f), Paint.Gold);
        t.BothSides(() =>
        {
            t.Shoulder(Robe);
            t.Star(new(0.62f, 1.8f, 0.262f * t.Girth), 0.09f, Starlight, new(0, 12, 0));
            t.Arm(Robe);
            t.On(Bone.Forearm);
            // The rings do not simply climb: the first is inside the sleeve, the next drops to the
            // gold hem, and the rest go up the outside. That fold gives the sleeve a dark hollow.
            t.Loft(new(ShoulderX, 0, 0), 10, 1,
            [
                new(WristY + 0.1f, 0.1f, 0.1f, Robe.Darker(0.6f)),
                new(WristY - 0.01f, 0.22f, 0.29f, Paint.Gold, -0.07f),
                new(WristY + 0.06f, 0.215f, 0.275f, Robe, -0.06f),
                new(ElbowY - 0.03f, 0.15f, 0.155f, Robe),
            ]);
            t.Glove(Paint.Ivory);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Robe, Paint.Gold, Paint.Accent.Glowing);
        t.Skirt(Robe, Paint.Gold, hemY: 0.4f, flare: 0.62f);
        t.BothSides(() =>
        {
            // The slimmer thigh leaves room beneath the skirt.
            t.Inlay(() => t.Thigh(Robe, bulk: 0.8f));
            t.Shin(Paint.Secondary);
            t.Shoe(Paint.Secondary.Glossy(0.5f), Paint.Gold);
            // Relies on the foot bound by Shoe.
            t.Horn([new(HipX, 0.09f, 0.3f), new(HipX, 0.1f, 0.46f), new(HipX, 0.18f, 0.6f)], 0.1f,
                Paint.Secondary.Glossy(0.5f));
        });
    }
}
