/*
 * Fills the ground outside the field's edge with separate static meshes. Side and End list the
 * groups, Group turns each one to its edge, and the Add methods place people and props in that
 * local frame, where a more negative z is further from the field. Clubs appear as dyes, not
 * colours, so the same meshes serve different matches and the material supplies the colours. Each
 * group has its own seeded Random, handed from one Add method to the next, so one draw added or
 * moved changes what follows it in that group.
 */
namespace IronCup.Art.Stadium;

/// <summary>
/// Everyone and everything between the field and the boards: benches, staff, cheer squads and the press.
/// </summary>
internal static class Sidelines
{
    private const float BenchLine = 6.6f;

    private static readonly Color Khaki = Color.Hex("#C8B48C");

    /// <summary>Small groups, so that those out of sight cost nothing.</summary>
    public static Mesh[] Meshes { get; } =
    [
        .. Side(ClubDyes.Home, yaw: 90), .. Side(ClubDyes.Away, yaw: -90),
        End(ClubDyes.Away, yaw: 180), End(ClubDyes.Home, yaw: 0),
    ];

    /// <summary>
    /// Groups stand in pairs, 11 or 41 to either side of the halfway line. The seed comes from yaw
    /// and along, for instance 90 * 7 - 11 + 1000 = 1619, so moving a group also recasts its
    /// people.
    /// </summary>
    private static Mesh[] Side(ClubDyes club, float yaw) =>
    [
        Group("Bench", yaw, Turf.HalfWidth, along: -11, (set, random) => AddBench(set, club, random)),
        Group("Bench", yaw, Turf.HalfWidth, along: 11, (set, random) => AddBench(set, club, random)),
        Group("Cheer Squad", yaw, Turf.HalfWidth, along: -41, (set, random) => AddTouchline(set, club, random)),
        Group("Cheer Squad", yaw, Turf.HalfWidth, along: 41, (set, random) => AddTouchline(set, club, random)),
    ];

    /// <summary>
    /// Yaw 180 turns the group's z of -74.5 to +74.5, so the away squad stands behind the end zone
    /// that bears its club's name. The photographers' places leave room for the squad round x = -7
    /// and the camera at 7.
    /// </summary>
    private static Mesh End(ClubDyes club, float yaw) => Group("Press", yaw, Turf.EndLine, along: 0, (set, random) =>
    {
        foreach (var x in (float[])[-21, -18.5f, -15, 13, 17, 19.5f])
            AddPhotographer(set, new(x, 0, -random.Between(3.4f, 4.2f)), random);
        AddTelevisionCamera(set, new(7, 0, -4.2f), random);
        AddCheerSquad(set, new(-7, 0, -4), club, count: 3, random);
    });

    /// <summary>A group is built facing +z, with the edge of the field along z = 0.</summary>
    private static Mesh Group(string name, float yaw, float edge, float along, Action<SceneryBuilder, Random> add) =>
        SceneryBuilder.Mesh(name, set => set.Within(default, new(0, yaw, 0), () => set.Within(
            new(along, 0, -edge), default, () => add(set, new Random((int)(yaw * 7 + along + 1000))))));

    private static void AddBench(SceneryBuilder set, ClubDyes club, Random random)
    {
        const float Length = 15;
        set.Box(new(0, 0.01f, -5.4f), new(21.5f, 0.02f, 5), Scenery.Navy);
        // The seat's top is at 0.48 + 0.06 = 0.54, just under the seated hip at 0.68 in Bystander,
        // so change the two together.
        set.Box(new(0, 0.48f, -BenchLine), new(Length, 0.12f, 0.9f), Scenery.Steel);
        set.Box(new(0, 0.22f, -BenchLine), new(Length - 0.6f, 0.44f, 0.6f), Scenery.Night);
        set.Box(new(0, 0.95f, -BenchLine - 0.5f), new(Length, 0.8f, 0.12f), club.Dark);
        AddDrinks(set, new(9.2f, 0, -BenchLine));

        var substitute = new Bystander(club.Main, Color.White, Gesture.Standing) { Helmet = club.Main };
        foreach (var x in (float[])[-6, -4.6f, -0.5f, 3.6f, 5.2f])
        {
            // About one in three goes bareheaded, which also narrows the shoulders and shows the
            // hair.
            var resting = substitute with { IsSeated = true, Helmet = random.Next(3) == 0 ? null : substitute.Helmet };
            resting.AddTo(set, new(x, 0, -BenchLine), random.Between(-12, 12), random);
        }

        foreach (var x in (float[])[-9, -7.2f, -2.6f, 2.2f, 6.8f, 8.6f])
        {
            // HandsOnHips is listed twice to give it half of the draws.
            var gesture = random.OneOf(Gesture.Standing, Gesture.HandsOnHips, Gesture.HandsOnHips, Gesture.Cheering);
            (substitute with { Gesture = gesture })
                .AddTo(set, new(x, 0, -random.Between(2.8f, 4.2f)), random.Between(-25, 25), random);
        }

        var coach = new Bystander(club.Dark, Khaki, Gesture.Pointing) { Crown = club.Accent };
        coach.AddTo(set, new(-0.4f, 0, -2.2f), 10, random);
        (coach with { Gesture = Gesture.HandsOnHips }).AddTo(set, new(4.4f, 0, -2.6f), -15, random);
    }

