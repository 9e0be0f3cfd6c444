/*
 * Builds a posed, dressed figure as a tree of nodes. Build solves the pose into one set of bones
 * and hangs the three costume parts on it, so that they share a single stance. Then it gives each
 * piece its skin colour or the kit's material, and last come the ball and the shadow, if wanted.
 * Wearing changes nothing in place but returns a copy.
 */
namespace IronCup.Art.Characters;

/// <summary>A dressed player on a single skeleton, for pictures. It needs no scene and faces +z.</summary>
public sealed record Mannequin(Kit Kit)
{
    public Costume Helmet { get; init; } = Costume.League;
    public Costume Torso { get; init; } = Costume.League;
    public Costume Legs { get; init; } = Costume.League;
    public Physique Physique { get; init; }
    public Color Skin { get; init; } = Color.Hex("#E69B71");
    public int Number { get; init; } = 1;
    public bool HoldsBall { get; init; }
    public bool CastsShadow { get; init; }

    /// <summary>Whether he is drawn in fine detail where he fills the picture; a small picture does without.</summary>
    public bool HasCloseUp { get; init; } = true;

    public Mannequin Wearing(Costume set) => this with { Helmet = set, Torso = set, Legs = set };

    public Node Build(Pose pose)
    {
        var bones = PartModels.Bones(Physique, PoseSolver.Solve(pose));
        var figure = new Node(nameof(Mannequin), bones[0])
            .Holding(PartModels.Dress(bones, Helmet, BodyPart.Helmet, Physique, HasCloseUp))
            .Holding(PartModels.Dress(bones, Torso, BodyPart.Torso, Physique, HasCloseUp))
            .Holding(PartModels.Dress(bones, Legs, BodyPart.Legs, Physique, HasCloseUp));
        var pieces = figure.GetAllInChildren<SkinnedMeshRenderer>();
        foreach (var piece in pieces)
        {
            // Skin keeps the material it came with and is only tinted; the other pieces swap
            // theirs for the kit's, which also carries the number.
            if (piece.Node.Name == PartModels.SkinName)
                piece.Material.Color = Skin;
            else
                piece.Material = CharacterMaterials.Of(Kit, Number);
        }

        if (HoldsBall)
            Props.Ball().SetParent(bones[Skeleton.IndexOf(Bone.Hand, Side.Left)].Find(Skeleton.LeftBallAnchor));
        // The shadow is made from the first renderer, so dressing must have yielded at least one.
        return CastsShadow ? figure.With(BoneShadow.Of(pieces[0])) : figure;
    }
}
