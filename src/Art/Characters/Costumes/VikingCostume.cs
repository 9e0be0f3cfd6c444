/*
 * Dresses a player in a horned helmet, furs and a leather skirt, with a round shield on the back.
 * Each override paints one body part when the base class asks for it, mixing shared cuts with
 * loose shapes that follow the last bone bound. The arms are not made here: they come with the
 * skin mesh of the base class.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>Horns, a red beard or plaits, furs, and a round shield that bears the number.</summary>
internal sealed class VikingCostume : Costume
{
    private static readonly Paint Fur = Paint.Of("#C9D0DE").Glossy(0);
    private static readonly Paint Ginger = Paint.Of("#E8701E").Glossy(0.3f);
    private static readonly Paint Flaxen = Paint.Of("#FFCE52").Glossy(0.4f);

    public override float Headroom => 0.45f;

    /// <summary>
    /// Makes the base class add arms to the skin mesh, which is why Torso makes cuffs and gloves
    /// but no Arm. Without it the hands would have no arms behind them.
    /// </summary>
    protected override bool HasBareArms => true;

    protected override void Helmet(Tailor t)
    {
        t.BareHead(t.IsFemale ? Flaxen : Ginger);
        t.BothSides(() => t.Eye(frown: 20, Ginger.Darker(0.3f)));
        t.Grin();
        t.Beard(Ginger, length: 0.3f);
        t.Tresses(Flaxen, Paint.Primary);
        t.Dome(Paint.Steel, Paint.Gold, crown: 0.48f);
        t.Inlay(() => t.Ball(new(0, 0.08f, 0.4f), new(0.035f, 0.13f, 0.025f), Paint.Gold, 6, 0.6f));
        t.BothSides(() =>
        {
            t.Horn([new(0.3f, 0.24f, 0), new(0.6f, 0.3f, 0.02f), new(0.72f, 0.55f, 0.06f), new(0.62f, 0.82f, 0.1f)],
                0.13f, Paint.Ivory);
            t.Inlay(() => t.Rod(new(0.33f, 0.243f, 0), new(0.42f, 0.255f, 0), 0.145f, 0.135f, Paint.Gold, 8));
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Paint.Primary, yoke: Fur);
        t.On(Bone.Chest);
        t.Fringe(new(0, 2.03f, 0.01f), new(0.2f, 0.18f), new(0.26f, 0.24f), points: 9, Fur);
        // The quarter turn about X lays the disc's thin side, 0.07, along the model's depth, so it
        // rests flat against the back. Ball and rim share the frame and stay concentric.
        t.Within(new(0, 1.58f, -0.42f), new(90, 0, 0), () =>
        {
            t.Ball(default, new(0.46f, 0.07f, 0.46f), Paint.Primary.Glossy(0.5f).Numbered, 14);
            t.Inlay(() => t.Hoop(default, 0.46f, 0.46f, 0.045f, Paint.Steel, 16));
        });
        t.BothSides(() =>
        {
            t.On(Bone.Clavicle);
            t.Within(new(0.64f, 2.06f, 0), new(0, 0, -20), () =>
                t.Fringe(default, new(0.01f), new(0.44f, 0.48f), points: 8, Fur));
            t.Cuff(Paint.Leather, length: 0.22f, flare: 0.195f);
            t.Glove(Paint.Leather.Darker(0.25f));
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Paint.Secondary, Paint.Leather.Darker(0.4f), Paint.Gold);
        // Skirt makes both halves itself, so it stays outside BothSides. With seven points the hem
        // swings 0.07 either way, between 0.73 and 0.87.
        t.Skirt(Paint.Leather, Fur, hemY: 0.8f, flare: 0.53f, points: 7);
        t.BothSides(() =>
        {
            t.Thigh(Paint.Primary.Darker(0.35f), bulk: 0.94f);
            t.Shin(Paint.Leather);
            // Hangs from the calf that Shin has bound, so it goes before Shoe.
            t.Fringe(new(HipX, 0.52f, -0.01f), new(0.11f), new(0.12f, 0.3f), points: 6, Fur);
            t.Shoe(Paint.Leather, Paint.Leather.Darker(0.5f));
        });
    }
}