    private static void AddDrinks(SceneryBuilder set, Vector3 place) => set.Within(place, default, () =>
    {
        set.Box(new(0, 0.4f, 0), new(2.2f, 0.8f, 1), Scenery.Steel);
        // The last ring has no width, which closes the lid.
        set.BothSides(() => set.Loft(new(0.55f, 0.8f, 0), sides: 8, roundness: 1,
        [
            new(0, 0.3f, 0.3f, Scenery.Orange), new(0.6f, 0.34f, 0.34f, Color.White),
            new(0.72f, 0.34f, 0.34f, Color.White), new(0.76f, 0, 0, Color.White),
        ]));
    });

    private static void AddTouchline(SceneryBuilder set, ClubDyes club, Random random)
    {
        AddCheerSquad(set, new(0, 0, -5), club, count: 5, random);
        AddTelevisionCamera(set, new(11, 0, -5.5f), random);
        AddPhotographer(set, new(-10, 0, -4), random);
        AddPhotographer(set, new(-13, 0, -4.6f), random);
    }

    private static void AddCheerSquad(SceneryBuilder set, Vector3 middle, ClubDyes club, int count, Random random)
    {
        var dancer = new Bystander(club.Main, Color.White, Gesture.Cheering) { PomPoms = club.Accent };
        for (var i = 0; i < count; i++)
        {
            var hair = random.OneOf(Color.Hex("#38241C"), Color.Hex("#E8B84A"), Color.Hex("#9A4420"));
            // Dancers stand 2.2 apart round the middle, those with an odd index 0.8 nearer the
            // field: a count of 5 gives x from -4.4 to 4.4. Dividing by 2f keeps an even count
            // centred too.
            var place = middle + new Vector3((i - (count - 1) / 2f) * 2.2f, 0, i % 2 * 0.8f);
            (dancer with { Crown = hair }).AddTo(set, place, 0, random);
        }
    }

    private static void AddPhotographer(SceneryBuilder set, Vector3 place, Random random) =>
        set.Within(place, new(0, random.Between(-25, 25), 0), () =>
        {
            var bib = random.OneOf(Scenery.Orange, Palette.Volt);
            new Bystander(bib, Khaki, Gesture.Aiming).AddTo(set, default, 0, random);
            // Meets the Aiming hands, which end at about (±0.12, 1.70, 0.45). It is added after
            // the figure's bobbing has ended, so it holds still while the figure sways.
            set.Box(new(0, 1.78f, 0.42f), new(0.36f, 0.26f, 0.2f), Scenery.Night);
            set.Rod(new(0, 1.78f, 0.5f), new(0, 1.78f, 0.95f), 0.09f, 0.14f, Scenery.Steel);
            set.Ball(new(0, 1.78f, 0.95f), new(0.14f, 0.14f, 0.04f), Scenery.Night, sides: 6);
        });

    private static void AddTelevisionCamera(SceneryBuilder set, Vector3 place, Random random) =>
        set.Within(place, default, () =>
        {
            new Bystander(Scenery.Steel, Scenery.Indigo, Gesture.Aiming).AddTo(set, default, 0, random);
            var head = new Vector3(0, 1.45f, 0.95f);
            for (var leg = 0; leg < 3; leg++)
                set.Rod(head with { Y = 0 } + set.Around(leg / 3f) * 0.6f, head, 0.05f, 0.05f, Scenery.Steel, sides: 3);
            // The body's underside, at 1.7 - 0.25 = 1.45, rests on the head where the three legs
            // meet.
            set.Box(head with { Y = 1.7f }, new(0.5f, 0.5f, 0.9f), Scenery.Concrete);
            set.Box(new(0, 1.7f, 1.5f), new(0.6f, 0.55f, 0.25f), Scenery.Night);
            set.Sphere(new(0, 2, 1.3f), 0.07f, Finish.Lit(Palette.Loss), sides: 5);
        });
}
