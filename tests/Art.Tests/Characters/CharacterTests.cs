/*
 * Checks the geometry, identity and motion of the characters. Costumes are built in every physique
 * and both levels of detail, and kits must stay equal while their textures are drawn. Basic shapes
 * are tested for the direction they face, and the running pose for a foot that does not slide.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Characters.Tests;

public sealed class CharacterTests
{
    private static readonly BodyPart?[] Pieces = [BodyPart.Helmet, BodyPart.Torso, BodyPart.Legs, null];

    /// <summary>
    /// Names rather than costumes are passed, so each costume is a case of its own that can be told
    /// by its name.
    /// </summary>
    public static TheoryData<string> Sets => [.. Costume.All.Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(Sets))]
    public void ACostumeIsSoundInEveryCutAndLightEnoughForTheField(string name)
    {
        var set = Costume.Find(name)!;
        foreach (var physique in Enum.GetValues<Physique>())
        {
            // Kept as a list because it is read twice below; the fine meshes are read once.
            var field = Pieces.Select(part => set.MeshOf(part, physique, isFine: false)).ToList();
            var fine = Pieces.Select(part => set.MeshOf(part, physique, isFine: true));

            // Three indices make a triangle, so the four pieces together must have between 2000
            // and 3700 of them. Only the coarser meshes have this limit.
            Assert.InRange(field.Sum(mesh => mesh.Indices.Length / 3), 2000, 3700);
            // A NaN or an infinity in any term carries through the sum, so one check covers the
            // position, the normal and the color's W.
            Assert.DoesNotContain(field.Concat(fine).SelectMany(mesh => mesh.Vertices),
                vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length() + vertex.Color.W));
        }
    }

    [Fact]
    public void AKitIsKnownByItsLookBeforeAndAfterItsTexturesAreDrawn()
    {
        var kit = new Kit(Sprite.FromTexture(Texture.White), Color.White, Color.Black, Color.White, Color.White,
            Color.Black, Color.White, Color.Black, Color.Black, Color.White, Color.Black, Color.White, Color.Black,
            Color.White);
        // The hash and an equal copy are taken before the textures are read on the next line. If
        // equality took drawn textures into account, the comparisons after it would fail.
        var (hash, untouched) = (kit.GetHashCode(), kit.Repainted(kit.Helmet, kit.Stripe));
        _ = (kit.Colors, kit.Digits);

        Assert.Equal(hash, kit.GetHashCode());
        Assert.Equal(untouched, kit);
        Assert.NotEqual(kit.Repainted(Color.Black, kit.Stripe), kit);
    }

    [Fact]
    public void ShapesFaceOutwardsEvenWhenMirrored()
    {
        // Each shape is centred on the origin, so that outwards simply means away from the origin
        // in the checks below.
        Action<ColorMeshBuilder>[] shapes =
        [
            mesh => mesh.Ball(default, new(1, 2, 3), Color.White, roundness: 0.6f, turn: new(10, 20, 30)),
            mesh => mesh.Box(default, new(1, 2, 3), Color.White),
            mesh => mesh.Rod(new(-1, -1, 0), new(1, 1, 0), 0.5f, 0.2f, Color.White),
            mesh => mesh.Loft(default, 8, 1, [new(-1, 1, 1, Color.White), new(1, 1.2f, 1, Color.White)]),
        ];
        foreach (var shape in shapes)
        {
            var builder = new ColorMeshBuilder();
            builder.BothSides(() => shape(builder));
            var (vertices, indices) = builder.Build();

            Assert.All(indices.Select(index => vertices[index]).Chunk(3), corners =>
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                // The cross product gives the side that the winding faces, and a + b + c points
                // from the origin towards the triangle's middle. For (1,0,0), (0,1,0), (0,0,1)
                // both are (1,1,1) and the result is 3. Mirroring without reversing the order of
                // the corners would make it negative, and a triangle without area gives 0 and
                // fails too.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) > 0);
                Assert.True(Vector3.Dot(corners[0].Normal, a) > 0);
            });
        }
    }

    [Fact]
    public void ARunnersPlantedFootStaysWhereItLanded()
    {
        var places = Spline.Steps(6, 0.02f, 0.27f).Select(phase =>
        {
            var bones = Skeleton.Build(PoseSolver.Solve(Stride.At(phase)));
            // The foot's place relative to the body, plus the way the body has come by this phase.
            // While planted, the foot must move back as fast as the body advances, so the sum
            // stays constant to within 0.02.
            return bones[Skeleton.IndexOf(Bone.Foot)].Position.Z + phase * Clips.Run.Length * Clips.RunningPace;
        }).ToList();

        Assert.InRange(places.Max() - places.Min(), 0, 0.02f);
    }
}
